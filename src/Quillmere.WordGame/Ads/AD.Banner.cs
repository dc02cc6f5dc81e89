using Quillmere.WordGame.Ads.ConfigUtility;

namespace Quillmere.WordGame.Ads;

// The banner at the bottom of the screen.
public sealed partial class AD
{
    private const string ActivityClass = "com.plinder.zandrel.MainActivity";
    private const float DefaultCanvasHeight = 1920;
    private const float LeastBannerHeight = 180;

    private static bool WantsBanner => !Purchases.HasPaid
        && !ShareClass.IfNotAndroid()
        && Phone.Native.Create(ActivityClass).Call("getDeviceBrand") is not "Sony";

    /// <summary>The room to leave for the banner, in canvas units.</summary>
    public static float GetSuggestBannerAdHeight()
    {
        int pixels = (int)Phone.Native.ClassOf(ConfigUtilityClient.ManagerClass).Call("getSuggestBannerAdHeight")!;
        Log.Info("<Admob Mediation>bannerheight(before):" + pixels);
        float canvas = GameMatch.canvasSize.Y;
        float height = (canvas > 0 ? canvas : DefaultCanvasHeight) * (pixels / Screen.Size.Y) * 1.05f;
        bool tallScreen = 2 * Screen.Size.X < Screen.Size.Y + 5;
        return Math.Max(tallScreen ? height * 1.15f : height, LeastBannerHeight);
    }

    public static BannerSize GetAndroidBannerSize() => BannerSize.Banner_Height_Adaptive;

    /// <summary>Shows or hides the banner.</summary>
    public void SetBannerViewState(bool show) => configclient?.SetBannerVisibility(show);

    /// <summary>Shows the banner, if this player and this device get one.</summary>
    public void Loadbanner()
    {
        if (WantsBanner)
        {
            configclient?.ShowBanner(0, BannerPosition.Bottom);
        }
    }

    private IEnumerator<Wait> RestoreBanner()
    {
        yield return Wait.Seconds(1);

        // Asked again, because the return may have been from the purchase that ends the banners.
        Loadbanner();
    }
}
