/*
 * Arranges shots of the store's windows, nearly all through OverHome, which opens a home scene,
 * runs the shot's own action and waits a second. Actions that need certain preferences store them
 * before they open the window.
 */
using Quillmere.Services.Scripting;
using Quillmere.Tools.Driving;
using Quillmere.WordGame.Screens;
using Quillmere.WordGame.Screens.Offers;
using Quillmere.WordGame.Screens.Store;
using Quillmere.WordGame.Screens.Videos;

namespace Quillmere.Tools.Gallery;

/// <summary>The coin store, the payment sheet, the offers and the video rewards.</summary>
public sealed class StoreShots : IShots
{
    /// <summary>
    /// Tour.SubjectsOf derives a shot's subjects from its looks, so shots given this array are
    /// taken in the default theme only.
    /// </summary>
    private static readonly int[] OneLook = [ShareClass.DefaultTheme];

    public IEnumerable<Shot> Shots =>
    [
        OverHome("store-offer", _ => shangcParent.shangcbtn(false)),
        OverHome("store-plain", _ =>
        {
            Prefs.SetString(OfferWindow.StartKey, SavedDates.Moment(Clock.Now.AddHours(-2)));
            shangcParent.shangcbtn(false);
        }),
        OverHome("store-large-payer", _ =>
        {
            Prefs.SetInt(PrefKeys.LastPurchase, 4);
            Prefs.SetInt(PrefKeys.LargePayer, 1);
            shangcParent.shangcbtn(false);
        }),
        OverHome("store-payment", _ => Purchases.Start(2)) with { Looks = OneLook },
        OverHome("store-payment-failed", FailPayment) with { Looks = OneLook },
        OverHome("store-special-offer", _ => Spesale.open(false)),
        OverHome("store-discount", _ => tanchuang.CreatPrefabsForName(Discount.Name)),
        OverHome("store-free-video", _ => Freepanl.chuangj(Freepanl.Video)),
        OverHome("store-free-rating", _ => Freepanl.chuangj(Freepanl.Rate)),
        OverHome("store-remove-ads", _ => Freepanl.chuangj(Freepanl.RemoveAds)),
        OverHome("store-video-reward", _ => jilijiangli.Open()),
        OverHome("store-video-cooldown", _ => jilitishi.tishi(754)),
        new("store-badges", ShowBadges),
    ];

    private static void ShowBadges(Driver game)
    {
        game.Open(GameScenes.Play);
        var today = Clock.Now;
        // Packs the date into one number with two digits each for month and day: 7 March 2031
        // gives 20310307.
        NewCelue.single.Strategies.Test_India_HintDiscount_V4_6 = today.Year * 10000 + today.Month * 100 + today.Day;
        lucktime.single.Node.Active = true;
        game.Wait(2);
    }

    private static void FailPayment(Driver game)
    {
        // The flag is static and Tour plays its shots in one process, so it is cleared after the
        // tap to let later payments succeed.
        StandIns.PaymentsFail = true;
        Purchases.Start(2);
        game.Wait(0.3f);
        game.Tap("confirm");
        StandIns.PaymentsFail = false;
    }

    /// <summary>
    /// The theme is read when the shot is arranged, after Tour has applied the look's save, so one
    /// entry serves both home scenes.
    /// </summary>
    private static Shot OverHome(string name, Action<Driver> open) => new(name, game =>
    {
        game.Open(ShareClass.Theme == ShareClass.ClassicTheme ? GameScenes.ClassicHome : GameScenes.ThemedHome);
        open(game);
        game.Wait(1);
    });
}
