/*
 * Checks the home screen: starting play, quitting, changing language and theme, and the popups
 * that appear at launch or on returning to the game. Popups are read from tanchuang's names and
 * from ShareClass.IsOverlayShown. Tests about updates launch through Announcing, which alters the
 * packed configuration first. Where several bodies are passed to Fresh.Run, they are successive
 * launches that share their saves.
 */
using Quillmere.WordGame.Screens.Home;
using static Quillmere.Tests.WordGame.Foundation.Fixtures;

namespace Quillmere.Tests.WordGame.Screens;

public sealed class HomeTests
{
    [Theory, InlineData(0, "Game"), InlineData(1, "Game2"), InlineData(2, "Game2")]
    public void TheThemedHomeOpensThePlaySceneOfTheSavedLook(int look, string scene) => Fresh.Run(() =>
    {
        var game = Launch.WordGame(Saves.AtLevel(12, look));
        Assert.Equal("Start2", Stage.SceneName);
        game.Choose("play");
        Assert.Equal((scene, 12), (Stage.SceneName, ShareClass.guan));
    });

    [Fact]
    public void TheBackKeyAsksBeforeQuittingAndTheTimePlayedIsKept() => Fresh.Run(
        () =>
        {
            var game = Launch.WordGame(Saves.AtLevel(3));
            game.GoBack();
            Assert.Equal(["quit"], tanchuang.tcNamelist);
            // A second Back closes the question instead of confirming it; quitting takes the "yes"
            // below.
            game.GoBack();
            Assert.False(ShareClass.IsOverlayShown || App.Quitting);
            game.Wait(2);
            game.GoBack();
            game.Tap("yes");
            Assert.True(App.Quitting);
            game.Quit();
        },
        () =>
        {
            Launch.WordGame(options: new RuntimeOptions { Language = "de" }).Wait(3);
            Assert.Equal(4, jiluActivetime.totaltime);
        });

    [Fact]
    public void ThePlayButtonFollowsTheLanguageAndItsLevels() => Fresh.Run(() =>
    {
        var game = Launch.WordGame(Saves.AtLevel(3));
        // Puts the German progress beyond its last level, so after switching there is nothing to
        // play and the button shows "coming soon". Progress is kept per language, so play returns
        // with English.
        LevelManager.SetLanguageLevel(GameLanguages.IndexOf("de"), 100_000);
        var button = Stage.Find<StartPlayButton>()!;
        game.Choose("settings", "language", "language-de", "ok");
        Assert.Equal(("play-1", true), (button.playBtn.Sprite!.Name, button.comingSoon.Shown));
        Assert.DoesNotContain("play", game.Buttons);

        game.Choose("settings", "theme", "classic", "ok");
        Assert.Equal("Start2", Stage.SceneName);
        game.Choose("settings", "language", "language-en", "ok");
        Assert.Contains("play", game.Buttons);
    });

    [Fact]
    public void AnOptionalUpdateIsOfferedAsOftenAsConfiguredAndOnceALaunch()
    {
        // Plays one launch. Without an offer no popup name is set and no link is opened, so both
        // checks expect null.
        static void Start(bool offered)
        {
            var game = Announcing(type: 1, versions: "79,80");
            Assert.Equal(offered ? gengxpanl.Name : null, tanchuang.tcName);
            if (offered)
            {
                game.Choose("update");
            }

            // The package name "a&b c" must be escaped, or its ampersand would end the id in the
            // query.
            Assert.Equal(offered ? "?id=a%26b%20c" : null, Menus.Links.LastOpened?.Query);
            Assert.False(ShareClass.IsOverlayShown);
            // Coming home again within the same launch must not bring the offer back.
            game.Choose("chapters", "back");
            Assert.False(ShareClass.IsOverlayShown);
        }

        // The configuration allows two offers, so the first two launches show one and the third
        // doesn't. The save is written just once, before them, so that the count of offers lives
        // on between launches.
        Fresh.Run(
            () => Saves.AtLevel(3).WriteTo(Fresh.DataFolder), () => Start(true), () => Start(true), () => Start(false));
    }

    /// <summary>
    /// The list must be compared entry by entry: "8,800" contains the characters 80 but doesn't
    /// name version 80.
    /// </summary>
    [Theory, InlineData("80", true), InlineData("8,800", false)]
    public void AForcedUpdateOfThisVersionCannotBeClosed(string versions, bool forced) => Fresh.Run(() =>
    {
        Saves.AtLevel(3).WriteTo(Fresh.DataFolder);
        var game = Announcing(type: 2, versions);
        if (forced)
        {
            // Neither Back nor following the link may close the popup, and nothing behind it can
            // be tapped.
            game.GoBack();
            game.Choose("update");
            Assert.Equal(["update"], game.Buttons);
        }

        Assert.Equal(forced, ShareClass.IsOverlayShown);
    });

    [Fact]
    public void ComingBackRunsThePopupChainUnlessAPopupIsOpen() => Fresh.Run(() =>
    {
        var game = Launch.WordGame(Saves.AtLevel(0));
        game.Choose("settings");
        gengxpanl.flag = UpdateNotice.WhatsNew;
        // Three returns in a row: the open settings keep other popups away, the next return shows
        // the waiting notice, and the last finds nothing left. GoBack closes the popup of each
        // round before the next.
        foreach (string? expected in new[] { "Setting", gengxpanl.Name, null })
        {
            game.Minimise();
            game.Restore();
            game.Wait(1);
            Assert.Equal(expected, tanchuang.tcNamelist.SingleOrDefault());
            game.GoBack();
        }
    });

    private static Driver Announcing(int type, string versions)
    {
        BuildSettings.Current = BuildSettings.Current with { StoreHost = "store.example" };
        // Replace changes nothing when its text isn't found, so these literals must match the
        // spelling and spacing of the packed file exactly.
        string config = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "packed/Config/word.json"))
            .Replace("\"update_type\": 0", $"\"update_type\": {type}")
            .Replace("\"update_times\": 0", "\"update_times\": 2")
            .Replace("\"update_versions\": \"\"", $"\"update_versions\": \"{versions}\"")
            .Replace("\"update_package\": \"app.quillmere.game\"", "\"update_package\": \"a&b c\"");
        var game = Launch.WordGame(options: Packing(("Config/word", config)));
        game.Wait(1);
        return game;
    }
}
