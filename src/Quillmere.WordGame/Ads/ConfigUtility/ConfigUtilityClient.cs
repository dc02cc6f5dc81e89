/*
 * Drives the native ad library through its manager object, which initialize must fetch before
 * other calls have an effect. Post sends work to the interface thread and reduces its result to a
 * bool. On top of it, Block makes the caller wait for that bool, while Poll hands it to a callback
 * from a coroutine. Interstitial calls that return an answer first check that the library supplied
 * an interstitial object.
 */
using Quillmere.Services.Native;

namespace Quillmere.WordGame.Ads.ConfigUtility;

/// <summary>The bridge to the native ad library, most of whose calls belong on the phone's interface thread.</summary>
public sealed class ConfigUtilityClient : IConfigUtilityClient
{
    internal const string ManagerClass = "com.utility.ad.AdManager";
    internal const string SizeSetTooLate =
        "SetPreferedBannerSize should called before ConfigUtilityClient.initialize()";

    /// <summary>
    /// Names the interstitial both when initialize fetches it and when PlayInterstitial shows it,
    /// so the two must agree.
    /// </summary>
    private const string Placement = "inter";

    /// <summary>Signalled when the interface thread has run the work that the main thread waits for.</summary>
    private readonly ManualResetEventSlim _mre = new(initialState: true);

    /// <summary>
    /// Null until initialize; calls go through "?.", so an early question yields null, which Post
    /// turns into false.
    /// </summary>
    private INativeObject? admanager;

    /// <summary>The library's interstitial.</summary>
    private INativeObject? interad;

    private bool isInitialed;
    private BannerSize preferedBannerSize = BannerSize.Banner_Height_Adaptive;

    /// <summary>The library's banner view. The game's banners come from the networks, so it never gets one.</summary>
    public INativeObject? adview { get; init; }

    public override void initialize()
    {
        var bridge = Phone.Native;
        isInitialed = true;
        bridge.DebugOutput = false;
        // Reads the static identifiers of AD, so they must be in place by now; later changes do
        // not reach this text.
        string priorities = AdPriorityList.Build();
        Log.Info("AdDebug");
        Log.Info(priorities);
        var configuration = (INativeObject)bridge.ClassOf("com.utility.ConfigUtility").Call("getInstance")!;
        string hostName = BuildSettings.Current.AdLibraryHost;
        configuration.Call("initialize", bridge.Activity, hostName, priorities, bridge.Create("java.util.ArrayList"));

        admanager = bridge.ClassOf(ManagerClass);
        // The only place where the size reaches the library, which is why SetPreferedBannerSize
        // has to come first.
        admanager.Call("setPreferedBannerSize", (int)preferedBannerSize);
        interadListener = new InterstitialAdListener();
        bannerListener = new BannerAdListener();
        rewardListener = new RewardVideoAdListener();
        interad = (INativeObject?)admanager.Call("getInterstitialAd", Placement);
        // Not waited for, so initialize may return before the library has heard these moments.
        Post(() => TellLifeCycle("onCreate", "onStart", "onResume"));
    }

    public override void UpdateOrientation(int targetOri) => Post(() =>
    {
        admanager?.Call("onOritationChange", targetOri);
        return adview?.Call("setPosition", (int)BannerPosition.Bottom);
    });

    public override void ShowBanner(int placeid, BannerPosition pos)
    {
        // The position is set before the load; without a banner view both calls do nothing.
        ForceUpdateBannerPosition(pos);
        adview?.Call("load", bannerListener);
    }

    public override void SetBannerVisibility(bool show) => adview?.Call("setVisibility", show);

    public override void SetBannerVisibility(bool show, bool autopause) =>
        adview?.Call("setVisibility", show, autopause);

    public override void SetPreferedBannerSize(BannerSize size)
    {
        preferedBannerSize = size;
        if (isInitialed)
        {
            Log.Error(SizeSetTooLate);
        }
    }

    public override void ForceUpdateBannerPosition(BannerPosition pos) => adview?.Call("setPosition", (int)pos);

    public override bool IsBannerLoaded() => Block(AskBanner);

    public override IEnumerator<Wait> IsBannerLoadedCo(Action<bool>? callback) => Poll(AskBanner, callback);

    public override void LoadInterstitial() => Post(() => interad?.Call("load", interadListener));

