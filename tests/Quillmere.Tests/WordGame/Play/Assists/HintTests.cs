/*
 * Tests the two paid helps on the board, the single hint and the letter hint, along with the nudge
 * that points to them. A hint fills one cell and takes a free one before coins; the letter hint
 * fills every cell that holds the letter in Mulhint.single.seletkey, which LetterChoice picks. The
 * outcome is read from the cells, the coins and the buttons on show. The nudge test works by
 * timing, so its waits depend on one another.
 */
using Quillmere.WordGame.Play.Board;
using Quillmere.WordGame.Play.Hints;
using Quillmere.WordGame.Play.Nudge;
using static Quillmere.Tests.WordGame.Play.Assists.AtTheBoard;

namespace Quillmere.Tests.WordGame.Play.Assists;

public sealed class HintTests
{
    [Theory, InlineData(0), InlineData(1)]
    public void HintsUseFreeOnesThenCoinsAndAreKeptThroughACrash(int look) => Fresh.Run(
        () =>
        {
            // The three hints take in turn the free one, 50 of the 70 coins, and nothing, since
            // the 20 left are too few and a popup opens instead.
            var game = Start(Saves.AtLevel(FullLevel, look, coins: 70).With(AssistKeys.FreeHints, 1));
            // Two words can start in the same cell, so duplicates are dropped before the first two
            // are taken.
            var firstLetters = Board.valuearr.Select(word => word[0]).Distinct().Take(2).ToArray();
            Assert.Contains("x1", ShownTexts);

            game.TapAndWait("hint");
            Assert.Equal((70, 0), (game.Coins, Prefs.GetInt(AssistKeys.FreeHints)));
            Assert.DoesNotContain("x1", ShownTexts);

            game.TapAndWait("hint");
            Assert.Equal(firstLetters.ToHashSet(), [.. Cells.Where(cell => cell.Vtype == CellState.Hinted)]);

            game.TapAndWait("hint");
            Assert.Single(game.Popups);
        },
        () =>
        {
            // The first run never quits, so the 20 coins and two filled cells must have been
            // stored as the hints were used.
            Assert.Equal(20, Start().Coins);
            Assert.Equal(2, Cells.Count(cell => cell.IsFilled));
        });

    [Theory, InlineData(0), InlineData(1)]
    public void HintsAloneSolveALevelAndChargeOncePerCell(int look) => Fresh.Run(() =>
    {
        var game = Start(Saves.AtLevel(3, look, coins: 5000).With("spelevel", 3));
        while (!Board.sucflag)
        {
            game.Tap("hint");
        }

        Assert.DoesNotContain("hint", game.Buttons);
        // Cells lists a crossing once, so a cell shared by two words is charged 50 only once.
        Assert.Equal(5000 - 50 * Cells.Count(), game.Coins);
        game.WaitUntil(() => game.Popups.Contains("finishpanl"));
        Assert.All(Cells, cell => Assert.Equal(CellState.Solved, cell.Vtype));
    });

    [Theory, InlineData(0), InlineData(2)]
    public void ALetterHintFillsItsLetterOnceALevel(int look) => Fresh.Run(() =>
    {
        var game = Start(Saves.AtLevel(FullLevel, look, coins: 500));
        // Chosen by hand so that the expected cells are known; the hint below has already filled
        // the first of them.
        Mulhint.single.seletkey = game.Words[0][0];
        game.TapAndWait("hint");
        game.Tap("letter-hint");
        // A second tap straight after the first must not charge again.
        game.TapAndWait("letter-hint");

        Assert.Equal(500 - 50 - NewCelue.single.GetLetterHintsCoins(Board.keylist.Count), game.Coins);
        foreach (var (word, cells) in game.Words.Zip(Board.valuearr))
        {
            // Compares letter by letter: a cell is filled exactly when it holds the chosen letter.
            Assert.Equal(word.Select(letter => letter == game.Words[0][0]), cells.Select(cell => cell.IsFilled));
        }

        // Only the cell from the single hint carries the frame, not those filled by the letter
        // hint; solving its word removes it.
        Assert.Same(Board.valuearr[0][0], Assert.Single(Cells, cell => cell.kuang.Node.Active));

        game.Wait(1);
        Assert.DoesNotContain("letter-hint", game.Buttons);
        game.Swipe(game.Words[0]);
        Assert.All(Cells, cell => Assert.False(cell.kuang.Node.Active));

        game.OpenLevel();
        Assert.DoesNotContain("letter-hint", game.Buttons);
    });

