/*
 * Checks how a level's progress is saved, restored and cleared. States turns the grid into digits,
 * one group per word in the order CAT, CART, RAT, ACT, TAR: 0 for an empty cell, 1 for a single
 * revealed letter, 2 for a cell of a found word. Tests with several steps relaunch the game on the
 * same save.
 */
using Quillmere.WordGame.Play.Control;

namespace Quillmere.Tests.WordGame.Play;

public sealed class ProgressTests
{
    /// <summary>The cells' states, a word at a time.</summary>
    private static string States => string.Join(
        ' ', GameScene.single.valuearr.Select(word => string.Concat(word.Select(cell => cell.Vtype))));

    [Fact]
    public void OnlyWhatFitsTheLevelIsRestored() => Fresh.Run(() =>
    {
        var game = SmallLevels.Open(Saves.AtLevel(12));
        // A save holds the found words, then after a semicolon the revealed letters, one
        // comma-separated part per word. In the second row ACT gives 222 and also RAT's middle
        // cell, while 0A0 reveals CAT's A. In the third row DOG, the wrong X and the surplus
        // letters are dropped. In the last row RAT is filled by its crossings and so counts as
        // found.
        foreach (var (saved, states) in new[]
        {
            ("", "000 0000 000 000 000"),
            ("ACT;0A0,,,,00R,", "010 0000 020 222 001"),
            ("DOG,TAR;XATTTTT", "011 0000 002 000 222"),
            ("CAT", "222 2000 000 000 000"),
            ("CART,ACT,TAR;C00,,RA0,,,", "200 2222 222 222 222"),
        })
        {
            Prefs.SetString(ShareClass.FINISHWORD, saved);
            game.OpenLevel();
            Assert.Equal(states, States);
        }

        Assert.Contains("RAT", game.Found);
    });

    [Fact]
    public void AReplayLeavesTheLatestLevelsStateAlone() => Fresh.Run(() =>
    {
        const string Saved = "ACT;0A0,,,,00R,";
        // The saved words belong to level 12, so level 4 must open empty and must not write over
        // them when solved.
        var game = SmallLevels.Open(Saves.AtLevel(12).With("FinishWord", Saved).With("Ewkey", "ART"), level: 4);
        Assert.Empty(game.Found);
        game.Solve();
        game.WaitUntil(() => game.Buttons.Contains("next"));
        game.Tap("next");
        game.Wait(1);

        Assert.Empty(game.Popups);
        Assert.Equal((5, 12, 1240), (ShareClass.guan, LevelManager.GetLatestLevel(), game.Coins));
        Assert.Equal((Saved, "ART"), (Prefs.GetString("FinishWord"), Prefs.GetString("Ewkey")));
    });

    [Theory, InlineData(0), InlineData(1)]
    public void ALevelLeftDuringItsLastRevealCompletesAtTheNextStart(int look) => Fresh.Run(
        () =>
        {
            var game = SmallLevels.Open(Saves.AtLevel(12, look));
            game.Solve();
            game.Back();
            Assert.Empty(game.Popups);
            game.Quit();
        },
        () =>
        {
            // This step does not tap next, yet the third one starts at level 13: showing the
            // finish popup is enough to complete the level.
            var game = SmallLevels.Open();
            game.WaitUntil(() => game.Buttons.Contains("next"));
            Assert.Equal(["finishpanl"], game.Popups);
        },
        () =>
        {
            var game = SmallLevels.Open();
            Assert.Equal(13, ShareClass.guan);
            Assert.Empty(game.Found);
        });

    [Fact]
    public void ASkipInTheMiddleOfARevealLeavesTheNextLevelClean() => Fresh.Run(() =>
    {
        var game = SmallLevels.Open(Saves.AtLevel(12));
        game.Swipe("CART");
        GameScene.single.skiplevel();
        // Gives the interrupted reveal of CART time to run on, as a late step of it could
        // otherwise fill cells of level 13 unnoticed.
        game.Wait(3);
        Assert.Equal((13, 13), (ShareClass.guan, LevelManager.GetLatestLevel()));
        Assert.Equal(("000 0000 000 000 000", 0), (States, GameScene.single.vfnum));
    });
}
