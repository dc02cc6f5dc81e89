namespace Quillmere.WordGame.Screens.Launch;

/// <summary>The launch: prepares the state, installs a configuration, and hands over to the home screen.</summary>
public sealed class Splash : Component
{
    public const string SceneName = "Splash";
    public const string HomeScene = GameScenes.ThemedHome;

    /// <summary>The file in the data folder that holds the last download that was installed.</summary>
    public const string CacheFile = "WordConfig";

    public const string BuiltInConfig = "Config/word";

    private const string ConfigPath = "zhanwei.json";
    private const float SplashSeconds = 5;
    private const float LateSplashSeconds = 0.5f;
    private const int LastLevelWithoutOpenAd = 3;

    /// <summary>The home scene, loaded but held back.</summary>
    private SceneLoad async = null!;

    /// <summary>The title logo.</summary>
    public required Logo titleobj { get; init; }

    /// <summary>The full-screen background, by which the canvas is measured.</summary>
    public required Node bjim { get; init; }

    private static bool HasConfig => NewCelue.single.config is not null;

    /// <summary>Installs a configuration document, unless the game could not run on it.</summary>
    public static void SetUpdateConfig(string json)
    {
        if (!ConfigReader.TryRead(json, out var config, out string problem))
        {
            Log.Warning("The configuration is not installed: " + problem);
            return;
        }

        NewCelue.single.config = config;

        // An ad library that fails to start must not end the launch routine, which alone releases the home screen.
        Log.Guard(() =>
        {
            NewCelue.single.init();
            CopyToAdManager(config.Strategies);
        });
    }

    protected override void Awake()
    {
        App.TargetFrameRate = 60;
        Phone.Analytics.Start(BuildSettings.Current.AnalyticsKey, crashReporting: true, verbose: true);
        ShareClass.languageNow = ShareClass.languageidx();
        ShareClass.launchTime = Clock.Now;
        titleobj.Refresh();

        // The levels come before anything that writes, so that a launch which they end leaves the saves alone.
        if (!LevelManager.TryLoadLevels())
        {
            Enabled = false;
            return;
        }

        CommonDataManager.AddGameOpenCount();
        AnalyticeManager.LogPurchaseCount(CommonDataManager.GetPurchasedCount());
        PreLoading.instance.init();
        LevelManager.GetWordMeaningProvider().PreLoad();
        OnlineServices.Start();
    }

    protected override void Start()
    {
        GameData.Start();
        Wheels.LuckyWheel.SettleOwedPrize();
        Videos.jilijiangli.SettleOwedCoins();
        StartRoutine(Init());
        int theme = Prefs.GetInt(PrefKeys.Theme);
        bool known = theme is >= ShareClass.ClassicTheme and <= ShareClass.LastTheme;
        ShareClass.Theme = known ? theme : ShareClass.DefaultTheme;
        Daily.isdadly();
        async = Stage.LoadInBackground(HomeScene);
    }

    private IEnumerator<Wait> Init()
    {
        var begin = Clock.UtcNow;
        OpenAdsManager.LoadAd();
        _ = new NewCelue();
        yield return Wait.For(UpdateApp());

        GameMatch.canvasSize = bjim.Size;
        float elapsed = (float)Math.Max((Clock.UtcNow - begin).TotalSeconds, 0);
        yield return Wait.Seconds(elapsed < SplashSeconds ? SplashSeconds - elapsed : LateSplashSeconds);

        bool mayShowAd = Prefs.GetInt(PrefKeys.LastPurchase) <= 0
            && LevelManager.GetLatestLevel() > LastLevelWithoutOpenAd;
        if (mayShowAd && OpenAdsManager.ShowAdIfAvailable(async))
        {
            Log.Info("<<Admob Mediation>>openadsshow");
        }
        else
        {
            async.AllowActivation = true;
        }
    }

    private IEnumerator<Wait> UpdateApp()
    {
        var request = WebRequest.Get(BuildSettings.UrlOf(BuildSettings.Current.ConfigHost, ConfigPath));
        return HostBeahaviorUtil.DoHttpRequest(this, request, success => InstallBest(success ? request.Text : null));
    }

    /// <summary>Installs the first that is usable of the download, the cached copy and the built-in copy.</summary>
    private static void InstallBest(string? download)
    {
        if (download is not null)
        {
            Log.Info("Download Done" + download);
        }

        if (!string.IsNullOrEmpty(download))
        {
            SetUpdateConfig(download);
        }

        if (HasConfig)
        {
            DataFiles.WriteText(CacheFile, download!);
        }
        else if (!InstallLocal("ConfigFromSave", DataFiles.ReadText(CacheFile))
            && !InstallLocal("ConfigFromLocal", Resources.Text(BuiltInConfig)))
        {
            App.Fail($"The file \"{BuiltInConfig}\" is missing or damaged. Please reinstall the game.");
        }
    }

    private static bool InstallLocal(string source, string? json)
    {
        if (string.IsNullOrEmpty(json))
        {
            return false;
        }

        Log.Info(source);
        Log.Info("Local Done" + json);
        SetUpdateConfig(json);
        return HasConfig;
    }

    private static void CopyToAdManager(StrategyBean strategies)
    {
        AD.CopyIdentifiers(strategies);
        Log.Info("config sth");
        AD.update_type = strategies.update_type;
        AD.update_times = strategies.update_times;
        AD.update_package = strategies.update_package;
        AD.update_versions.AddRange(ConfigText.IntegersOrZero(strategies.update_versions));
        AD.interad_delay = strategies.interad_delay;
    }
}
