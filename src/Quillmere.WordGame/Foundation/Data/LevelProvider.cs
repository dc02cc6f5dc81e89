namespace Quillmere.WordGame.Foundation.Data;

/// <summary>The level list of the current language, built on first use and again after a language change.</summary>
public sealed class LevelProvider
{
    private List<CombinedLevelBean> levelList = [];
    private int? builtLanguage;

    /// <summary>Resource path of the current language's levels.</summary>
    public string LEVEL_PATH => PathOf(1);

    /// <summary>Resource path of the current language's bonus words.</summary>
    public string LEVEL_BONUS_WORD_PATH => PathOf(2);

    /// <summary>Resource path of the current language's special words.</summary>
    public string LEVEL_SPECIAL_WORD_PATH => PathOf(3);

    /// <summary>Builds the list unless it is the current language's already.</summary>
    /// <exception cref="LevelDataException">One of the three files is missing or damaged.</exception>
    public void PreLoad()
    {
        if (builtLanguage == ShareClass.languenow)
        {
            return;
        }

        var levels = LevelFiles.ParseLevels(SafetyUtils.Decompress(LEVEL_PATH), LEVEL_PATH);
        LevelFiles.ApplyBonusWords(levels, SafetyUtils.Decompress(LEVEL_BONUS_WORD_PATH));
        LevelFiles.ApplySpecialWords(levels, SafetyUtils.Decompress(LEVEL_SPECIAL_WORD_PATH));
        LevelFiles.FillUp(levels, LevelManager.GetLatestLevel());
        levelList = levels;
        builtLanguage = ShareClass.languenow;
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

    private static string PathOf(int file) => $"cross/level/{GameLanguages.CodeOf(ShareClass.languenow)}_{file}";
}
