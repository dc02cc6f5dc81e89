/*
 * Checks that coins are saved at once while the counter on screen catches up as the flying coins
 * land. Start builds a scene with one wallet, and the tests step through time to compare the text
 * shown, the saved total and the sounds.
 */
namespace Quillmere.Tests.WordGame.Foundation;

public sealed class WalletTests
{
    private const string CoinSound = "Sound/SoundCoin";

    /// <summary>
    /// Twenty-five split over ten coins is 2.5 each, shown rounded down: 102, 105, 107. A padded
    /// grant of 1 lands four coins but still adds only 1.
    /// </summary>
    [Theory]
    [InlineData(25, false, "100 102 105 107 110 112 115 117 120 122 125", 10)]
    [InlineData(3, false, "100 101 102 103", 3)]
    [InlineData(1, true, "100 101", 4)]
    public void TheNumberClimbsAsCoinsLand(int grant, bool padded, string numbers, int coins) => Fresh.Run(() =>
    {
        var (game, wallet) = Start();
        wallet.addcoin(grant, wallet.Node.Parent!, 0.2f, false, padded);
        // The counter moves in front of its sibling for the flight and is back at index 0
        // afterwards.
        Assert.Equal(1, wallet.Node.SiblingIndex);
        List<string> shown = [];
        for (int frame = 0; frame < 150; frame++)
        {
            game.Frames(1);
            shown.Add(wallet.jinbitext.Text);
        }

        Assert.Equal(numbers, string.Join(' ', shown.Distinct()));
        Assert.Equal(coins, game.Sounds.Count(sound => sound == CoinSound));
        Assert.Equal((0, grant), (wallet.Node.SiblingIndex, Prefs.GetInt("coins_given")));
        Assert.Empty(wallet.Node.GetBelow<ArcMove>());
    });

    [Fact]
    public void ACrashWhileCoinsFlyLosesNothing() => Fresh.Run(
        () =>
        {
            var (game, wallet) = Start();
            wallet.addcoin(50, wallet.Node, 0);
            game.Wait(0.3f);
            // The session ends with coins in the air, so the next finds 150 only if the total was
            // saved before they landed.
            Assert.NotEmpty(wallet.Node.GetBelow<ArcMove>());
        },
        () =>
        {
            Launch.Scene();
            Assert.Equal(150, Prefs.GetInt("Totalcoin"));
            scjinbi.bucAddcoin(7);
        },
        () => Assert.Equal("157", Start().Wallet.jinbitext.Text));

    [Fact]
    public void SpendingDuringAFlightFromAClosedPopupNeverShowsTooMuch() => Fresh.Run(() =>
    {
        var (game, wallet) = Start();
        var popup = wallet.Node.Parent!.Add(new Node("popup"));
        wallet.addcoin(20, popup, 1);
        popup.Destroy();
        wallet.addcoin(-50);
        Assert.Empty(game.Sounds);
        game.Wait(1.65f);
        // The 50 spent comes off the display first, so it climbs from 50 and reads 52 here on its
        // way to 100 + 20 - 50 = 70.
        Assert.Equal("52", wallet.jinbitext.Text);
        game.Wait(2);
        Assert.Equal(("70", 70), (wallet.jinbitext.Text, wallet.coin));

        Prefs.SetInt("Sound", 0);
        game.Sounds.Clear();
        wallet.addcoin(int.MaxValue);
        // 70 plus int.MaxValue would overflow, so the total stops at int.MaxValue.
        Assert.Equal((int.MaxValue, 0), (wallet.coin, game.Sounds.Count));
    });

    private static (Driver Game, scjinbi Wallet) Start()
    {
        var game = Launch.Scene(Build, Fixtures.Packing((CoinSound, "")));
        return (game, scjinbi.single);
    }

    private static Node Build()
    {
        // The 100 applies only when nothing is saved, so a later session keeps its total.
        Prefs.SetInt("Totalcoin", Prefs.GetInt("Totalcoin", 100));
        Prefs.SetInt("Sound", 1);
        var wallet = new scjinbi
        {
            jinbitext = new Label("", default),
            jibitran = new Node("icon"),
            jibiArc = new Template(() => new Node("coin", new ArcMove())),
            jinbiyun = new Template(() => new Node("glow", new Image())),
        };
        return new Node("canvas", new Canvas(),
            new Node("counter", wallet, wallet.jibitran).At(300, 800),
            new Node("top"));
    }
}
