/*
 * Spins both wheels and compares what was paid with the prize that stands under the pointer. Prize
 * nodes are named after what they pay, either a preference key or "<n> coins", so the saved
 * preferences can be checked against the name. Taps are doubled and followed by Back to show that
 * impatient input neither pays twice nor loses a prize. Other tests follow the way through the
 * store with too few coins and a crash in the middle of a spin.
 */
using Quillmere.Services.Ads;
using Quillmere.Services.Scripting;
using Quillmere.WordGame.Play.Control;
using Quillmere.WordGame.Screens.Wheels;

namespace Quillmere.Tests.WordGame.Screens.Wheels;

public sealed class WheelTests
{
    private const int Cost = 50;

    private static readonly string[] Items = ["luckdefine4_4", "luckhint4_4", "luckletterhint4_4"];

    private static int Saved => Prefs.GetInt(PrefKeys.Coins);

    [Theory, InlineData(0), InlineData(1)]
    public void TheLuckyWheelPaysWhatIsUnderThePointerOnce(int look) => Fresh.Run(() =>
    {
        var game = Launch.WordGame(Saves.AtLevel(40, look, coins: 5000));
        LuckyWheel.Open();
        game.Wait(1);
        var wheel = (LuckyWheel)tanchuang.nowPopup!;
        HashSet<int> sectors = [];
        // Spins until each of the six sectors has won. The 5000 coins pay for 100 spins at 50 each
        // even if no coins are won, which matches the limit below.
        for (int spins = 0; sectors.Count < 6; spins++)
        {
            Assert.True(spins < 100, "Some sector never wins.");
            int before = Saved;
            // Clears the item counts, so that what is found after the spin comes from this spin
            // alone.
            Array.ForEach(Items, Prefs.Delete);
            TapTwiceAndPressBack(game, "spin");
            game.Wait(3.2f);
            game.Back();
            var shown = UnderThePointer(wheel);
            sectors.Add(shown.SiblingIndex);

            game.Wait(1.6f);
            TapTwiceAndPressBack(game, "collect");
            game.Wait(2.3f);
            // Adds the price back to get the prize: going from 5000 to 5150 means 150 + 50 = 200
            // coins won. Zero means that the prize was an item.
            int coins = Saved - before + Cost;
            // Repeats a key as often as it was paid, so an item paid twice gives two entries and
            // fails the comparison.
            var items = Items.SelectMany(key => Enumerable.Repeat(key, Prefs.GetInt(key)));
            Assert.Equal([shown.Name], coins == 0 ? items : items.Append($"{coins} coins"));
        }

        game.Back();
        game.Wait(1);
        Assert.False(ShareClass.IsOverlayShown);
        Assert.Contains("store", game.Buttons);
    });

    [Theory, InlineData(0), InlineData(1)]
    public void TooFewCoinsLeadThroughTheStoreAndBackToTheNextLevel(int look) => Fresh.Run(() =>
    {
        StandIns.SetAds(Outcome.FailToLoad, AdFormat.Interstitial);
        StandIns.SetAds(Outcome.FailToLoad, AdFormat.Rewarded);
        var game = Launch.WordGame(Saves.AtLevel(40, look));
        game.Tap("play");
        game.Wait(2);
        game.Solve();
        game.WaitUntil(() => game.Buttons.Contains("wheel"));
        game.Wait(3);
        scjinbi.single.jinbinum = Cost - 1;

        // Each row is a button and the popups that must be open after it, from bottom to top.
        foreach (var (button, open) in new[]
        {
            ("wheel", "finishpanl LuckyWheel"), ("spin", "finishpanl LuckyWheel shangc"),
            ("close", "finishpanl LuckyWheel"), ("close", "finishpanl"), ("next", ""),
        })
        {
            game.Tap(button);
            game.Wait(1);
            Assert.Equal(open, string.Join(' ', game.Popups));
        }

        Assert.Equal((41, false), (ShareClass.guan, GameScene.single.sucflag));
        Assert.Equal(Cost - 1, scjinbi.single.coin);
    });

    [Fact]
    public void ACrashDuringASpinKeepsItsPrize() => Fresh.Run(
        () =>
        {
            var game = Launch.WordGame(Saves.AtLevel(40, coins: Cost));
            LuckyWheel.Open();
            game.Wait(1);
            game.Tap("spin");
            // The balance was exactly the price, so it must be saved as zero as soon as the spin
            // starts. After the relaunch, exactly one item or the coins may be above zero, which
            // is the prize.
            Assert.Equal(0, Saved);
        },
        () =>
        {
            Launch.WordGame();
            Assert.Single(Items.Append(PrefKeys.Coins), key => Prefs.GetInt(key) > 0);
        });

    [Theory, InlineData(0), InlineData(2)]
    public void TheDailyWheelPaysWhatIsUnderThePointerOnce(int look) => Fresh.Run(() =>
    {
        var game = Launch.WordGame(Saves.AtLevel(2, look));
        for (int spins = 0; spins < 12; spins++)
        {
            game.Open("Start2");
            int before = Saved;
            LuckDay.chuangj();
            game.Wait(1);
            var wheel = (LuckDay)tanchuang.nowPopup!;
            TapTwiceAndPressBack(game, "spin");
            game.Wait(3.2f);
            // No price is added back here, as the daily spin costs nothing.
            Assert.Equal($"{Saved - before} coins", UnderThePointer(wheel).Name);
            game.Wait(2);
            Assert.DoesNotContain(LuckDay.Name, tanchuang.tcNamelist);
        }
    });

    /// <summary>The pointer is at the top, so it is over the highest prize.</summary>
    private static Node UnderThePointer(SpinningWheel wheel) =>
        wheel.wheeltran.Children.MaxBy(prize => prize.WorldPosition.Y)!;

    /// <summary>
    /// The place is measured before the first click, so the second click lands there even if the
    /// button has gone by then.
    /// </summary>
    private static void TapTwiceAndPressBack(Driver game, string name)
    {
        var place = Driver.Tappable().Single(node => node.TapName == name).ScreenBounds().Centre;
        game.Click(place);
        game.Click(place);
        game.Back();
    }
}
