using Quillmere.WordGame.Ads.ConfigUtility;

namespace Quillmere.WordGame.Ads;

/// <summary>The ad manager: decides when ads appear and what happens after them. It outlives every scene.</summary>
public sealed partial class AD : Component
{
    private const float PollSeconds = 2;

    /// <summary>The running ad manager, there from the launch on.</summary>
    public static AD ad { get; private set; } = null!;

    /// <summary>The ad client; none before <see cref="init"/>.</summary>
    public IConfigUtilityClient? configclient { get; private set; }

    private static StrategyBean Strategies => NewCelue.single.Strategies;

    /// <summary>Starts the client on the installed configuration, and with it the first loads and the banner.</summary>
    public void init()
    {
        CopyIdentifiers(Strategies);
        if (configclient is not null)
        {
            return;
        }

        var client = new ConfigUtilityClientAdmobAdaptor();
        client.setMonBeheviour(this);
        configclient = client;
        client.initialize();
        if (!ShareClass.IfNotAndroid())
        {
            Listen(client.interadListener!);
            client.LoadInterstitial();
            Listen(client.rewardListener!);
            client.LoadRewardVideo();
        }

        Loadbanner();
        jiazaijili();
        InvokeRepeating(jiazaijili, PollSeconds, PollSeconds);
    }

    protected override void Awake() => ad = this;

    protected override void OnDestroy() => configclient?.CleanUp();
}
