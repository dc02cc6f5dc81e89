/*
 * Follows bonus words from the swipe to their payment, and the panel that lists them. The tests
 * start on FullLevel through AtTheBoard, swipe the words that Extras picks and then solve the
 * level, which pays a coin for each. Two of them use a pair of runs over one save, so the second
 * run sees only what the first had stored.
 */
using static Quillmere.Tests.WordGame.Play.Assists.AtTheBoard;

namespace Quillmere.Tests.WordGame.Play.Assists;

public sealed class BonusWordTests
{
    /// <summary>
    /// The first two bonus words whose length also occurs among the level's own words. It reads the
    /// current board, so it changes with the open level.
    /// </summary>
    private static string[] Extras =>
        [.. Board.Level.bonusWords.Where(word => Board.wordLength.Contains(word.Length)).Take(2)];

    [Theory, InlineData(0), InlineData(1)]
    public void BonusWordsOutlastARestartAndAReplayAndPayACoinEach(int look) => Fresh.Run(
        () =>
        {
            var game = Start(Saves.AtLevel(FullLevel, look, coins: 100).With("spelevel", FullLevel));
            // The third swipe repeats the first word, which must be neither listed nor paid again:
            // 100 coins become 102, not 103.
            Array.ForEach([.. Extras, Extras[0]], game.Swipe);

            // Replaying the level before must show no bonus button and leave the words already
            // found untouched.
            game.OpenLevel(FullLevel - 1);
            Assert.DoesNotContain("bonus", game.Buttons);
            Assert.Equal(0, Board.ep.containtype(Board.Level.bonusWords[0]));
            Board.skiplevel();
            game.Quit();
        },
        () =>
        {
            var game = Start();
            game.TapAndWait("bonus");
            Assert.Equal(Extras, ShownTexts.Where(Extras.Contains));
            game.Back();
            game.Wait(1);

            game.Solve();
            game.WaitUntil(() => game.Coins == 102);
            // Once paid, the stored words must be gone, or they could be paid again.
            Assert.False(Prefs.Has(ShareClass.EWKEY));
        });

    [Theory, InlineData(false), InlineData(true)]
    public void TheBonusCoinsArePaidWithTheLevelBeforeThePopupShowsThem(bool crash) => Fresh.Run(
        () =>
        {
            var game = Start(Saves.AtLevel(FullLevel, coins: 100).With("spelevel", FullLevel));
            Array.ForEach(Extras, game.Swipe);
            game.Solve();
            game.WaitUntil(() => LevelManager.GetLatestLevel() > FullLevel);
            // In the crash case the run ends without a quit as soon as the level has advanced, so
            // the coins must be stored by then.
            if (!crash)
            {
                game.WaitUntil(() => game.Buttons.Contains("next"));
                game.Wait(2);
                Assert.Equal($"{102}", scjinbi.single.jinbitext.Text);
                game.Quit();
            }
        },
        () =>
        {
            Launch.WordGame();
            Assert.Equal((102, FullLevel + 1), (Prefs.GetInt(PrefKeys.Coins), LevelManager.GetLatestLevel()));
        });

    [Fact]
    public void OnlyAPressWhollyOutsideClosesThePanelAndItDoesNothingElse() => Fresh.Run(() =>
    {
        var game = Start(Saves.AtLevel(FullLevel));
        var hint = Driver.Tappable().First(node => node.TapName == "hint").ScreenBounds().Centre;
        game.TapAndWait("bonus");
        // The press starts inside the panel and ends on the hint button, so it does not count as
        // outside.
        game.Drag(Board.ep.valuePanl.ScreenBounds().Centre, hint);
        Assert.True(ShareClass.Epanlf);

        game.Click(hint);
        Assert.False(ShareClass.Epanlf);
        // The click that closed the panel landed on the hint button, yet no letter may be filled.
        Assert.DoesNotContain(Cells, cell => cell.IsFilled);

        // Opened again while it is still closing, and closed by its own button.
        game.TapAndWait("bonus");
        Assert.Equal(1, Board.ep.valuePanl.Scale.X);
        game.TapAndWait("bonus");
        Assert.False(tanchuang.ishaveNowPopup());
        game.Solve();
    });
}
