/*
 * Checks what follows a solved level: the finish popup, the next button, the lottery, the pay for
 * bonus words and the growing tree. Most tests open a small level, solve it, wait until the next
 * button can be tapped and then compare level numbers, popups, coins or leaves. Tests with several
 * steps launch the game again on the saved state, to show that a reward is neither lost nor given
 * twice. The leaf total is held in suye.num and can also be recounted from the latest level.
 */
using Quillmere.Services.Analytics;
using Quillmere.WordGame.Play.Control;
using Quillmere.WordGame.Play.Finish;
using Quillmere.WordGame.Play.Tree;

namespace Quillmere.Tests.WordGame.Play;

public sealed class LevelCompleteTests
{
    [Theory, InlineData(0), InlineData(1), InlineData(2)]
    public void NextWaitsForItsButtonAndCountsOnce(int look) => Fresh.Run(() =>
    {
        var game = SmallLevels.Open(Saves.AtLevel(10, look));
        var overlay = ShareClass.zhepanl.Require<Image>().Colour;
        game.Solve();
        game.WaitUntil(() => game.Popups.Length > 0);
        game.Wait(1);
        game.Back();
        Assert.Equal(10, ShareClass.guan);

        game.WaitUntil(() => game.Buttons.Contains("next"));
        // The position is read once, because the second click has to hit the same spot even if the
        // button has gone by then.
        var next = Driver.Tappable().Single(node => node.Name == "next").ScreenBounds().Centre;
        game.Click(next);
        game.Click(next);
        game.Back();
        game.Wait(1);
        // One step only, from level 10 to 11, in spite of two clicks and a Back. The leaves go
        // from 10 to 22, as level 10 adds 12.
        Assert.Equal((11, 11, 22), (ShareClass.guan, LevelManager.GetLatestLevel(), suye.num));
        Assert.Equal((0, 0), (game.Popups.Length, game.Found.Length));
        Assert.Equal(overlay, ShareClass.zhepanl.Require<Image>().Colour);

        string events = File.ReadAllText(Path.Combine(Fresh.DataFolder, EventJournal.FileName));
        // Split gives one part more than there are matches, so a length of 2 means that the name
        // was written once.
        Assert.All(["LevelPassed_English", "qa3mzw"], name => Assert.Equal(2, events.Split(name).Length));
    });

    /// <summary>
    /// Level 9 is the tenth, and its end opens the lottery over the play scene. The last small
    /// level leads home without a popup, for which SingleOrDefault gives null; two popups would
    /// make it throw.
    /// </summary>
    [Theory, InlineData(9, "Choujiang", "Game2"), InlineData(SmallLevels.Count - 1, null, "Start2")]
    public void APacksEndLeadsToTheLotteryAndTheListsEndHome(int level, string? popup, string scene) => Fresh.Run(() =>
    {
        var game = SmallLevels.Open(Saves.AtLevel(level).With("hsales", 1));
        game.Solve();
        game.WaitUntil(() => game.Buttons.Contains("next"));
        game.Tap("next");
        game.Wait(0.5f);
        Assert.Equal((popup, scene), (game.Popups.SingleOrDefault(), Stage.SceneName));
    });

    [Fact]
    public void AnInterstitialThatEndsLateDoesNotRewardTheLevelAgain() => Fresh.Run(() =>
    {
        var game = SmallLevels.Open(Saves.AtLevel(9).With("hsales", 1));
        game.Solve();
        game.WaitUntil(() => game.Buttons.Contains("next"));
        game.Tap("next");
        game.Wait(0.5f);
        // Runs the success step once more after the next button has already led to the lottery; a
        // repeated reward would show as a second popup.
        GameScene.single.startSuccesstor();
        game.Wait(0.5f);
        Assert.Equal(["Choujiang"], game.Popups);
    });

    [Fact]
    public void BonusWordsArePaidOnceEvenIfTheGameIsLeftInTheLastReveal() => Fresh.Run(
        () =>
        {
            var game = SmallLevels.Open(Saves.AtLevel(12, coins: 500).With("spelevel", 12));
            // ART is swiped twice but counts once, so the popup speaks of 2 words and the coins
            // rise from 500 to 502.
            Array.ForEach(["ART", "STAR", "ART"], game.Swipe);
            game.Solve();
            game.Wait(2.5f);
            Assert.Empty(game.Popups);
            game.Quit();
        },
        () =>
        {
            var game = SmallLevels.Open();
            game.WaitUntil(() => game.Buttons.Contains("next"));
            Assert.Equal("2 Bonus Words", Stage.Find<finishparent>()!.BonusText.Text);
        },
        () =>
        {
            // Read one launch after the popup appeared: the pay is in the save, and the stored
            // bonus words are gone, so they cannot be paid again.
            Assert.Equal((502, 2), (SmallLevels.Open().Coins, ShareClass.GetBonusCnt()));
            Assert.False(Prefs.Has(ShareClass.EWKEY));
        });

