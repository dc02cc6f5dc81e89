/*
 * Drives the settings, theme, language, pause and rating popups by tapping named buttons, and
 * checks what is saved, which scene is up and which link was opened. Menus.Choose waits after a
 * tap so that one popup can close and the next open. Where a test passes two bodies to Fresh.Run,
 * the second launches on what the first left on disk. Scene, popup list and link state are static,
 * so the order of taps and checks within a test matters.
 */
using Quillmere.WordGame.Ads;
using Quillmere.WordGame.Kit;
using Quillmere.WordGame.Online;
using Quillmere.WordGame.Screens;
using Quillmere.WordGame.Screens.Home;
using Quillmere.WordGame.Screens.Settings;
using static Quillmere.Tests.WordGame.Screens.Menus;

namespace Quillmere.Tests.WordGame.Screens;

public sealed class SettingsTests
{
    /// <summary>
    /// The first run switches the sound off and quits; the second finds it off and switches it on
    /// again.
    /// </summary>
    [Theory, InlineData(0), InlineData(1)]
    public void TheSoundSwitchSilencesTheGameAndIsKept(int look) => Fresh.Run(
        () =>
        {
            var game = Launch.WordGame(Saves.AtLevel(3, look));
            game.Choose("settings");
            // Drops what was played on the way here, so that only the switch and the close button
            // are judged.
            game.Sounds.Clear();
            game.Choose("sound", "close");
            Assert.Empty(game.Sounds);
            game.Quit();
        },
        () =>
        {
            var game = Launch.WordGame();
            game.Choose("settings");
            Assert.False(Stage.Find<SettingP>()!.IsSoundOn);
            game.Choose("sound");
            // The single sound comes from switching on; opening the settings before that was still
            // silent.
            Assert.Equal((1, 1), (Prefs.GetInt("Sound"), game.Sounds.Count));
        });

    [Theory, InlineData(true), InlineData(false)]
    public void MailAndLinksLeaveTheScreenUsableWhetherOrNotAProgramAnswers(bool answers) => Fresh.Run(() =>
    {
        BuildSettings.Current = BuildSettings.Current with
        {
            SupportMailbox = "help@mail.example",
            PrivacyPolicyLink = "https://privacy.example/",
        };
        var game = Launch.WordGame(Saves.AtLevel(6), new RuntimeOptions { Language = "es" });
        // Stands in for the system's answer to a link; LastOpened records the address in both
        // cases.
        Links.Opener = _ => answers;
        game.Choose("settings", "contact");
        // The address is percent-encoded, so it is unescaped to compare the subject and body as
        // plain text.
        string mail = Uri.UnescapeDataString(Links.LastOpened!.AbsoluteUri);
        Assert.StartsWith("mailto:help@mail.example?subject=Support (Quillmere)", mail);
        // Levels count from 0 in the save and from 1 for the player, so a save at level 6 is
        // reported as level 7.
        Assert.Contains("\r\nLevel Language:Spanish\r\nLevel:7\r\n", mail);

        game.Choose("settings");
        // The popup's overlay must be back at full size, also after a link that no program
        // answered.
        Assert.Equal(Vector3.One, ShareClass.zhepanl.Scale);
        game.Choose("privacy");
        Assert.Equal("privacy.example", Links.LastOpened.Host);
        Assert.Contains("play", game.Buttons);
    });

