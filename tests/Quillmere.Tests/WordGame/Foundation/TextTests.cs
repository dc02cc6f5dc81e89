/*
 * Checks the texts of the languages, their lookup, the letter sprites and the ciphers. Entries
 * reduces a language's tables to table, key and placeholders, so that two languages can be
 * compared as sets, while the other tests bring small tables, sprite names or settings of their
 * own.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using static Quillmere.Tests.WordGame.Foundation.Fixtures;

namespace Quillmere.Tests.WordGame.Foundation;

public sealed class TextTests
{
    [Fact]
    public void EveryLanguageHasEveryKeyOnceWithTheSamePlaceholders()
    {
        var english = Entries("English");
        Assert.NotEmpty(english);
        Assert.Distinct(english.Select(entry => entry.Key));
        foreach (string language in ShareClass.languestr)
        {
            var entries = Entries(language);
            // Except in both directions finds missing and surplus entries alike. A key in another
            // table, a different placeholder or an empty text counts as a difference too.
            Assert.Empty(english.Except(entries).Concat(entries.Except(english)).Select(entry => (language, entry)));
        }

        var configured = JsonSerializer.Deserialize<Dictionary<string, string>>(Resources.Text("LocalizationConfig")!)!;
        Assert.Equal(ShareClass.languestr, configured.Values);
    }

    [Fact]
    public void TheFirstTableHoldsAndWhatIsMissingFallsBack() => Fresh.Run(() =>
    {
        var options = Packing(
            ("Localization/English/0a", """{"twice": "first"}"""),
            ("Localization/English/0b", """{"twice": "second", "number": 7}"""),
            ("Localization/German/0b", """{"twice": "zweiter"}"""));
        var (label, other) = (new Label("", default), new Label("kept", default));
        Launch.Scene(
            () => new Node("texts",
                new Node("found", label, new LanguageText { File = "0b", Key = "twice" }),
                new Node("missing", other, new LanguageText { Key = "no such key" })),
            options);
        // A search without a file takes the first table, 0a, while the label names 0b and gets the
        // second. The JSON number 7 comes back as text.
        Assert.Equal(("first", "7", "second"), (Texts.Get("twice"), Texts.Get("number"), label.Text));

        ShareClass.languageNow = 1;
        Assert.Equal(("zweiter", "kept"), (label.Text, other.Text));

        LanguageService.Instance.Language = new LanguageInfo("Elvish");
        Assert.Equal("fallback", LanguageService.Instance.GetStringByKey("twice", "fallback"));
    });

    [Fact]
    public void ALetterSetIsKeyedByLetterAndAnyOtherByName()
    {
        // The eight names give seven keys because "a" and "A" are one letter. The next set holds
        // two of the same names and keeps them as they are, so the form is chosen for the whole
        // set.
        Assert.Equal(["A", "B", "À", "Ž", "Я", "Ё", "Ə"], Keys("a", "B", "yy1", "S13", "s35", "x11", "w4", "A"));
        Assert.Equal(["yy1", "a"], Keys("yy1", "a"));
        Assert.Equal(87, SpriteDataAsset.mackeymap.Count);

        static IEnumerable<string> Keys(params string[] names)
        {
            var asset = new SpriteDataAsset { list = [.. names.Select(name => Sprite.Disc with { Name = name })] };
            asset.Init();
            return asset.nameSpriteDir.Keys;
        }
    }

    [Fact]
    public void TheCipherMatchesAnIndependentTool() => Fresh.Run(() =>
    {
        BuildSettings.Current = new BuildSettings { CipherPassword = "12345678" };
        // A fixed result is needed because a round trip would also pass if both directions changed
        // together.
        Assert.Equal("fG0QeueikahDLmcp4Lu1OQ==", TextJiami.Encrypt("Grüße"));
        Assert.Equal("", TextJiami.Decrypt(TextJiami.Encrypt("")));
        Assert.Equal(Levels(3), SafetyUtils.Decrypt(SafetyUtils.Encrypt(Levels(3))));

        BuildSettings.Current = new BuildSettings();
        Assert.Equal("", TextJiami.Encrypt("no password"));
    });

    /// <summary>
    /// Placeholders are made distinct and sorted, so "{1} of {0}" and "{0}: {1}" both give "{0}{1}"
    /// and word order may differ. The optional closing brace in the pattern lets a broken "{0" show
    /// up as a difference.
    /// </summary>
    private static List<(string Table, string Key, string Shape)> Entries(string language) =>
    [
        .. from path in Resources.List("Localization/" + language)
           from pair in JsonSerializer.Deserialize<Dictionary<string, string>>(Resources.Text(path)!)!
           let placeholders = Regex.Matches(pair.Value, @"\{[^}]*\}?").Select(match => match.Value).Distinct().Order()
           select (Path.GetFileName(path), pair.Key, pair.Value.Length == 0 ? "empty" : string.Concat(placeholders)),
    ];
}
