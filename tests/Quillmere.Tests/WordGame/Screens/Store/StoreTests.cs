/*
 * Drives the store through button names and checks the balance, the saved counts and the popup
 * stack after purchases, refusals, an expiring offer and detours from the wheel. Press carries
 * most of the flow: it taps a button and lets game time pass, so that the next name can be found
 * in the popup that has opened. Expected balances are sums of the starting coins, the pack and any
 * video reward. The layout test instead opens the store directly and gathers text faults over
 * languages, offers and window sizes.
 */
using Quillmere.Services.Ads;
using Quillmere.Services.Scripting;
using Quillmere.Tests.WordGame.Ads;
using Quillmere.WordGame.Kit;
using Quillmere.WordGame.Play.Finish;
using Quillmere.WordGame.Screens.Offers;
using Quillmere.WordGame.Screens.Store;
using Quillmere.WordGame.Screens.Wheels;

namespace Quillmere.Tests.WordGame.Screens.Store;

public sealed class StoreTests
{
    /// <summary>
    /// Fails at once when the front popup is missing or is not a store, so a test that reads it
    /// also proves that the store is on top.
    /// </summary>
    private static shangcParent Store => Assert.IsAssignableFrom<shangcParent>(tanchuang.nowPopup);

    private static bool BannerIsShown =>
        Stage.FindAll<Label>().Any(label => label.Running && label.Text.Contains("banner", StringComparison.Ordinal));

    [Theory]
    [InlineData(0, "pack1", 250, 1, false)]
    [InlineData(1, "pack8", 75000, 8, true)]
    [InlineData(2, "offer", 1000, 10, false)]
    public void APurchaseSurvivesACrashWithAllItsCounts(int look, string row, int coins, int product, bool large) =>
        Fresh.Run(
            () =>
            {
                var game = Launch.WordGame(Saves.AtLevel(26, look, coins: 10));
                Press(game, "store");
                Press(game, row);
                // The first run ends right after the confirmation without quitting, so whatever
                // the second launch finds must already have been saved. For pack1 that is 10 + 250
                // = 260 coins.
                game.Tap("confirm");
            },
            () =>
            {
                Launch.WordGame();
                Assert.Equal(10 + coins, scjinbi.single.coin);
                Assert.Equal(coins, Prefs.GetInt(Purchases.CoinsBoughtKey));
                Assert.Equal(product, Prefs.GetInt(PrefKeys.LastPurchase));
                Assert.Equal(1, CommonDataManager.GetPurchasedCount());
                Assert.Equal(large, Prefs.Has(PrefKeys.LargePayer));
            });

    [Fact]
    public void OnlyAConfirmedPaymentGrantsAndEndsTheBanner() => Fresh.Run(() =>
    {
        var game = AdRig.Home();
        StandIns.PaymentsFail = true;
        // Two ways not to pay: cancelling the payment sheet, or confirming it while PaymentsFail
        // makes the payment fail and then closing what is left.
        string[][] refusals = [["cancel"], ["confirm", "close"]];
        foreach (string[] refusal in refusals)
        {
            Press(game, ["store", "pack2", .. refusal]);
            game.Wait(3);
            Assert.False(SystemSheet.AnyOpen || ShareClass.IsOverlayShown);
        }

        // A completed payment for an unknown product must change neither the balance nor the last
        // purchase, and must leave the banner running.
        Purchases.Complete("com.example.unknown");
        Assert.Equal((1240, 0), (scjinbi.single.coin, Prefs.GetInt(PrefKeys.LastPurchase)));
        Assert.True(BannerIsShown);

        StandIns.PaymentsFail = false;
        Press(game, "store", "pack2");
        game.Tap("confirm");
        Assert.DoesNotContain("pack2", game.Buttons);
        game.Back();
        game.Wait(3);
        Assert.Equal(1990, scjinbi.single.coin);
        Assert.False(BannerIsShown || ShareClass.IsOverlayShown);
        // One event in total shows that neither the two refusals nor the unknown product was
        // reported as a purchase. The balance rose by 750, from 1240 to 1990.
        Assert.Single(AdRig.Events("PurchaseItem"));

        Press(game, "store");
        Assert.All(Store.adobj, mark => Assert.False(mark.Node.Shown));
    });

    [Theory, InlineData(0, 1580, 1410), InlineData(1, 1550, 1420)]
    public void TheOfferLeavesTheOpenStoreWhenItsHourIsOver(int look, int tall, int plain) => Fresh.Run(() =>
    {
        var game = Launch.WordGame(Saves.AtLevel(26, look));
        game.Wait(1);
        // Moves the clock to two seconds before the offer's end. Press uses 0.9 of them, so the
        // offer is still there at the first check, and the wait of 2 seconds then carries the open
        // store past the end.
        game.Clock.Now += TimeSpan.FromSeconds(shangcParent.timeSecond() - 2);
        Press(game, "store");
        Assert.Equal((tall, true), ((int)Store.Node.Height, game.Buttons.Contains("offer")));

        game.Wait(2);
        Assert.Equal((plain, false), ((int)Store.Node.Height, game.Buttons.Contains("offer")));
        Assert.Equal(8, game.Buttons.Count(name => name.StartsWith("pack", StringComparison.Ordinal)));
    });

