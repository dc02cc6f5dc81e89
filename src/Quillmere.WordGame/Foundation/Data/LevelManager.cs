namespace Quillmere.WordGame.Foundation.Data;

/// <summary>The player's progress in each language, and the owner of the three data providers.</summary>
public static partial class LevelManager
{
    private static LevelProvider? levelProvider;
    private static BonusWordProvider? bonusWordProvider;
    private static WordMeaningProvider? wordMeaningProvider;

    public static LevelProvider GetLevelProvider() => levelProvider ??= new LevelProvider();

    public static BonusWordProvider GetBonusWordProvider() => bonusWordProvider ??= new BonusWordProvider();

    public static WordMeaningProvider GetWordMeaningProvider() => wordMeaningProvider ??= new WordMeaningProvider();

    /// <summary>Loads the current language's levels, or ends the program with a message naming the file.</summary>
    public static bool TryLoadLevels()
    {
        try
        {
            GetLevelProvider().PreLoad();
            return true;
        }
        catch (LevelDataException error)
        {
            Log.Error($"{error.Message} {error.InnerException?.Message}");
            App.Fail(Texts.Format("LevelFileBroken", error.Path));
            return false;
        }
    }

    /// <summary>After a language change: replaces the level list, if one is in use.</summary>
    internal static bool TryFollowLanguage() => levelProvider is null || TryLoadLevels();

    /// <summary>Levels completed in the current language, which is also the index of the next one to play.</summary>
    public static int GetLatestLevel() => GetLanguageLevel(ShareClass.languenow);

    public static void SetLatestLevel(int level) => SetLanguageLevel(ShareClass.languenow, level);

    /// <summary>Advances by one level; false when every level is completed already.</summary>
    public static bool AddLatestLevel()
    {
        int latest = GetLatestLevel();
        if (latest >= GetLevelProvider().GetTotalLevelCount())
        {
            return false;
        }

        SetLatestLevel(latest + 1);
        return true;
    }

    public static int GetLanguageLevel(int language) => Prefs.GetInt(LatestLevelKey(language));

    public static void SetLanguageLevel(int language, int level) => Prefs.SetInt(LatestLevelKey(language), level);
}