    /// <summary>
    /// No store, mailbox, privacy page or sign-in is set up here, so the buttons have nothing to
    /// open and must show a notice on the popup they belong to.
    /// </summary>
    [Theory, InlineData(0, "en"), InlineData(1, "de"), InlineData(2, "ru")]
    public void AButtonWithoutItsServiceSaysSoAndTheNextPressStaysOnThePopup(int look, string language) =>
        Fresh.Run(() =>
        {
            var game = Launch.WordGame(Saves.AtLevel(6, look), new RuntimeOptions { Language = language });
            // Only builds the action; the taps happen when the loop below reaches the row.
            Action Via(params string[] path) => () => game.Choose(path);
            Action calendar = () =>
            {
                game.Open(GameScenes.Calendar);
                game.Wait(1);
                game.Choose("pause");
            };
            // The rating popup offers its rate and suggestion buttons only after a star is picked.
            Action rating = () =>
            {
                rate.rateAction();
                game.Choose("star5");
            };
            Action update = () =>
            {
                // Must be set before the update popup is created; the loop sets it back to 0 after
                // the row.
                AD.update_type = 1;
                tanchuang.CreatPrefabsForName(gengxpanl.Name);
                game.Wait(1);
            };
            (Action Open, string Button, string Key)[] presses =
            [
                (Via("settings"), "rate", Notices.NoStorePage),
                (Via("settings"), "contact", Notices.NoSupportMail),
                (Via("settings"), "privacy", Notices.NoPrivacyPage),
                (Via("settings", "cloud"), "confirm", Notices.NoSignIn),
                (rating, "rate", Notices.NoStorePage),
                (rating, "suggestion", Notices.NoSupportMail),
                (update, "update", Notices.NoStorePage),
                (Via("play", "pause"), "contact", Notices.NoSupportMail),
                (calendar, "rate", Notices.NoStorePage),
            ];
            // Rows that start from the home screen come first, because the play and calendar rows
            // move to other scenes and nothing leads back.
            foreach (var (open, button, key) in presses)
            {
                open();
                var popup = tanchuang.nowPopup!;
                string scene = Stage.SceneName;
                // The second press proves that the first left the button in reach, and Single
                // proves that a repeated press doesn't add a second notice line.
                for (int press = 0; press < 2; press++)
                {
                    game.Tap(button);
                    game.Wait(0.8f);
                    Assert.Same(popup, tanchuang.nowPopup);
                    Assert.Equal(Vector3.One, ShareClass.zhepanl.Scale);
                    Assert.Equal(Texts.Get(key), popup.Node.Everything<NoticeLine>().Single().Showing);
                }

                // If the lookup gave back the key itself, the comparison above would pass without
                // any real wording.
                Assert.NotEqual(key, Texts.Get(key));
                Assert.Equal((scene, null), (Stage.SceneName, Links.LastOpened));
                // Leaves no popup open, so the next row begins on a bare screen.
                game.GoBack();
                Assert.Empty(tanchuang.nowList);
                AD.update_type = 0;
            }

            // Full marks with no store to rate in still count as an answer, so the popup is not offered again.
            Assert.Equal(1, Prefs.GetInt(PrefKeys.Rated));
        });

    [Fact]
    public void ALanguageAppliesOnClosingAndLastsUntilTheNextLaunch() => Fresh.Run(
        () =>
        {
            var game = Launch.WordGame(Saves.AtLevel(3), new RuntimeOptions { Language = "az" });
            game.Choose("settings", "language", "language-az", "close");
            // Picking the language already in use stores nothing.
            Assert.False(Prefs.Has("language"));

            game.Choose("settings", "language", "language-tr");
            // The pick waits while the popup is open; going back is what applies it.
            Assert.Equal("AZ", ShareClass.Getlanguage);
            game.GoBack();
            game.Choose("chapters", "chapter1");
            Assert.Equal(["SEVİYE 4"], TextsOn(Stage.Find("level4")));
            game.Quit();
        },
        () =>
        {
            Launch.WordGame(options: new RuntimeOptions { Language = "az" });
            // The second launch is given az again and ends up in AZ, although Turkish was in use
            // when the first run quit.
            Assert.Equal(("AZ", 17), (ShareClass.Getlanguage, Prefs.GetInt("language")));
        });

    /// <summary>
    /// The rows run in order, each from the look that the one before it set. Morning and sunset
    /// share Game2 and swap in place, while a move to or from classic loads the other scene.
    /// </summary>
    [Fact]
    public void TheThemeSwitchKeepsTheLevelThroughEveryLook() => Fresh.Run(() =>
    {
        var game = Launch.WordGame(Saves.AtLevel(12));
        game.Choose("settings", "theme", "morning", "ok");
        Assert.Equal(("Start2", Look.Morning), (Stage.SceneName, SceneFrame.Current.Look));
        game.Choose("play");
        (string Card, int Look, string Scene, bool Loads)[] steps =
        [
            ("morning", 2, "Game2", false), ("sunset", 1, "Game2", false), ("classic", 0, "Game", true),
            ("classic", 0, "Game", false), ("morning", 2, "Game2", true),
        ];
        foreach (var (card, look, scene, loads) in steps)
        {
            // A scene load makes a new frame, so comparing the two references shows whether one
            // took place.
            var before = SceneFrame.Current;
            game.Wait(1);
            game.Choose("pause", "theme", card);
            game.GoBack();
            Assert.Equal((scene, look, 12), (Stage.SceneName, Prefs.GetInt("Themetype"), ShareClass.guan));
            Assert.Equal((loads, Look.Of(look)), (before != SceneFrame.Current, SceneFrame.Current.Look));
            Assert.False(ShareClass.IsOverlayShown);
        }
    });

