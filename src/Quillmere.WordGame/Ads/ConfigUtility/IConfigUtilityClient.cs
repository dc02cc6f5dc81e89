namespace Quillmere.WordGame.Ads.ConfigUtility;

/// <summary>
/// A source of ads. The operations that end in "Co" are routines that give the plain operation's answer to a
/// callback; unless a client has its own way, a frame after they start.
/// </summary>
public abstract class IConfigUtilityClient
{
    /// <summary>The banner's events; none before <see cref="initialize"/>.</summary>
    public IBannerAdListener? bannerListener { get; protected set; }

    /// <summary>The interstitials' events; none before <see cref="initialize"/>.</summary>
    public IInterstitialAdListener? interadListener { get; protected set; }

    /// <summary>The rewarded videos' events; none before <see cref="initialize"/>.</summary>
    public IRewardVideoAdListener? rewardListener { get; protected set; }

    /// <summary>Creates the listeners and starts the ad sources; it comes before everything else.</summary>
    public abstract void initialize();

    public abstract void UpdateOrientation(int targetOri);

    /// <summary>Creates the banner if need be, loads it and shows it at an edge.</summary>
    public abstract void ShowBanner(int placeid, BannerPosition pos);

    public abstract void SetBannerVisibility(bool show);

    public abstract void SetBannerVisibility(bool show, bool autopause);

    /// <summary>Sets the size that the banner is created in; meant for before <see cref="initialize"/>.</summary>
    public abstract void SetPreferedBannerSize(BannerSize size);

    public abstract void ForceUpdateBannerPosition(BannerPosition pos);

    public abstract bool IsBannerLoaded();

    public virtual IEnumerator<Wait> IsBannerLoadedCo(Action<bool>? callback) => NextFrame(IsBannerLoaded, callback);

    public abstract void LoadInterstitial();

    public abstract bool IsInterstitialLoaded(int placeid);

    public virtual IEnumerator<Wait> IsInterstitialLoadedCo(int placeid, Action<bool>? callback) =>
        NextFrame(() => IsInterstitialLoaded(placeid), callback);

    /// <summary>Hands an interstitial over for display; false when there is none.</summary>
    public abstract bool ShowInterstitial(int plaiceid);

    public virtual IEnumerator<Wait> ShowInterstitialCo(int plaiceid, Action<bool>? callback) =>
        NextFrame(() => ShowInterstitial(plaiceid), callback);

    public abstract void LoadRewardVideo();

    public abstract bool IsRewardLoaded();

    public virtual IEnumerator<Wait> IsRewardLoadedCo(Action<bool>? callback) => NextFrame(IsRewardLoaded, callback);

    /// <summary>Hands a rewarded video over for display; false when there is none.</summary>
    public abstract bool ShowRewardAd();

    public virtual IEnumerator<Wait> ShowRewardAdCo(Action<bool>? callback) => NextFrame(ShowRewardAd, callback);

    /// <summary>Releases the ads.</summary>
    public abstract void CleanUp();

    private static IEnumerator<Wait> NextFrame(Func<bool> operation, Action<bool>? callback)
    {
        yield return Wait.Frame;

        bool answer = operation();
        callback?.Invoke(answer);
    }
}
