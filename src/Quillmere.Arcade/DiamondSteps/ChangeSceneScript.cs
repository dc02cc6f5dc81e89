using Quillmere.Services;
using Quillmere.WordGame.Ads;

namespace Quillmere.Arcade.DiamondSteps;

/// <summary>The data that outlives the scenes, and the way from the chooser into a level.</summary>
public sealed class ChangeSceneScript : Component
{
    public const string MenuScene = "MainMenu";

    private const string MusicKey = "GameMusic";
    private const string CurrentLevelKey = "CurrentGameLevel";

    /// <summary>One more than the number of runs that have ended.</summary>
    public int adsCounter;

    /// <summary>The level that the chooser shows and that is played.</summary>
    public int currentLevel;

    public int defaultLimitLevel = 7;

    /// <summary>The highest level.</summary>
    public int limitLevel;

    public bool musicOn;

    /// <summary>The registered instance.</summary>
    public static ChangeSceneScript? GlobalData { get; private set; }

    public static ChangeSceneScript Instance => GlobalData!;

    /// <summary>Whether the back key went down and no ad is in the way.</summary>
    public static bool BackPressed => Keyboard.BackPressed && !AD.isADcovering;

    /// <summary>The name of a level's scene.</summary>
    public static string SceneOf(int level) => $"Level{level}";

    /// <summary>The preference key of a level scene's best score.</summary>
    public static string HighScoreKey(string scene) => scene + "highScore";

    /// <summary>The stored best score of a level.</summary>
    public static int BestOf(int level) => Prefs.GetInt(HighScoreKey(SceneOf(level)));

    public void setMusic(bool value)
    {
        Log.Info($"setMusic({value}), Saved");
        Prefs.SetInt(MusicKey, value ? 1 : 0);
        Prefs.Save();
        musicOn = value;
    }

    /// <summary>Starts the chosen level, if the one before it has been won.</summary>
    public void ChangeScene()
    {
        if (currentLevel > 1 && BestOf(currentLevel - 1) <= 0)
        {
            ChooseLevelScript.showBlockedLevelMessage = true;
        }
        else
        {
            ChangeScene(currentLevel);
        }
    }

    public void ChangeScene(int level) => ChangeScene(SceneOf(level));

    /// <summary>Remembers the chosen level and loads a scene.</summary>
    public void ChangeScene(string scene)
    {
        Prefs.SetInt(CurrentLevelKey, currentLevel);
        Prefs.Save();
        Stage.Load(scene);
    }

    public void gotoOfficialSite() => Phone.Links.Open(BuildSettings.Current.OfficialSiteLink);

    protected override void Awake()
    {
        if (GlobalData.IsAlive())
        {
            Node.Destroy();
            return;
        }

        GlobalData = this;
        adsCounter = 1;
        musicOn = Prefs.GetInt(MusicKey, 1) == 1;

        // A stored number must never name a scene that does not exist.
        limitLevel = Math.Clamp(Prefs.GetInt("LimitLevel", defaultLimitLevel), 1, LevelPlan.All.Count);
        currentLevel = Math.Clamp(Prefs.GetInt(CurrentLevelKey, 1), 1, limitLevel);
        Node.Persist();
    }

    protected override void Update()
    {
        if (BackPressed && Stage.SceneName == MenuScene)
        {
            App.Quit();
        }
    }
}