    /// <summary>A change between the classic and a themed look is applied by the play scene of the new look.</summary>
    [Theory, InlineData(1, "morning", "Start2"), InlineData(2, "sunset", "Start2"), InlineData(1, "classic", "Game")]
    [InlineData(0, "morning", "Game2"), InlineData(0, "sunset", "Game2")]
    public void ALookChosenAtHomeIsSeenAtHomeOrInTheLevel(int look, string card, string scene) => Fresh.Run(() =>
    {
        var game = Launch.WordGame(Saves.AtLevel(12, look));
        game.Choose("settings", "theme", card, "ok");
        game.Wait(1);
        // From look 1, morning and sunset stay on the home screen and classic leads into Game;
        // from look 0 either themed look leads into Game2.
        Assert.Equal((scene, 12), (Stage.SceneName, LevelManager.GetLatestLevel()));
        Assert.Equal(Prefs.GetInt("Themetype"), SceneFrame.Current.Look.Theme);
        Assert.False(ShareClass.IsOverlayShown);
    });

    [Theory, InlineData(0, "Guan"), InlineData(1, "Start2")]
    public void ThePausePopupResumesOrQuits(int look, string scene) => Fresh.Run(() =>
    {
        var game = Launch.WordGame(Saves.AtLevel(12, look));
        // One chain covers the ways out: resume and the closed help must both bring the level's
        // pause button back before quit is tried.
        game.Choose("play", "pause", "resume", "pause", "help", "close", "pause", "quit");
        Assert.Equal(scene, Stage.SceneName);
        // The classic look quits to the list of levels, where save level 12 is button level13; the
        // themed look quits to the home screen.
        Assert.Contains(look == 0 ? "level13" : "play", game.Buttons);
    });

    [Theory, InlineData("star3", "rate", true, null), InlineData("star5", "rate", true, "https")]
    [InlineData("star1", "suggestion", false, "mailto"), InlineData("star5", "close", false, null)]
    public void OnlyFiveStarsLeadToTheStoreAndALevelAsksOnce(string star, string button, bool rated, string? opened) =>
        Fresh.Run(() =>
        {
            // With both services set up, a missing link means that the game chose not to open one.
            BuildSettings.Current =
                BuildSettings.Current with { StoreHost = "s.example", SupportMailbox = "a@b.example" };
            var game = Launch.WordGame(Saves.AtLevel(13));
            // Removes the mark of an earlier rating, which would keep the popup from being
            // offered.
            Prefs.Delete("rted");
            ShareClass.guan = 12;
            Assert.False(rate.isRate());
            ShareClass.guan = 13;
            // Asking has a side effect: a yes also sets willrate, which the home screen uses up
            // within the next second by opening the popup.
            Assert.True(rate.isRate() && rate.willrate);
            game.Wait(1);
            Assert.False(rate.willrate);
            Assert.DoesNotContain("rate", game.Buttons);

            game.Choose(star, button);
            // Three stars with rate count as rated but open nothing; a suggestion or a close
            // leaves the player unrated.
            Assert.Equal((rated, opened), (Prefs.Has("rted"), Links.LastOpened?.Scheme));
            // False also for a player who has not rated, because this level has already asked.
            Assert.False(rate.isRate());
            Assert.Contains("play", game.Buttons);
        });

    [Fact]
    public void AScreensOwnCloudSaveButtonStaysHiddenButOpensThePanel() => Fresh.Run(() =>
    {
        var game = Launch.WordGame(Saves.AtLevel(3));
        var button = SceneFrame.Current.Content.Add(new Node("cloud", new Fbbtn()).Sized(200));
        game.Frames(2);
        // The button hides itself in its first frames, and fbbtnPosition hides it again after it
        // is made active by hand.
        Assert.False(button.Active);
        button.Active = true;
        ShareClass.fbbtnPosition();
        Assert.False(button.Active);

        button.Active = true;
        game.Choose("cloud");
        Assert.IsType<FbSavepanl>(tanchuang.nowPopup);
    });
}
