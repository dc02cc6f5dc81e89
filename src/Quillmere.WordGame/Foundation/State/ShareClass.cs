namespace Quillmere.WordGame.Foundation.State;

/// <summary>The word game's process-wide state: language, level, look, the dim overlay and their events.</summary>
public static partial class ShareClass
{
    /// <summary>The value of <see cref="guan"/> while no level is chosen.</summary>
    public const int NoLevel = -1;

    /// <summary>The value of <see cref="Theme"/> for the classic look; 1 and 2 are the themed looks.</summary>
    public const int ClassicTheme = 0;

    public const int DefaultTheme = 1;
    public const int LastTheme = 2;

    /// <summary>The number of packs.</summary>
    public const int Packnum = 200;

    /// <summary>The names of the languages, as the interface texts and the analytics events know them.</summary>
    public static readonly string[] languestr =
        "English German Spain French Italy Portuguesa CS DA FI HU ID MS NL NO PL RU SV TR AZ".Split(' ');

    /// <summary>Keys, by language, of the words found in the level in progress.</summary>
    public static readonly string[] FinishWarr = GameLanguages.KeyFamily("FinishWord");

    /// <summary>Keys, by language, of the bonus words found in the level in progress.</summary>
    public static readonly string[] EwkeyArr = GameLanguages.KeyFamily("Ewkey");

    /// <summary>Keys, by language, of the level at which the special word was last played.</summary>
    public static readonly string[] SpeLevelArr = GameLanguages.KeyFamily("spelevel");

    /// <summary>Keys, by language, of the level at which the rating prompt last showed.</summary>
    public static readonly string[] RateLArr = GameLanguages.KeyFamily("RateL");

    private static string? _scen;

    /// <summary>Raised when a rewarded video may have become available.</summary>
    public static event DelSendMsg? AdbtnEvent;

    /// <summary>Raised for the cloud-save button.</summary>
    public static event DelSendMsg? FbbtnEvent;

    /// <summary>Raised after a language change: open screens read their texts and pictures again.</summary>
    public static event DelSendMsg? changeEvent;

    /// <summary>Raised with the dim overlay's new state.</summary>
    public static event ActiveSet? zhepanlEvent;

    public static DateTime launchTime { get; set; }

    /// <summary>Where the last rewarded video was asked for: 0 lottery, 1 free-coins panel, 2 video button.</summary>
    public static int videoposion { get; set; }

    /// <summary>How the coin store was last reached.</summary>
    public static int Radtype { get; set; }

    /// <summary>Switches the debug panels on.</summary>
    public static bool TestMode { get; set; }

    /// <summary>The current scene's dim overlay, under which every popup is created.</summary>
    public static Node zhepanl { get; set; } = null!;

    /// <summary>Whether the current scene has an overlay and shows it.</summary>
    public static bool IsOverlayShown => zhepanl is { Shown: true };

    /// <summary>The current level's index, from 0.</summary>
    public static int guan { get; set; } = NoLevel;

    /// <summary>The current pack's index, from 0.</summary>
    public static int Pack { get; set; }

    /// <summary>Whether the bonus-word panel is open; buttons and wheel keys ignore input meanwhile.</summary>
    public static bool Epanlf { get; set; }

    /// <summary>The look: 0 classic, 1 and 2 themed.</summary>
    public static int Theme { get; set; } = DefaultTheme;

    /// <summary>The letter count of each pack's largest wheel.</summary>
    public static List<int> Maxletter { get; } = [];

    /// <summary>The language index. Set <see cref="languageNow"/> to switch the texts and pictures with it.</summary>
    public static int languenow { get; set; }

    /// <summary>The language index; setting it switches texts and pictures and tells the open screens.</summary>
    public static int languageNow
    {
        get => languenow;
        set
        {
            languenow = value;
            LanguageService.Instance.Language = new LanguageInfo(Getlanguage);
            MySprite.initLangue();
            if (LevelManager.TryFollowLanguage())
            {
                changeEvent?.Invoke();
            }
        }
    }

    /// <summary>The current language's name.</summary>
    public static string Getlanguage => languestr[languenow];

    /// <summary>The current language's key in <see cref="SpeLevelArr"/>.</summary>
    public static string SPELEVEL => SpeLevelArr[languenow];

    /// <summary>The current language's key in <see cref="EwkeyArr"/>.</summary>
    public static string EWKEY => EwkeyArr[languenow];

    /// <summary>The current language's key in <see cref="FinishWarr"/>.</summary>
    public static string FINISHWORD => FinishWarr[languenow];

    /// <summary>The current scene's sprite-set name; setting it empties the scene's sprites.</summary>
    public static string? scen
    {
        get => _scen;
        set
        {
            _scen = value;
            MySprite.ClearScenSprite();
        }
    }

    /// <summary>
    /// Shows or hides the dim overlay. Hiding it ends every popup on it; a popup that only wants to go away itself
    /// calls <see cref="tanchuang.Dismiss"/>.
    /// </summary>
    public static void zhepanlset(bool shown)
    {
        zhepanl.Active = shown;
        zhepanlEvent?.Invoke(shown);
    }

    /// <summary>Raises <see cref="AdbtnEvent"/>.</summary>
    public static void adevent() => AdbtnEvent?.Invoke();

    /// <summary>Raises <see cref="FbbtnEvent"/>.</summary>
    public static void fbbtnPosition() => FbbtnEvent?.Invoke();

    /// <summary>Makes the open screens refresh after a sign-in.</summary>
    public static void loginGx() => changeEvent?.Invoke();
}
