/*
 * Shows the values handed to Open in a popup, and writes two of them to Prefs when the player
 * presses download. Open parks the array in a static field and asks for the popup by name, because
 * Build, registered under that name, takes no arguments and reads the field. Download reads the
 * same field again at the press, so the array must not change while the popup is up.
 */
using System.Globalization;

namespace Quillmere.WordGame.Online;

/// <summary>The restore popup: lists what the cloud holds, and takes over its coins and purchase on request.</summary>
public sealed class DateSavePanl : tanchuang
{
    private const int CoinsEntry = 7;
    private const int PurchaseEntry = 8;

    // All by language index. The cloud holds the levels of the first seven languages.
    private static readonly string[] LanguageNames =
        ["English", "Deutsch", "Español", "Français", "Italiano", "Português", "Čeština"];

    private static readonly string[] LevelFormats =
    [
        "Level {0}", "Ebene {0}", "Nivel {0}", "Niveau {0}", "Livello {0}", "Nível {0}", "Úroveň {0}", "Niveau {0}",
        "Taso {0}", "Szint {0}", "Tingkat {0}", "Tahap {0}", "Niveau {0}", "Nivå {0}", "Poziom {0}", "Уровень {0}",
        "Nivå {0}", "Seviye {0}", "Səviyyə {0}",
    ];

    private static readonly string[] CoinLabels =
    [
        "Coins", "Münzen", "Monedas", "Monnaie", "Monete", "Moedas", "Mince", "Mønter", "Kolikot", "Érmék", "Koin",
        "Syiling", "Munten", "Mynter", "Monety", "Монеты", "Mynt", "Madeni", "Sikkələr",
    ];

    /// <summary>
    /// Indices 0 to 6 hold levels by language, so an array needs at least nine entries. Open keeps
    /// the caller's array itself, not a copy.
    /// </summary>
    private static int[] saved = new int[PurchaseEntry + 1];

    /// <summary>Opens the popup on seven languages' levels, the coins and the purchase value.</summary>
    public static void Open(int[] data)
    {
        saved = data;
        ShareClass.fbbtnPosition();
        CreatPrefabsForName(nameof(DateSavePanl));
    }

    public override void tyback() => Close();

    internal static Node Build()
    {
        // A language at level 1 or below gets no line. Levels 12, 1, 5 and then zeros give played
        // 0 and 2: three lines with the coins, and a listHeight of 230.
        int[] played = [.. Enumerable.Range(0, LanguageNames.Length).Where(language => saved[language] > 1)];
        string[] names = [CoinLabels[ShareClass.languenow], .. played.Select(language => LanguageNames[language])];
        string[] values =
        [
            saved[CoinsEntry].ToString(CultureInfo.InvariantCulture),
            .. played.Select(language =>
                string.Format(CultureInfo.InvariantCulture, LevelFormats[language], saved[language])),
        ];
        var look = Look.Current;
        var popup = new DateSavePanl();
        float listHeight = names.Length * 60 + 50;
        return look.Popup("Data Save", 880, listHeight + 860, popup.Close, popup,
            FbSavepanl.Cloud(look, "download").At(Anchor.Top, 0, -280),
            look.Well(720, listHeight, Column(names, Anchor.Left, -165), Column(values, Anchor.Right, 165))
                .At(Anchor.Top, 0, -450 - listHeight / 2),
            look.IconButton("download", "download", "SaveDownload", popup.Download, Tone.Primary)
                .At(Anchor.Bottom, 0, 280),
            look.TextButton("keep", "SaveKeep", popup.Close, 700).At(Anchor.Bottom, 0, 140));

        // Each column is one text block, so a name stands beside its value only while both arrays
        // keep the same order and length.
        Node Column(string[] lines, Vector2 edge, float x) =>
            look.Body(Words.Plain(string.Join('\n', lines)), 320, listHeight - 20).Aligned(edge).At(x, 0);
    }

    private void Download()
    {
        // Someone with progress to restore needs no tutorials.
        Prefs.SetInt("huaciyd", 1);
        Prefs.SetInt("havedicyd", 0);
        Prefs.SetInt("hintyd", 1);
        Prefs.SetInt(PrefKeys.LetterHintLevel, 1);
        Prefs.SetInt("buykeyyd4_6", -1);
        Prefs.SetInt(PrefKeys.Coins, saved[CoinsEntry]);
        Prefs.SetInt(PrefKeys.LastPurchase, saved[PurchaseEntry]);
        // The stored values must be written first: these two calls make the open screens and the
        // wallet read them again, and adding 0 leaves the restored amount as it is.
        ShareClass.loginGx();
        scjinbi.bucAddcoin(0);
        Close();
    }
}
