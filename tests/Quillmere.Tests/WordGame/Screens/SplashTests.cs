/*
 * Checks what a launch leaves behind when the downloaded configuration, the cached copy, the
 * preferences or a level file is good, late or damaged. A test prepares the cache file or the
 * server's answer, boots the game and then reads the hint price to learn which configuration won.
 * Anything a test writes to disk has to be there before Boot, because the launch is what reads it.
 * Tests with two actions launch twice over the same saved data.
 */
using Quillmere.WordGame.Screens.Launch;
using static Quillmere.Tests.WordGame.Foundation.Fixtures;

namespace Quillmere.Tests.WordGame.Screens;

public sealed class SplashTests
{
    // The three copies of the configuration are told apart by their hint prices.
    private const int BuiltIn = 50;
    private const int Cached = 61;
    private const int Downloaded = 72;

    private static string CachePath => Path.Combine(Fresh.DataFolder, "WordConfig");

    /// <summary>
    /// Pairs seven answers with and without a cached copy, which makes fourteen cases, so each
    /// failing download is tried against both fallbacks.
    /// </summary>
    public static IEnumerable<object[]> Answers =>
        from answer in new[] { "good", "slow", "too slow", "empty", "garbled", "incomplete", "error" }
        from cached in new[] { false, true }
        select new object[] { answer, cached };

    [Theory]
    [MemberData(nameof(Answers))]
    public void OnlyAUsableDownloadInTimeIsInstalledAndCached(string answer, bool cached) => Fresh.Run(() =>
    {
        if (cached)
        {
            File.WriteAllText(CachePath, Priced(Cached));
        }

        string body = answer switch
        {
            "empty" => "",
            "garbled" => Priced(Downloaded)[..500],
            "incomplete" => Config(("LuckyWheel.Cost", null)),
            _ => Priced(Downloaded),
        };
        // Both "slow" and "too slow" end with "slow", so the server holds either answer back until
        // Release is set. The "error" case sends a usable body, leaving status 500 as the only
        // ground for refusing it.
        using var server = new ConfigServer(body, answer == "error" ? 500 : 200, held: answer.EndsWith("slow"));
        var game = Boot();
        if (answer.EndsWith("slow"))
        {
            // Brackets the time limit: an answer released after 3 seconds still counts, while one
            // released after 3.9 + 0.2 = 4.1 seconds does not.
            game.Wait(answer == "slow" ? 3 : 3.9f);
            Assert.Null(NewCelue.single.config);
            game.Wait(answer == "slow" ? 0 : 0.2f);
            server.Release.SetResult();
        }

        game.WaitUntil(() => Stage.SceneName == "Start2");
        bool usable = answer is "good" or "slow";
        Assert.Equal("GET /zhanwei.json HTTP/1.1", server.RequestLine);
        Assert.Equal(usable ? Downloaded : cached ? Cached : BuiltIn, NewCelue.single.GethintPrice());
        // With no usable download and no earlier cache the expected text is null, so the built-in
        // copy must not be written to the cache.
        Assert.Equal(usable ? body : cached ? Priced(Cached) : null, DataFiles.ReadText("WordConfig"));
        Assert.InRange(Time.Elapsed, 4.95, 5.15);
    });

    [Theory]
    [InlineData("")]
    [InlineData("{\"Update\": {}, \"Strategies\": {}}")]
    public void ACachedCopyThatCannotBeInstalledGivesWayToTheBuiltInOne(string cache) => Fresh.Run(() =>
    {
        File.WriteAllText(CachePath, cache);
        Boot();
        Assert.Equal((BuiltIn, false), (NewCelue.single.GethintPrice(), WebRequest.AnyPending));
    });

    [Fact]
    public void TheFirstLaunchWritesDefaultsAndLaterOnesKeepTheLook() => Fresh.Run(
        () =>
        {
            var game = Boot(options: new RuntimeOptions { Language = "ru" });
            Assert.Equal((15, 1, 1), (ShareClass.languenow, Prefs.GetInt("Sound"), ShareClass.Theme));
            Prefs.SetInt("Themetype", 0);
            game.Quit();
        },
        () =>
        {
            var game = Boot();
            game.WaitUntil(() => Stage.SceneName != Splash.SceneName);
            // The second launch passes no language and gets 0 instead of 15, while the look stays
            // at the 0 stored before quitting, not the default 1.
            Assert.Equal(("Start2", 0, 0), (Stage.SceneName, ShareClass.Theme, ShareClass.languenow));
            Assert.Equal(2, CommonDataManager.GetGameOpenCount());
        });

    [Theory]
    [InlineData("cross/level/en_1", null)]
    [InlineData("cross/level/en_3", "not a container at all")]
    public void ABadLevelFileEndsTheLaunchAndLeavesTheSavesAlone(string file, string? content) => Fresh.Run(() =>
    {
        Boot(new { Totalcoin = 123 }, Packing((file, content))).Quit();

        Assert.Contains(file, App.FailureMessage);
        Assert.Equal("{\"Totalcoin\":123}", File.ReadAllText(PreferencesFile));
    });

    private static string Priced(int price) =>
        Config(("User_type.Pay_User.Hint_Price", $"{price}"), ("User_type.NoPay_User.Hint_Price", $"{price}"));
}