    [Fact]
    public void TheTreeFollowsTheLatestLevelAndGrowsInThePopup() => Fresh.Run(() =>
    {
        var game = SmallLevels.Open(Saves.AtLevel(20).With("hsales", 1));
        game.Solve();
        game.WaitUntil(() => game.Buttons.Contains("next"));
        var popup = Stage.Find<finishparent>()!;
        // The popup starts with the tree as it was before the level and changes it during the
        // wait, so the picture is compared on both sides of the 4 seconds.
        Assert.Equal(("shu04", "1/39"), (popup.Treeimage.Sprite!.Name, jindu.single.sujdText.Text));
        game.Wait(4);
        Assert.Equal(("shu05", "42"), (popup.Treeimage.Sprite!.Name, suyeM.single.suyenum!.Text));

        // Here the total comes from the level number alone. Level 10 gives 10 leaves and level 11
        // gives 22, so finishing level 10 is worth 12.
        foreach (var (level, leaves, stage) in new[]
        {
            (0, 0, 1), (10, 10, 3), (11, 22, 4), (36, 97, 6), (196, 738, 10), (956, 6340, 15), (3000, 16560, 19),
        })
        {
            LevelManager.SetLatestLevel(level);
            suye.Recount();
            Assert.Equal((leaves, stage), (suye.num, suye.Grownum));
        }
    });

    /// <summary>
    /// The second number is what the level adds and the third the total after it: 10 leaves and 12
    /// more make 22. The total shown in the popup must equal the one found after a relaunch, or the
    /// tree would change size between two visits.
    /// </summary>
    [Theory, InlineData(10, 12, 22), InlineData(21, 2, 44), InlineData(195, 323, 738), InlineData(955, 2605, 6340)]
    public void TheTreeGrownInPlayIsTheTreeCountedAtTheNextLaunch(int level, int leaves, int count) => Fresh.Run(
        () =>
        {
            var game = Launch.WordGame(Saves.AtLevel(level).With("hsales", 1), Levels(level));
            game.OpenLevel();
            game.Solve();
            game.WaitUntil(() => game.Buttons.Contains("next"), 10);
            game.Wait(4);
            var popup = Stage.Find<finishparent>()!;
            Assert.Equal(($"+{leaves}", $"{count}"), (popup.suyenumText.Text, suyeM.single.suyenum!.Text));
            game.Tap("next");
            game.Wait(1);
            game.Quit();
        },
        () =>
        {
            Launch.WordGame(options: Levels(level));
            Assert.Equal(count, suye.num);
        });

    /// <summary>The small levels where they reach, else the shipped ones.</summary>
    private static RuntimeOptions? Levels(int level) => level < SmallLevels.Count ? SmallLevels.Options() : null;

    [Fact]
    public void ASkippedLevelGrowsTheTreeAsASolvedOne() => Fresh.Run(() =>
    {
        SmallLevels.Open(Saves.AtLevel(10).With("hsales", 1));
        // Ends the level without solving it; 22 is also the total after level 10 is solved.
        GameScene.single.skiplevel();
        Assert.Equal(22, suye.num);
    });

    [Theory, InlineData(0, "en"), InlineData(1, "tr"), InlineData(2, "ru")]
    public void ShippedLevelsPlayOneAfterAnother(int look, string language) => Fresh.Run(() =>
    {
        var save = Saves.AtLevel(400, look).With("hsales", 1).With("mulhintLV", -1);
        var game = Launch.WordGame(save, new RuntimeOptions { Language = language });
        game.Tap("play");
        // Plays levels 400 to 405. The play button is tapped only once, so each later level must
        // be opened by the next button itself.
        for (int level = 400; level < 406; level++)
        {
            game.Wait(1);
            Assert.Equal(level, ShareClass.guan);
            game.Solve();
            game.WaitUntil(() => game.Buttons.Contains("next"));
            game.Tap("next");
        }
    });
}