    /// <summary>
    /// The null check comes first and spares the main thread a wait on the interface thread;
    /// placeid plays no part in the answer.
    /// </summary>
    public override bool IsInterstitialLoaded(int placeid) => HasInterstitial() && Block(AskInterstitial);

    public override IEnumerator<Wait> IsInterstitialLoadedCo(int placeid, Action<bool>? callback) =>
        PollInterstitial(AskInterstitial, callback);

    public override bool ShowInterstitial(int plaiceid) => HasInterstitial() && Block(() => PlayInterstitial(plaiceid));

    public override IEnumerator<Wait> ShowInterstitialCo(int plaiceid, Action<bool>? callback) =>
        PollInterstitial(() => PlayInterstitial(plaiceid), callback);

    public override void LoadRewardVideo() => Post(() => admanager?.Call("loadRewardAd", rewardListener));

    public override bool IsRewardLoaded() => Block(AskVideo);

    public override IEnumerator<Wait> IsRewardLoadedCo(Action<bool>? callback) => Poll(AskVideo, callback);

    public override bool ShowRewardAd() => Block(PlayVideo);

    public override IEnumerator<Wait> ShowRewardAdCo(Action<bool>? callback) => Poll(PlayVideo, callback);

    public override void CleanUp()
    {
        adview?.Call("destroy");
        // Waits, so that the library has been told of the shutdown before this returns; the false
        // answer is ignored.
        Block(() => TellLifeCycle("onPause", "onStop", "onDestroy"));
    }

    /// <summary>Posts work to the interface thread. Work that fails is logged and still answers, with false.</summary>
    private static void Post(Func<object?> work, Action<bool>? answered = null) => Phone.Native.RunOnUiThread(() =>
    {
        bool answer = false;
        try
        {
            // Only a boxed true counts: null, false or a result of another type becomes false.
            answer = work() is true;
        }
        catch (Exception error)
        {
            Log.Error("A call to the ad library failed: " + error);
        }

        // Outside the try, so it also runs after a failure; otherwise Block would wait forever and
        // Poll would never finish.
        answered?.Invoke(answer);
    });

    private static IEnumerator<Wait> Poll(Func<object?> work, Action<bool>? callback)
    {
        var answer = new TaskCompletionSource<bool>();
        // Runs even without a callback; then the work is posted but nobody waits for its answer.
        Post(work, answer.SetResult);
        if (callback is null)
        {
            yield break;
        }

        // The wait is checked by the coroutine, so the callback runs there and not on the
        // interface thread.
        yield return Wait.Until(() => answer.Task.IsCompleted);
        callback(answer.Task.Result);
    }

    private IEnumerator<Wait> PollInterstitial(Func<object?> work, Action<bool>? callback)
    {
        if (HasInterstitial())
        {
            yield return Wait.For(Poll(work, callback));
        }
        else
        {
            callback?.Invoke(false);
        }
    }

    /// <summary>
    /// Stops the calling thread until the interface thread has answered. The waits share one event,
    /// so only one caller may be inside at a time.
    /// </summary>
    private bool Block(Func<object?> work)
    {
        bool result = false;
        // Has to precede Post: a reset after it could wipe out the signal of work already done,
        // and the wait would not end.
        _mre.Reset();
        Post(work, answer =>
        {
            // Stored before the signal, so the waiting thread reads the finished answer.
            result = answer;
            _mre.Set();
        });
        _mre.Wait();
        return result;
    }

    /// <summary>
    /// Fails before initialize, and also after it if the library returned no interstitial; each
    /// failed check writes a log line.
    /// </summary>
    private bool HasInterstitial()
    {
        if (interad is null)
        {
            Log.Info("initial error");
        }

        return interad is not null;
    }

    /// <summary>
    /// Reports the moments in the order given. It returns null only to fit the delegate that Post
    /// and Block take, so its answer is false.
    /// </summary>
    private object? TellLifeCycle(params string[] moments)
    {
        foreach (string moment in moments)
        {
            admanager?.Call(moment, Phone.Native.Activity);
        }

        return null;
    }

    private object? AskBanner() => adview?.Call("isLoaded");

    private object? AskInterstitial() => interad?.Call("isLoaded");

    private object? PlayInterstitial(int place) => admanager?.Call("showInterAd", Placement, place);

    private object? AskVideo() => admanager?.Call("isRewardAdLoaded");

    private object? PlayVideo() => admanager?.Call("showReward");
}
