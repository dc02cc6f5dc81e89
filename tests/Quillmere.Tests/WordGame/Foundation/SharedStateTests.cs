/*
 * Covers state that the whole game shares: the language index, device id, days of play, store
 * link, singletons and test box. Tests that touch preferences or services run inside Fresh.Run and
 * start a scene first, since the calls under test depend on the current clock, settings and Phone
 * services.
 */
using Quillmere.Services.Device;
using Quillmere.Services.Links;
using static Quillmere.Tests.WordGame.Foundation.Fixtures;

namespace Quillmere.Tests.WordGame.Foundation;

public sealed class SharedStateTests
{
    /// <summary>
    /// Codes match in any case, and ja falls back to index 0. The keys do not follow the language,
    /// as es uses FrenchFinishWord, so they have to be taken from the table and not built from a
    /// name.
    /// </summary>
    [Theory]
    [InlineData("en", 0, "FinishWord")]
    [InlineData("ja", 0, "FinishWord")]
    [InlineData("es", 2, "FrenchFinishWord")]
    [InlineData("cs", 6, "DenmarkFinishWord")]
    [InlineData("DA", 7, "FinishWord8")]
    [InlineData("nb", 13, "FinishWord14")]
    [InlineData("az", 18, "FinishWord19")]
    public void TheDeviceLanguagePicksTheIndexAndItsKeys(string code, int index, string key) =>
        Assert.Equal((index, key), (GameLanguages.IndexOf(code), ShareClass.FinishWarr[index]));

    [Fact]
    public void TheDeviceIdAndTheDaysOfPlayAreKept() => Fresh.Run(() =>
    {
        var game = Launch.Scene();
        // An id stored in another form is replaced by a Guest_ one, which then stays the same.
        Prefs.SetString("CommonUtils_deviceId", "0123456789");
        string id = ShareClass.GetDeviceId();
        Assert.Matches("^Guest_[0-9a-f-]{36}$", id);
        Assert.Equal(id, ShareClass.GetDeviceId());

        Assert.Equal((1, 1), (CommonDataManager.GetUserDays(), CommonDataManager.GetUserDays()));
        // Three days pass without play, so the count rises by one only.
        game.Clock.Now += TimeSpan.FromDays(3);
        Assert.Equal(2, CommonDataManager.GetUserDays());
    });

    [Fact]
    public void RatingOpensTheStorePageOfTheEscapedPackageOverHttps() => Fresh.Run(() =>
    {
        Boot(new { Totalcoin = 0 });
        var links = (DesktopLinks)Phone.Links;
        NewCelue.single.config!.Update.NewAppID = "a.b&next=x #y";
        ShareClass.rate();
        // With no StoreHost set yet, nothing opens, but the preference is still written.
        Assert.Equal((true, null), (Prefs.Has("rted"), links.LastOpened));

        BuildSettings.Current = BuildSettings.Current with { StoreHost = "store.example" };
        ShareClass.rate();
        // Unescaped, the & would start another parameter and the # would cut off the rest as a
        // fragment.
        Assert.Equal(
            "https://store.example/store/apps/details?id=a.b%26next%3Dx%20%23y", links.LastOpened!.AbsoluteUri);

        Phone.Device = new DesktopDevice { IsPhone = false };
        Phone.Links = links = new DesktopLinks();
        ShareClass.rate();
        Assert.Null(links.LastOpened);
    });

    [Fact]
    public void ASingletonOutlivesScenesAndItsCopiesDoNot() => Fresh.Run(() =>
    {
        var game = Launch.Scene(() => new Node("scene", new Node("host", new Host())));
        var first = Stage.Find<Host>();
        // Opening the scene again builds a second Host, which has to give way to the first.
        game.Open("Test");
        Assert.Equal([first!], Stage.FindAll<Host>());
        Assert.Same(first, Host.Instance);
        game.Quit();
        Assert.Null(Host.Instance);
    });

    [Fact]
    public void TheTestBoxSetsLevelCoinsAndCountryAndLogsInTestModeOnly() => Fresh.Run(() =>
    {
        var game = Boot();
        testEvent.Gaevent("before test mode");
        ShareClass.TestMode = true;
        new Node("debug", new Canvas(), DebugPanels.EventLog(), DebugPanels.TestBox()).Persist();
        game.Frames(2);
        // The last entry is stored trimmed and in lower case, as "in".
        foreach (string text in new[] { "150", "500", "IN " })
        {
            game.Tap("input");
            game.Type(text);
            game.Tap("confirm");
        }

        Assert.Equal((150, 500), (LevelManager.GetLatestLevel(), Prefs.GetInt("Totalcoin")));
        Assert.Equal(("in", true), (Prefs.GetString("Contry"), Prefs.Has("indiatest4_7")));
        game.Tap("fold");
        var log = Stage.Find<cheshiEvent>()!;
        Assert.Equal((true, "版本:15\n版本:50\n国家:in"), (log.panl.Shown, log.content.Text));
    });

    private sealed class Host : SingletonHost<Host>;
}
