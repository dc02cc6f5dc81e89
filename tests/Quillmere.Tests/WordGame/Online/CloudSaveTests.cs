/*
 * Tests the cloud save from the scrambling of its text to the popups that offer it. A local
 * ConfigServer stands in for the cloud: Server starts it and points CloudSaveHost at it, after
 * which a quit or a pull sends a request whose line the tests take apart and decrypt. A held
 * server never answers in time, which exercises the time-out on exit. The server has to be up
 * before the step that sends, and the game is launched before the server.
 */
using System.Diagnostics;
using Quillmere.Services.Device;
using Quillmere.Tests.WordGame.Screens;
using Quillmere.WordGame.Online;

namespace Quillmere.Tests.WordGame.Online;

public sealed class CloudSaveTests
{
    /// <summary>
    /// The text becomes Base64, the part before the padding is reversed, and the signs are
    /// percent-encoded in lower case. "abc" is YWJj and turns into jJWY; "ab" is YWI= and turns
    /// into IWY followed by %3d. The last row yields both a slash and a plus.
    /// </summary>
    [Theory]
    [InlineData("abc", "jJWY")]
    [InlineData("ab", "IWY%3d")]
    [InlineData("a", "QY%3d%3d")]
    [InlineData("??>???", "%2f8zP%2b8zP")]
    public void TheScrambleReversesUpToThePaddingAndCanBeUndone(string text, string scrambled)
    {
        Assert.Equal(scrambled, FacebookModel.encrypt(text));
        Assert.Equal(text, FacebookModel.decrypt(scrambled));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void QuittingUploadsTheSnapshot(bool withCoinCounter) => Fresh.Run(() =>
    {
        // Index 18 comes after the eighteen languages listed below, so its 99 must show up as
        // level_az while the others stay at 2.
        var save = Saves.AtLevel(2, coins: 345).With(ShareClass.KEY_DEVICE_ID, "Guest_0123456789")
            .With(ShareClass.REPORT_BONUS_CNT_KEY, 7).With(LevelManager.LatestLevelKey(18), 99);
        var game = Launch.WordGame(save);
        var device = (DesktopDevice)Phone.Device;
        // An accent and a quotation mark test the encoding: the snapshot expects the accent
        // unchanged and the quotation mark escaped.
        device.Build = device.Build with { Model = "Téléphone 7\"" };
        if (!withCoinCounter)
        {
            // With the counter gone the snapshot must still report 345 coins.
            scjinbi.single.Node.DestroyNow();
        }

        using var server = Server(held: false);
        game.Quit();

        // Splits into method, path with "info", and payload. An equals sign inside the payload is
        // sent as %3d, so it cannot split it further.
        string[] request = server.RequestLine!.Split(' ', '=');
        Assert.Equal(("GET", "/cgi-bin/cgi_zhanwei?info"), (request[0], request[1]));
        string levels = string.Concat(
            "us de es fr it pt cs da fi hu id ms nl no pl ru sv tr".Split(' ').Select(code => $"\"level_{code}\":2,"));
        // Broken over two lines for reading only; the line break is removed before comparing.
        string snapshot = $$"""
            {"id":"Guest_0123456789",{{levels}}"level_az":99,"fullad":0,"videoad":0,"bonus":7,"coins":345,"iap":0,
            "country":"us","model":"Téléphone 7\"","days":1,"type":"update","version":"{{BuildSettings.AppVersion}}"}
            """.ReplaceLineEndings("");
        Assert.Equal(snapshot, FacebookModel.decrypt(request[2]));
        Assert.Equal(FacebookModel.encrypt(snapshot), request[2]);
    });

    [Fact]
    public void ASilentServerHoldsTheExitOnlyForTheTimeOutAndAfterTheSave() => Fresh.Run(() =>
    {
        Launch.WordGame(Saves.AtLevel(2));
        using var server = Server(held: true);
        Prefs.SetInt("last thing done", 1);
        var watch = Stopwatch.StartNew();
        Runtime.Stop();
        // Read before the farewells are awaited, so the preferences must already be on disk while
        // the request still hangs.
        Assert.Contains("last thing done", DataFiles.ReadText("preferences.json"));
        Assert.True(WebRequest.AnyPending);
        App.AwaitFarewells();
        // The lower bound proves that the exit did wait for the request, the upper one that it
        // gave up.
        Assert.InRange(watch.Elapsed.TotalSeconds, 3.5, 15);
    });

    [Theory]
    [InlineData("""{"level_us":90,"coins":7,"iap":1}""", "Pulled level 90, 7 coins, 1 purchases")]
    [InlineData("<html>", "reply cannot be read")]
    public void APullReadsTheReplyAndChangesNothing(string reply, string logged) => Fresh.Run(() =>
    {
        var game = Launch.WordGame(Saves.AtLevel(2, coins: 345));
        using var server = Server(held: false, FacebookModel.encrypt(reply));
        bool seen = false;
        Log.Written += line => seen |= line.Contains(logged);
        FacebookModel.Instance!.PullData(isFirstIn: true);
        // The request ends off the game's frames, so it is awaited first; frames then run until
        // the reply is logged.
        SpinWait.SpinUntil(() => !WebRequest.AnyPending);
        game.WaitUntil(() => seen);

        string sent = FacebookModel.decrypt(server.RequestLine!.Split(' ', '=')[2]);
        Assert.All(["\"coins\":345,", "\"type\":\"pull\""], member => Assert.Contains(member, sent));
        // The readable reply offers level 90 and 7 coins, yet the saved 345 and level 2 must
        // stand.
        Assert.Equal((345, 2), (game.Coins, LevelManager.GetLatestLevel()));
    });

    [Fact]
    public void ThePopupsCloseAndTheRestoreTakesTheCloudsCoins() => Fresh.Run(() =>
    {
        var game = Launch.WordGame(Saves.AtLevel(2));
        int raised = 0;
        ShareClass.FbbtnEvent += () => raised++;
        // The third value is the running total of FbbtnEvent, which only the sign-out raises.
        foreach (var (view, button, events) in new[] { (0, "confirm", 0), (-1, "close", 0), (-1, "sign-out", 1) })
        {
            FbSavepanl.open(view);
            game.Wait(0.5f);
            game.Tap(button);
            game.Back();
            game.Wait(0.5f);
            Assert.Equal((0, events), (tanchuang.nowList.Count, raised));
        }

        // Index 7 carries the coins and index 8 the purchases, as the assertion after the download
        // shows.
        DateSavePanl.Open([5, 0, 0, 0, 0, 0, 0, 4820, 2]);
        game.Wait(0.5f);
        game.Tap("download");
        game.Wait(0.5f);
        Assert.Equal((4820, 2), (scjinbi.single.coin, Prefs.GetInt(PrefKeys.LastPurchase)));
        Assert.False(ShareClass.IsOverlayShown);
    });

    private static ConfigServer Server(bool held, string reply = "")
    {
        var server = new ConfigServer(reply, held: held);
        // Cloud saves go to the same host as the configuration, so one server receives both.
        BuildSettings.Current = BuildSettings.Current with { CloudSaveHost = BuildSettings.Current.ConfigHost };
        return server;
    }
}
