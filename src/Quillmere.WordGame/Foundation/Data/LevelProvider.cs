namespace Quillmere.WordGame.Foundation.Data;

/// <summary>The level list of the current language, built on first use and again after a language change.</summary>
public sealed class LevelProvider
{
    private List<CombinedLevelBean> levelList = [];
    private int? builtLanguage;
    private (int Language, Task<List<CombinedLevelBean>> Levels)? upcoming;

    /// <summary>Resource path of the current language's levels.</summary>
    public string LEVEL_PATH => PathOf(ShareClass.languenow, 1);

    /// <summary>Resource path of the current language's bonus words.</summary>
    public string LEVEL_BONUS_WORD_PATH => PathOf(ShareClass.languenow, 2);

    /// <summary>Resource path of the current language's special words.</summary>
    public string LEVEL_SPECIAL_WORD_PATH => PathOf(ShareClass.languenow, 3);

    /// <summary>Builds the list unless it is the current language's already.</summary>
    /// <exception cref="LevelDataException">One of the three files is missing or damaged.</exception>
    public void PreLoad()
    {
        var language = ShareClass.languenow;
        if (builtLanguage == language)
        {
            return;
        }

        var levels = upcoming is { Language: var read, Levels: var reading } && read == language
            ? reading.GetAwaiter().GetResult()
            : Read(language);
        upcoming = null;
        LevelFiles.FillUp(levels, LevelManager.GetLatestLevel());
        levelList = levels;
        builtLanguage = language;
    }

    /// <summary>Starts reading a language's levels in the background, so that changing to it need not wait.</summary>
    public void Prefetch(int language)
    {
        if (language != builtLanguage && upcoming?.Language != language)
        {
            upcoming = (language, Task.Run(() => Read(language)));
        }
    }

    /// <summary>The number of levels, copies included.</summary>
    public int GetTotalLevelCount()
    {
        PreLoad();
        return levelList.Count;
    }

    /// <summary>The level at an index, or null beyond the last one.</summary>
    public CombinedLevelBean? GetLevel(int index)
    {
        PreLoad();
        return index < levelList.Count ? levelList[index] : null;
    }

    private static string PathOf(int language, int file) => $"cross/level/{GameLanguages.CodeOf(language)}_{file}";

    // Reading touches nothing but the three files, so it may run on any thread.
    private static List<CombinedLevelBean> Read(int language)
    {
        var (levelPath, bonusPath, specialPath) = (PathOf(language, 1), PathOf(language, 2), PathOf(language, 3));
        var levels = LevelFiles.ParseLevels(SafetyUtils.Decompress(levelPath), levelPath);
        LevelFiles.ApplyBonusWords(levels, SafetyUtils.Decompress(bonusPath));
        LevelFiles.ApplySpecialWords(levels, SafetyUtils.Decompress(specialPath));
        return levels;
    }
}
