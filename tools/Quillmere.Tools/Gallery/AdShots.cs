/*
 * Lists named pictures of ads, consent and cloud saving, each a set of steps for a Driver. Most go
 * through OverHome, which loads the home scene, opens one thing over it and lets time pass. The
 * wait decides which moment of an animation or ad is caught.
 */
using Quillmere.Services.Ads;
using Quillmere.Services.Consent;
using Quillmere.Tools.Driving;
using Quillmere.WordGame.Ads;
using Quillmere.WordGame.Online;
using Quillmere.WordGame.Screens.Launch;

namespace Quillmere.Tools.Gallery;

/// <summary>The placeholder ads, the consent form and the cloud-save popups.</summary>
public sealed class AdShots : IShots
{
    private const int FailureView = 2;

    private static readonly int[] OneLook = [ShareClass.DefaultTheme];

    public IEnumerable<Shot> Shots =>
    [
        OverHome("ad-card", () => ShowCard(AdFormat.Interstitial)) with { Looks = OneLook },
        OverHome("ad-video", () => ShowCard(AdFormat.Rewarded), 2.4f) with { Looks = OneLook },
        OverHome("ad-video-done", () => ShowCard(AdFormat.Rewarded), 5.5f) with { Looks = OneLook },
        OverHome("ad-consent", () => DesktopConsent.ShowForm(_ => { })) with { Looks = OneLook },
        OverHome("ad-cover", () => AD.ad.ADcover.Instantiate(Stage.Find("Canvas"))),
        OverHome("cloud-save", () => FbSavepanl.open(FbSavepanl.OfferView)),
        new("cloud-sign-in", game =>
        {
            // Written out because it needs a tap between two waits, whereas OverHome only opens
            // and waits.
            game.Open(Splash.HomeScene);
            FbSavepanl.open(FbSavepanl.OfferView);
            game.Wait(0.6f);
            game.Tap("confirm");
            game.Wait(0.6f);
        }),
        OverHome("cloud-save-done", () => FbSavepanl.open(FbSavepanl.SuccessView)) with { Looks = OneLook },
        OverHome("cloud-save-failed", () => FbSavepanl.open(FailureView)) with { Looks = OneLook },
        OverHome("cloud-sign-out", () => FbSavepanl.open(FbSavepanl.SignOutView)) with { Looks = OneLook },
        OverHome("cloud-restore", () => DateSavePanl.Open([214, 37, 0, 12, 1, 0, 58, 4820, 0])),
    ];

    /// <summary>
    /// The callbacks do nothing, as only the card's look matters here.
    /// </summary>
    private static void ShowCard(AdFormat format) => AdCard.Show(format, () => { }, () => { });

    /// <summary>
    /// The scene must be loaded first, because openers such as the ad cover's look up its Canvas.
    /// Seconds are simulated at 60 frames each, so 2.4 runs 144 frames and 5.5 runs 330, which is
    /// all that separates the two rewarded shots.
    /// </summary>
    private static Shot OverHome(string name, Action open, float seconds = 0.6f) => new(name, (Driver game) =>
    {
        game.Open(Splash.HomeScene);
        open();
        game.Wait(seconds);
    });
}
