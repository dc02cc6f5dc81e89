namespace Quillmere.WordGame.Screens;

/// <summary>The names of the word game's scenes, and the ways between them.</summary>
public static class GameScenes
{
    public const string ClassicHome = "Start";
    public const string ThemedHome = "Start2";
    public const string ClassicChapters = "Page";
    public const string ThemedChapters = "Page2";
    public const string ClassicLevels = "Guan";
    public const string ThemedLevels = "Guan2";
    public const string ClassicPlay = "Game";
    public const string ThemedPlay = "Game2";
    public const string Calendar = "DailySence";

    /// <summary>The play scene of the chosen look: neither scene can run with the other's popups.</summary>
    public static string Play => Look.Current.IsClassic ? ClassicPlay : ThemedPlay;

    /// <summary>Whether the current language has a level that the player has not solved.</summary>
    public static bool HasLevelsLeft =>
        LevelManager.GetLatestLevel() < LevelManager.GetLevelProvider().GetTotalLevelCount();

    /// <summary>What a button that leads to another scene does.</summary>
    public static void ClickTo(string scene)
    {
        PlaySound.Click();
        PreLoading.instance.loadScene(scene);
    }
}
