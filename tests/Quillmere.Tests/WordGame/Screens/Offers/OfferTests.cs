/*
 * Runs the word game through its hourly special offer, the store popup that sells it and the hint
 * discount, with a clock that the tests set. Most steps read static state, such as the offer
 * window, the saved prefs, the popup list and the coin balance, so each test body runs inside
 * Fresh.Run and starts from a save it picks. Time is moved by setting the clock or by waiting, and
 * the badge, popup, price and balance are then compared with what that moment calls for.
 */
using System.Globalization;
using Quillmere.WordGame.Kit;
using Quillmere.WordGame.Screens;
using Quillmere.WordGame.Screens.Offers;
using Quillmere.WordGame.Screens.SignIn;
using Quillmere.WordGame.Screens.Store;
using static Quillmere.Tests.WordGame.Screens.Store.StoreTests;

namespace Quillmere.Tests.WordGame.Screens.Offers;

public sealed class OfferTests
{
    /// <summary>
    /// Walks one saved window through a list of moments. The rows depend on one another, since a
    /// check may open a window that the later rows then read.
    /// </summary>
    [Fact]
    public void EachDayHasOneWindowOfAnHour() => Fresh.Run(() =>
    {
        var game = Launch.WordGame(Saves.AtLevel(3));
        // At level 3 the check opens nothing and stores no start; the same check at level 4 below
        // does.
        Assert.Equal(0, shangcParent.timeSecond());
        Assert.False(Prefs.Has(OfferWindow.StartKey) || game.Buttons.Contains("offer"));

        Saves.AtLevel(4, coins: 150).With(OfferWindow.LowCoinsEndKey, "2027-01-01 00:00:00").Apply();
        (string Moment, int Left)[] checks =
        [
            ("15 10:00:00.0", 3600), ("15 10:30:00.4", 1800), ("15 11:06:40.0", 0),

            // The clock is set back, and then passes the window's start again.
            ("15 09:59:00.0", 0), ("14 10:30:00.0", 0), ("15 10:10:00.0", 3000),

            // A window runs on past midnight, and the new day's own follows it.
            ("16 23:30:00.0", 3600), ("17 00:10:00.0", 1200), ("17 00:30:01.0", 3600), ("17 23:00:00.0", 0),

            // A check on the very second that a window ends is the one way into the low-coin window.
            ("18 23:30:00.0", 3600), ("19 00:30:00.0", 1500),
        ];
        foreach (var (moment, left) in checks)
        {
            // Whole elapsed seconds come off 3600: at 10:30:00.4 the window that opened at 10:00
            // has 1800 left, and at 00:10 the one from 23:30 has 3600 - 2400 = 1200. At 00:30:01
            // that one is over and the new day's begins, which is why 23:00 on the same day gives
            // 0.
            game.Clock.Now = DateTime.Parse("2027-01-" + moment, CultureInfo.InvariantCulture);
            // The moment stands on both sides so that a failure names its row.
            Assert.Equal((moment, left), (moment, shangcParent.timeSecond()));
        }

        // A start that can't be read counts as no start, so the check opens a full window.
        Prefs.SetString(OfferWindow.StartKey, "damaged");
        Assert.Equal(3600, shangcParent.timeSecond());
    });

    [Fact]
    public void TheBadgeAndThePopupFollowTheWindow() => Fresh.Run(() =>
    {
        var game = Launch.WordGame(Saves.AtLevel(26).With(PrefKeys.LastPurchase, 1));
        game.Wait(2);
        Assert.Empty(tanchuang.tcNamelist);

        game.Minimise();
        // Moves the clock while the game is minimised, to three seconds before the window ends;
        // the badge has to catch up on its return, not go on from its old count.
        game.Clock.Now += TimeSpan.FromSeconds(shangcParent.timeSecond() - 3);
        game.Restore();
        Assert.Equal("00:03", Special.single.timeText.Text);
        Press(game, "offer");
        var offer = Assert.IsType<Spesale>(tanchuang.nowPopup);
        Assert.Equal((Texts.Get("special1"), false), (offer.tishi.Text, offer.adobj.Node.Shown));

        // These three seconds use up the window, so the popup that was open is gone and a further
        // open shows nothing.
        game.Wait(3);
        Spesale.open(false);
        Assert.False(ShareClass.IsOverlayShown || Special.single.Node.Shown);

        // Running low on coins on the next day brings the badge back, also after it was hidden in mid-count.
        foreach (var (hours, shown) in new[] { (24, true), (2, false), (24, true) })
        {
            // Two hours outlast the one-hour window but stay within the same day, so that pass
            // expects no badge; the passes of 24 hours reach a new day.
            game.Clock.Now += TimeSpan.FromHours(hours);
            // Takes 1200 from a balance above 100 and a single coin from a lower one, so the
            // balance changes in each pass.
            scjinbi.single.addcoin(scjinbi.single.coin > 100 ? -1200 : -1);
            game.Wait(1.5f);
            Assert.Equal(shown, game.Buttons.Contains("offer"));
        }

        Assert.Equal("59:59", Special.single.timeText.Text);
        int before = scjinbi.single.coin;
        Press(game, "offer", "buy", "confirm");
        Assert.Equal(before + chelue.speCoinNum, scjinbi.single.coin);
        Assert.False(ShareClass.IsOverlayShown);
    });