    [Theory, InlineData(0), InlineData(1)]
    public void AWheelWithTooFewCoinsLeadsThroughTheStoreAndBackToTheNextLevel(int look) => Fresh.Run(() =>
    {
        StandIns.SetAds(Outcome.FailToLoad, AdFormat.Interstitial);
        var game = Launch.WordGame(Saves.AtLevel(46, look));
        Press(game, "play");
        game.Solve();
        game.WaitUntil(() => game.Buttons.Contains("wheel"));
        game.Wait(5);
        // Adding the difference brings the balance to exactly 10, whatever the solved level has
        // paid.
        scjinbi.single.addcoin(10 - scjinbi.single.coin);
        Press(game, "wheel");
        string[] beneath = [finishparent.Name, LuckyWheel.Name];

        Press(game, "spin", "close", "watch");
        game.Wait(6);
        Press(game, "continue", "collect");
        game.Wait(2);
        // After the detour the stack must be the finish popup with the wheel on it again, with no
        // store or video popup left between or above them.
        Assert.Equal(beneath, tanchuang.tcNamelist);
        Assert.True(scjinbi.single.Node.SiblingIndex > ShareClass.zhepanl.SiblingIndex, "The wheel shows the balance.");

        Press(game, "spin", "pack1", "confirm");
        Assert.Equal(beneath, tanchuang.tcNamelist);
        // The sum is 10 + 250 from pack1 + the video's coins. Nothing is taken off for the wheel,
        // because both spins led to the store instead of turning it.
        Assert.Equal(260 + chelue.freecoin, scjinbi.single.coin);

        Press(game, "close", "next");
        Assert.Equal((47, false), (ShareClass.guan, ShareClass.IsOverlayShown));
    });

    [Fact]
    public void ASecondFingerKeepsOnlyAPressFromOpeningTheStore() => Fresh.Run(() =>
    {
        var game = Launch.WordGame(Saves.AtLevel(26));
        game.Send(new InputEvent(InputKind.Fingers, Value: 2));
        // With two fingers down, the call with true must do nothing, while the call with false
        // still opens the store. One popup and one counted opening prove both.
        shangcParent.shangcbtn(true);
        shangcParent.shangcbtn(false);
        Assert.Single(tanchuang.tcNamelist);
        Assert.Equal(1, Prefs.GetInt(PrefKeys.StoreOpenings));
    });

    [Theory, InlineData(0), InlineData(1)]
    public void EveryTextOfTheStoreHasRoomInEveryLanguageAndWindow(int look) => Fresh.Run(() =>
    {
        var game = Launch.WordGame(Saves.AtLevel(26, look));
        // Three states of the store: an offer that has just begun, one that began two hours ago
        // and is over, and a fresh offer for a large payer whose last purchase was product 4.
        Action[] modes =
        [
            () => Prefs.SetString(OfferWindow.StartKey, SavedDates.Moment(Clock.Now)),
            () => Prefs.SetString(OfferWindow.StartKey, SavedDates.Moment(Clock.Now.AddHours(-2))),
            () =>
            {
                Prefs.SetString(OfferWindow.StartKey, SavedDates.Moment(Clock.Now));
                Prefs.SetInt(PrefKeys.LastPurchase, 4);
                Prefs.SetInt(PrefKeys.LargePayer, 1);
            },
        ];
        // Faults are collected rather than asserted one by one, so a single run lists each
        // language, mode and window that needs work.
        var faults = new SortedSet<string>();
        foreach (string language in Drawn.EveryLanguage())
        {
            foreach (var (mode, index) in modes.Select((mode, index) => (mode, index)))
            {
                mode();
                shangcParent.shangcbtn(false);
                game.Wait(1);
                foreach (var window in Drawn.Windows)
                {
                    Screen.Resize(window);
                    game.Frames(2);
                    faults.UnionWith(Drawn.TextFaults(Store.Node).Select(f => $"{language} {index} {window}: {f}"));
                }

                Store.goumaiguan();
                game.Wait(1);
            }

            // The third mode leaves its purchase marks in the preferences. They are cleared here,
            // or the first two modes would run as a large payer in the next language.
            Prefs.SetInt(PrefKeys.LastPurchase, 0);
            Prefs.Delete(PrefKeys.LargePayer);
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    });

    /// <summary>Taps buttons in turn, giving each the time to open or close a popup.</summary>
    internal static void Press(Driver game, params string[] buttons)
    {
        foreach (string button in buttons)
        {
            game.Tap(button);
            // This time counts in tests that watch the clock: three buttons in one call take 2.7
            // seconds.
            game.Wait(0.9f);
        }
    }

    [Fact]
    public void TheCounterOpensOneStoreEvenWhileFlyingCoinsKeepItInFront() => Fresh.Run(() =>
    {
        var game = Launch.WordGame(Saves.AtLevel(26));
        // Giving the coins a parent in the scene's content makes them fly, which keeps the counter
        // clickable above the popup. The second click therefore reaches it again and must not
        // stack a second store.
        scjinbi.single.addcoin(20, SceneFrame.Current.Content);
        var counter = scjinbi.single.Node.ScreenBounds().Centre;
        game.Click(counter);
        game.Click(counter);
        Assert.Equal([shangcParent.Name], tanchuang.tcNamelist);
    });
}