    /// <summary>
    /// Letters that occur twice on the wheel are left out, such as L in BALL, and the rest keep the
    /// wheel's order. The most frequent letter does not always win: with STEA, A is in all five
    /// words and T in four, yet T is offered.
    /// </summary>
    [Theory]
    [InlineData("CART", "CAT ART RAT CART", "AT")]
    [InlineData("BALL", "ALL BALL LAB", "A")]
    [InlineData("TEA", "TEA ATE AT", "TA")]
    [InlineData("STEA", "SEAT SEA TEA SAT AT", "T")]
    [InlineData("NOON", "NOON NON", "")]
    public void TheLetterHintOffersAWellUsedLetter(string wheel, string words, string expected) =>
        Assert.Equal(expected, string.Concat(LetterChoice.Candidates(wheel, words.Split(' '))));

    /// <param name="empty">A letter for each empty cell that it has.</param>
    [Theory]
    [InlineData("NOONX", "NOO", 'O')]
    [InlineData("CART", "CTT", 'T')]
    [InlineData("CART", "CCR", 'C')]
    [InlineData("CART", "", null)]
    public void OnlyALetterThatFillsACellIsOffered(string wheel, string empty, char? offered)
    {
        string[] words = wheel == "CART" ? ["CAT", "ART", "RAT", "CART"] : ["NOON"];
        // The delegate counts a letter's empty cells. With CCR neither candidate, A nor T, has
        // any, so C with its two is taken; with no empty cells the result is null.
        Assert.Equal(offered, LetterChoice.Choose(wheel, words, letter => empty.Count(cell => cell == letter)));
    }

    [Theory, InlineData(0), InlineData(1)]
    public void TheLetterHintOffersOnlyALetterThatStillFillsACell(int look) => Fresh.Run(
        () =>
        {
            var game = Start(Saves.AtLevel(FullLevel, look, coins: 500));
            // The letter found in the fewest words needs the fewest swipes to use up.
            char offered = Board.keylist.Select(key => key.tvalue[0])
                .MinBy(letter => game.Words.Count(word => word.Contains(letter)));
            Mulhint.single.seletkey = offered;
            var filling = game.Words.Where(word => word.Contains(offered)).ToArray();
            // Solving each word that contains the letter leaves it no empty cell, so another must
            // be offered.
            Array.ForEach(filling, game.Swipe);
            game.Wait(1);
            Assert.NotEqual(offered, Mulhint.single.seletkey);
            Assert.Equal($"{Mulhint.single.seletkey}", Mulhint.single.mulText.Text);

            int empty = Cells.Count(cell => !cell.IsFilled);
            game.TapAndWait("letter-hint");
            Assert.Equal(500 - NewCelue.single.GetLetterHintsCoins(Board.keylist.Count), game.Coins);
            Assert.True(Cells.Count(cell => !cell.IsFilled) < empty);
        },
        () =>
        {
            var game = Start(Saves.AtLevel(FullLevel, look, coins: 500));
            game.Solve();
            // With the whole board solved no letter is left to offer, so the button must be dead
            // and the coins untouched.
            Assert.False(Mulhint.single.LetterHintPress.Interactable);
            Assert.Equal(500, game.Coins);
        });

    [Theory, InlineData(0), InlineData(1)]
    public void TheHintButtonNudgesAnIdleOrFailingPlayer(int look) => Fresh.Run(() =>
    {
        var game = Start(Saves.AtLevel(3, look));
        var nudge = Stage.Find<HintshakeP>()!;
        var rest = nudge.Node.Position;
        // One look swings a lamp instead of moving the button, so a turned deng counts as shaking
        // too.
        bool Shaking() => nudge.Node.Position != rest || nudge is theme_hintshake { deng.Angle: not 0 };

        game.Tap("pause");
        game.Wait(20);
        // Twenty seconds in the pause popup must not run the idle countdown down from 12.
        Assert.Equal(12, HintshakeP.timenum);
        game.Back();
        // Ten seconds is still short of the twelve, and the shake must then begin within three
        // more and end within one.
        game.Wait(10);
        Assert.False(Shaking());
        game.WaitUntil(Shaking, 3);
        game.WaitUntil(() => !Shaking(), 1);

        // The count is checked before each wrong swipe, so it runs from 0 to 4; the fifth swipe
        // sets off the shake.
        for (int failures = 0; failures < 5; failures++)
        {
            game.Wait(0.7f);
            Assert.Equal(failures, HintshakeP.cuowunum);
            game.SwipeWrong();
        }

        // The five swipes take about 3.5 seconds, too short for the idle countdown, so this shake
        // comes from the failures.
        game.WaitUntil(Shaking, 0.2f);
    });
}