    /// <summary>
    /// The frames between the clicks let the second one land at different stages of the payment
    /// sheet's opening.
    /// </summary>
    [Theory, InlineData(0), InlineData(6), InlineData(12)]
    public void ADoubleClickOnBuyLeavesThePaymentSheetToThePlayer(int frames) => Fresh.Run(() =>
    {
        var game = Launch.WordGame(Saves.AtLevel(26));
        Spesale.open(true);
        game.Wait(1);
        // The point is worked out once, before the first click, so the second click hits the same
        // spot on the screen whatever covers the button by then.
        var buy = Driver.ReachablePoint(Driver.Tappable().Single(node => node.TapName == "buy"))!.Value;
        game.Click(buy);
        game.Frames(frames);
        game.Click(buy);
        game.Wait(0.5f);
        // A second click that reached the sheet's own buttons could have closed it.
        Assert.True(SystemSheet.AnyOpen);

        int before = game.Coins;
        game.Tap("confirm");
        game.Wait(1);
        // The coins rise by one pack only, so the double click made a single purchase.
        Assert.Equal((false, before + chelue.speCoinNum), (SystemSheet.AnyOpen, game.Coins));
    });

    [Theory, InlineData(0), InlineData(1)]
    public void TheOffersBonusReadsOnOneLineInsideItsRosette(int look) => Fresh.Run(() =>
    {
        var game = Launch.WordGame(Saves.AtLevel(26, look));
        // Faults are gathered and reported together at the end, so one run shows the languages and
        // window sizes that fail; the set drops repeats and keeps them sorted.
        var faults = new SortedSet<string>();
        foreach (string language in Drawn.EveryLanguage())
        {
            Spesale.open(false);
            game.Wait(1);
            var offer = Assert.IsType<Spesale>(tanchuang.nowPopup);
            var rosette = offer.youhui.Node.Parent!;
            foreach (var window in Drawn.Windows)
            {
                Screen.Resize(window);
                // The layout needs frames after a resize before its bounds can be measured.
                game.Frames(2);
                var where = $"{language} {window}";
                faults.UnionWith(Drawn.TextFaults(offer.Node).Select(fault => $"{where}: {fault}"));
                var inks = rosette.Everything<Label>().Select(Drawn.InkOnParent).ToArray();
                var bonus = Drawn.Around(inks);
                // Only the middle 70 percent of the rosette's size counts as room for the bonus.
                var face = Rect.Around(rosette.Bounds.Centre, rosette.Bounds.Size * 0.7f);
                // Ink centres more than 1 apart in height mean a second line: centres at 40 and
                // 41.5 fail, 40 and 40.8 pass. The ink of the labels taken together must also lie
                // within the face.
                if (inks.Any(ink => MathF.Abs(ink.Centre.Y - inks[0].Centre.Y) > 1) || !Drawn.Holds(face, bonus))
                {
                    string bonusInks = string.Join(' ', inks.Select(Drawn.Brief));
                    faults.Add($"{where}: the bonus {bonusInks} in {Drawn.Brief(face)}");
                }
            }

            offer.guan();
            game.Wait(1);
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    });

    [Fact]
    public void EveryOfferGrantsTheCoinsThatItShows() => Fresh.Run(() =>
    {
        Launch.WordGame(Saves.AtLevel(26));
        for (int product = chelue.FirstOffer; product <= chelue.LastOffer; product++)
        {
            // The pref has to be set first, as teCelue takes the product to sell from it.
            Prefs.SetInt(PrefKeys.TodaysOffer, product);
            chelue.teCelue();
            Assert.Equal((product, chelue.speCoinNum), (chelue.buyid, CoinPack.All[CoinPack.TodaysOffer].Coins));
        }
    });

    [Fact]
    public void HintsAreCheaperOnlyWhileTheDiscountBadgeCountsDown() => Fresh.Run(() =>
    {
        var game = Launch.WordGame(Saves.AtLevel(26).With(PrefKeys.DiscountTestGroup, 1));
        game.Open(GameScenes.Play);
        Assert.False(Prefs.Has(PrefKeys.DiscountShownDay));
        int price = NewCelue.single.GethintPrice();
        var badge = lucktime.single.Node;
        NewCelue.single.Strategies.Test_India_HintDiscount_V4_6 = 20270115;
        lucktime.single.openPanl();
        Assert.Equal((false, price), (badge.Shown, NewCelue.single.GethintPrice()));

        // Three seconds before midnight the badge reads two, and the price is halved only while
        // the badge is shown. The wait below crosses midnight, which hides the badge and restores
        // the price.
        game.Clock.Now = new DateTime(2027, 1, 15, 23, 59, 57);
        badge.Active = true;
        Assert.Equal(("00:00:02", price / 2), (lucktime.single.time.Text, NewCelue.single.GethintPrice()));
        game.Wait(3);
        Assert.Equal((false, price), (badge.Shown, NewCelue.single.GethintPrice()));
    });

    [Fact]
    public void TheDiscountPopupHandsOverToTheHomeScreensPopups() => Fresh.Run(() =>
    {
        // A gift day far ahead keeps the return gift from opening in place of the box.
        var game = Launch.WordGame(Saves.AtLevel(26).With("giftday", "2099-01-01"));
        tanchuang.CreatPrefabsForName(Discount.Name);
        // With this value the home screen has the seven-day box to open once the discount popup
        // closes.
        Daily.dailytype = 1;
        game.Wait(1);
        Press(game, "ok");
        Assert.Equal([box7day.Name], tanchuang.tcNamelist);
    });
}
