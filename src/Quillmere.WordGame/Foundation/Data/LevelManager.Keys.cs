/*
 * Maps a language index to the preference name under which that language's progress is stored.
 * LatestLevelKey passes the index through GameLanguages.OrEnglish and picks the name from an
 * array; GetLanguageLevel and SetLanguageLevel then read or write the number there. Each language
 * has its own name, so progress in one leaves the others untouched.
 */
namespace Quillmere.WordGame.Foundation.Data;

// The preferences that hold each language's latest level. Saved games depend on their spelling.
public static partial class LevelManager
{
    public const string KEY_LATEST_LEVEL_US = LatestLevelPrefix + "us";
    public const string KEY_LATEST_LEVEL_DE = LatestLevelPrefix + "de";
    public const string KEY_LATEST_LEVEL_ES = LatestLevelPrefix + "es";
    public const string KEY_LATEST_LEVEL_FR = LatestLevelPrefix + "fr";
    public const string KEY_LATEST_LEVEL_IT = LatestLevelPrefix + "it";
    public const string KEY_LATEST_LEVEL_PT = LatestLevelPrefix + "pt";
    public const string KEY_LATEST_LEVEL_CS = LatestLevelPrefix + "cs";
    public const string KEY_LATEST_LEVEL_DA = LatestLevelPrefix + "da";
    public const string KEY_LATEST_LEVEL_FI = LatestLevelPrefix + "fi";
    public const string KEY_LATEST_LEVEL_HU = LatestLevelPrefix + "hu";
    public const string KEY_LATEST_LEVEL_ID = LatestLevelPrefix + "id";
    public const string KEY_LATEST_LEVEL_MS = LatestLevelPrefix + "ms";
    public const string KEY_LATEST_LEVEL_NL = LatestLevelPrefix + "nl";
    public const string KEY_LATEST_LEVEL_NO = LatestLevelPrefix + "no";
    public const string KEY_LATEST_LEVEL_PL = LatestLevelPrefix + "pl";
    public const string KEY_LATEST_LEVEL_RU = LatestLevelPrefix + "ru";
    public const string KEY_LATEST_LEVEL_SV = LatestLevelPrefix + "sv";
    public const string KEY_LATEST_LEVEL_TR = LatestLevelPrefix + "tr";
    public const string KEY_LATEST_LEVEL_AZ = LatestLevelPrefix + "az";

    /// <summary>
    /// Being a constant, it can build the names above at compile time although it is declared after
    /// them.
    /// </summary>
    private const string LatestLevelPrefix = "cross_model_manager_LevelManager_LatestLevel_";

    /// <summary>
    /// Position is the language index, in the same order as PopupitemBean.InLanguageOrder: index 2
    /// gives the name ending in "es", index 3 the one ending in "fr". Inserting or moving an entry
    /// would shift languages onto one another's saved levels.
    /// </summary>
    private static readonly string[] LatestLevelKeys =
    [
        KEY_LATEST_LEVEL_US, KEY_LATEST_LEVEL_DE, KEY_LATEST_LEVEL_ES, KEY_LATEST_LEVEL_FR, KEY_LATEST_LEVEL_IT,
        KEY_LATEST_LEVEL_PT, KEY_LATEST_LEVEL_CS, KEY_LATEST_LEVEL_DA, KEY_LATEST_LEVEL_FI, KEY_LATEST_LEVEL_HU,
        KEY_LATEST_LEVEL_ID, KEY_LATEST_LEVEL_MS, KEY_LATEST_LEVEL_NL, KEY_LATEST_LEVEL_NO, KEY_LATEST_LEVEL_PL,
        KEY_LATEST_LEVEL_RU, KEY_LATEST_LEVEL_SV, KEY_LATEST_LEVEL_TR, KEY_LATEST_LEVEL_AZ,
    ];

    /// <summary>The preference that holds a language's latest level.</summary>
    public static string LatestLevelKey(int language) => LatestLevelKeys[GameLanguages.OrEnglish(language)];
}
