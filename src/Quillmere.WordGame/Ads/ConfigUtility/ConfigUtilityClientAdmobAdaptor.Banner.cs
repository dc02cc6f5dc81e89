/*
 * Runs the single banner slot: creates it, places it, retries it and decides whether it may be
 * seen. ShowBanner creates the first network's banner, or leaves a request that FirstNetworkReady
 * fulfils through InitializeBannerAds; CreateBanner then wires the events and starts the load. A
 * first load leads to Reveal, a failure to a delayed reload or to HandOverBanner. The failure
 * count and the hand-over flag are static and so outlive an adaptor, while the banners and the
 * hide request belong to the instance.
 */
using Quillmere.Services.Ads;

namespace Quillmere.WordGame.Ads.ConfigUtility;

// The banner: the first network's, until its third failure hands it to the second for good.
public sealed partial class ConfigUtilityClientAdmobAdaptor
{
    /// <summary>The failures of the first network's banner at which it is handed over.</summary>
    private const int admobbannermaxtry = 3;

    private const int BannerRetrySeconds = 6;

    /// <summary>The failures of the first network's banner in this process.</summary>
    private static int admobbannertrycnt;

    /// <summary>Whether the second network's banner has taken over.</summary>
    private static bool useapplovinbanner;

    private readonly string alBannerAdasID = BuildSettings.Current.SecondBannerUnit;

    private BannerSize preferedBannerSize = BannerSize.Banner_Height_Adaptive;
    private BannerPosition currBannerPos = BannerPosition.Bottom;
    private IBanner? bannerView;
    private IBanner? secondBanner;
    private bool bannerLoaded;

    /// <summary>Whether the first load has been handled.</summary>
    private bool bannerAlreadyLoaded;

    /// <summary>Whether the banner was asked to hide. It holds until a show, so that no reload undoes it.</summary>
    private bool needHideAfterLoaded;

    private static string BannerAdUnitId => BuildSettings.Current.FirstBannerUnit;

    public override void ShowBanner(int placeid, BannerPosition pos)
    {
        // After the hand-over the second banner is revealed by its own Loaded event, so a show
        // request must not create or uncover the first one again.
        if (useapplovinbanner)
        {
            return;
        }

        ForceUpdateBannerPosition(pos);
        if (admobInitialFinished)
        {
            (bannerView ?? CreateBanner()).Visible = true;
        }
        else
        {
            loadBannerAfterInit = true;
        }
    }

    public override void SetBannerVisibility(bool show)
    {
        // Only the log line depends on this test. The hide itself is kept in needHideAfterLoaded,
        // which Reveal reads once the banner has loaded.
        if (useapplovinbanner && !show && !bannerAlreadyLoaded)
        {
            Log.Info(SecondTag + " delay hide applovin banner");
        }

        needHideAfterLoaded = !show;
        (useapplovinbanner ? secondBanner : bannerView)?.Visible = show;
    }

    public override void SetBannerVisibility(bool show, bool autopause) => SetBannerVisibility(show);

    public override void SetPreferedBannerSize(BannerSize size)
    {
        // A late size is stored all the same, and still counts if no banner exists yet, because
        // only CreateBanner reads it.
        preferedBannerSize = size;
        if (isInitialed)
        {
            Log.Error($"{Tag}: {ConfigUtilityClient.SizeSetTooLate}");
        }
    }

    public override void ForceUpdateBannerPosition(BannerPosition pos)
    {
        // Kept for a banner that is not created yet; CreateBanner applies it. Any position other
        // than Bottom counts as the top.
        currBannerPos = pos;
        bannerView?.AtTop = pos != BannerPosition.Bottom;
    }

    public override bool IsBannerLoaded() => bannerLoaded;

    private static void BannerView_OnPaidEvent(AdPayment payment) =>
        AdRevenue.ReportFirst(payment, "banner", "<<AdmobBanneroAds>>");

    private static void Banner_OnAdRevenuePaidEvent(AdPayment payment) =>
        AdRevenue.ReportSecond(payment, "banner", "<<MaxBannerAds>>");

    private void InitializeBannerAds()
    {
        if (loadBannerAfterInit)
        {
            // The network is not marked as ready until FirstNetworkReady ends, so going through
            // ShowBanner here would only set the flag again.
            CreateBanner();
        }
    }

    private IBanner CreateBanner()
    {
        // The field is set at once because ForceUpdateBannerPosition reaches the new banner
        // through it.
        var banner = bannerView = Phone.FirstAdNetwork.CreateBanner(BannerAdUnitId, preferedBannerSize switch
        {
            BannerSize.Banner_Height_Adaptive => BannerShape.Fitted,
            BannerSize.Banner_Height_90 => BannerShape.Tall,
            BannerSize.Banner_Height_50 => BannerShape.Wide,
            _ => BannerShape.Standard,
        });
        ForceUpdateBannerPosition(currBannerPos);
        banner.Loaded += () => FirstBannerLoaded(banner);
        banner.FailedToLoad += FirstBannerFailed;
        banner.Clicked += () =>
        {
            Log.Info(Tag + ": banner ad clicked");
            bannerEvents.onALBannerClick();
        };
        banner.Paid += BannerView_OnPaidEvent;
        banner.Load();
        return banner;
    }

    private void FirstBannerLoaded(IBanner banner)
    {
        Log.Info(Tag + ": banner ad loaded");
        bannerLoaded = true;

        // After the hand-over a late success must not put a second banner on the screen.
        if (!bannerAlreadyLoaded && !useapplovinbanner)
        {
            Reveal(banner, Tag + ":");
        }

        bannerEvents.onALBannerSuccess();
    }

    private void FirstBannerFailed(string error)
    {
        Log.Info($"{Tag}: Banner failed to display with error code: {error}");
        bannerLoaded = false;
        // The count goes up first, and no success resets it: failures 1 and 2 reload after 6
        // seconds, while the third makes 3 < 3 false and hands over. For a player who has paid,
        // the reloads go on whatever the count.
        if (++admobbannertrycnt < admobbannermaxtry || Purchases.HasPaid)
        {
            // The lambda reads bannerView only when it runs, so a reload that falls due after
            // CleanUp does nothing.
            TryInvoke(() => bannerView?.Load(), BannerRetrySeconds);
        }
        else if (!useapplovinbanner)
        {
            HandOverBanner();
        }

        bannerEvents.onALBannerFailure();
    }

    private void HandOverBanner()
    {
        var banner = secondBanner = Phone.SecondAdNetwork.CreateBanner(alBannerAdasID, BannerShape.Fitted);
        // Set after secondBanner and before the load, so that SetBannerVisibility finds the new
        // banner as soon as it sees the flag.
        useapplovinbanner = true;
        banner.Loaded += () =>
        {
            Log.Info(SecondTag + ": I got BannerAdLoadedEvent");
            bannerLoaded = true;
            // The first banner is hidden only now, so it can stay up while the second is still
            // loading.
            bannerView?.Visible = false;
            Reveal(banner, SecondTag);
            bannerEvents.onALBannerSuccess();
        };
        banner.FailedToLoad += error =>
        {
            Log.Info($"{SecondTag}: Banner failed to display with error code: {error}");
            bannerLoaded = false;
            bannerEvents.onALBannerFailure();
        };
        banner.Paid += Banner_OnAdRevenuePaidEvent;
        banner.Load();
    }

    /// <summary>Shows a banner that has loaded, unless it is to stay hidden.</summary>
    private void Reveal(IBanner banner, string tag)
    {
        bannerAlreadyLoaded = true;
        banner.Visible = !needHideAfterLoaded && !Purchases.HasPaid;
        if (!banner.Visible)
        {
            Log.Info(tag + " call applovin hide banner after loaded");
        }
    }
}
