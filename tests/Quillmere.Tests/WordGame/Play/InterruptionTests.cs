/*
 * Plays without waiting for animations and checks that the board stays consistent. One test swipes
 * the last word right after a starred one; the other makes random moves in rounds. In a round
 * Hurry acts at short intervals, Settle then brings the game to rest, and only after that do the
 * two sound checks compare grid and wheel with the list of found words. The checks hold for a
 * board at rest, so Settle must come before them.
 */
using Quillmere.WordGame.Play.Board;
using Quillmere.WordGame.Play.Control;
using Quillmere.WordGame.Play.Hints;
using Quillmere.WordGame.Play.Wheel;
using Quillmere.WordGame.Screens.Tutorials;
using static Quillmere.Tests.WordGame.Play.Assists.AtTheBoard;

namespace Quillmere.Tests.WordGame.Play;

/// <summary>A hasty player, who waits for no animation.</summary>
public sealed class InterruptionTests
{
    /// <summary>The buttons that lead away from the level.</summary>
    private static readonly string[] Exits = ["quit", "contact", "confirm", "rate", "suggestion"];

    [Theory, InlineData(0), InlineData(1)]
    public void FlyingCoinsOpenNoWayPastTheLastReveal(int look) => Fresh.Run(() =>
    {
        // With ACT, TAR and RAT saved as found, only CAT, which has the stars, and CART are left,
        // so CART ends the level half a second after CAT.
        var game = SmallLevels.Open(Saves.AtLevel(12, look).With("FinishWord", "ACT,TAR,RAT"));
        var (starWord, last) = (game.KeysOf("CAT"), game.KeysOf("CART"));
        game.Drag(starWord);
        game.Wait(0.5f);
        game.Drag(last);
        Assert.True(Board.sucflag);
        Assert.Empty(game.Buttons);
    });

    [Theory, InlineData(1, 0), InlineData(0, 15), InlineData(2, 29)]
    public void WheneverThePlayerStopsTheBoardIsSound(int look, int level) => Fresh.Run(() =>
    {
        var save = Saves.AtLevel(level, look, coins: 9000).With(AssistKeys.KeyCountsFrom, 16)
            .Without(huaciYd.SeenKey, AssistKeys.HintSeen, AssistKeys.DefinitionsSeen, PrefKeys.LetterHintLevel);
        var game = Launch.WordGame(save);
        game.OpenLevel();
        // The level is the seed, so a failing case draws the same random numbers when it is run
        // again.
        var random = new Random(level);
        // Tested after each frame, not just at rest: a finished board must be under the overlay or
        // no longer alive.
        game.FrameEnded += () => Assert.True(!Board.sucflag || ShareClass.IsOverlayShown || !Board.IsAlive());
        for (int round = 0; round < 15; round++)
        {
            for (int move = 0; move < 14; move++)
            {
                Hurry(game, random);
                // Waits 2 to 61 frames after moves 0, 3, 6 and so on, but only 2 to 4 after the
                // others, so many moves fall into a running animation.
                game.Frames(2 + random.Next(move % 3 == 0 ? 60 : 3));
            }

            Settle(game);
            AssertGridIsSound();
            AssertWheelIsSound();
        }
    });

    private static void Hurry(Driver game, Random random)
    {
        string Any(string[] choices) => choices[random.Next(choices.Length)];
        int move = random.Next(12);
        if (move == 0)
        {
            game.Back();
            return;
        }

        if (move == 1)
        {
            game.Minimise();
            game.Restore();
            return;
        }

        // Back and minimise return before this release, so they can strike while a word is still
        // being traced.
        game.Release();
        // Draws 2 to 5 trace a word and 6 to 11 tap a button. A trace gives way to a tap while an
        // exit button is on the screen.
        if (move < 6 && !game.Buttons.Intersect(Exits).Any())
        {
            Trace(game, Any([.. game.Words, .. game.BonusWords.Take(2), game.Words[0][..2]]));
        }
        else if (game.Buttons.Except(Exits).ToArray() is [_, ..] buttons)
        {
            game.Tap(Any(buttons));
        }
    }

    /// <summary>Goes over a word's keys wherever they are just now, and keeps the pointer down.</summary>
    private static void Trace(Driver game, string word)
    {
        List<KeyParent> keys = [];
        foreach (char letter in word)
        {
            // Leaving out the keys already taken gives a doubled letter two different keys. First
            // throws if the wheel has no free key for a letter.
            keys.Add(Board.keylist.Except(keys).First(key => key.tvalue[0] == letter));
        }

        var places = keys.ConvertAll(key => key.Node.ScreenBounds().Centre);
        game.Press(places[0]);
        places.ForEach(game.MoveTo);
    }

    /// <summary>Gets past whatever is open, until an unsolved level has lain still for three seconds.</summary>
    private static void Settle(Driver game)
    {
        game.Release();
        // Four calm checks in a row, with 0.8 s after each, make 3.2 s of rest; one busy check
        // starts the count again. The limit of 80 steps ends the wait after 64 s of game time.
        for (int step = 0, calm = 0; calm < 4; step++)
        {
            Assert.True(step < 80, game.State());
            calm = game.CanSwipe && !tanchuang.ishaveNowPopup() ? calm + 1 : 0;
            if (tanchuang.nowPopup is buyKeyYd && game.Buttons.Contains("key-count"))
            {
                game.Tap("key-count");
            }
            else if (game.Buttons.Contains("continue"))
            {
                game.Tap("continue");
            }
            else if (tanchuang.ishaveNowPopup() || App.Paused)
            {
                game.Back();
            }

            game.Wait(0.8f);
        }
    }

    private static void AssertGridIsSound()
    {
        Assert.Equal((LevelManager.GetLatestLevel(), Board.vstrF.Count), (ShareClass.guan, Board.vfnum));
        foreach (var (word, cells) in Board.vstr.Zip(Board.valuearr))
        {
            // The equality works both ways: a word filled only through its crossings must be
            // listed as found too.
            Assert.Equal(Board.vstrF.Contains(word), cells.All(cell => cell.IsFilled));
            Assert.Equal(Board.vstrF.Contains(word), cells.All(cell => cell.Vtype == CellState.Solved));
            Assert.All(cells, (cell, i) => Assert.Equal(cell.IsFilled ? $"{word[i]}" : "", cell.value));
        }

        var places = Cells.Select(cell => cell.Node.Position).ToArray();
        // A board at rest already lies where a new layout would put it, so refitting must shift no
        // cell by 0.1 or more.
        Board.RefitBoard();
        Assert.All(Cells, (cell, i) =>
        {
            Assert.True(Vector2.Distance(places[i], cell.Node.Position) < 0.1f);
            Assert.Equal((Board.vkarry.valuePanl, 1f), (cell.Node.Parent, cell.Node.Scale.X));
        });
    }

    private static void AssertWheelIsSound()
    {
        Assert.Empty(KeyParent.keys);
        Assert.DoesNotContain(Board.xText.Node.Children, node => node.Active);
        // The type of the board decides which object holds the traced line; either way no point
        // may be left in it.
        Assert.Equal(0, Board is GameControl ? keyBtn.line.Nsl.Count : Kthemes.guixian.anchorPointsList.Count);
        string needed = string.Concat(Board.vstr.Except(Board.vstrF));
        Assert.All(Board.keylist, key =>
        {
            Assert.Equal((Board.vkarry.keyPanl, key.lastV), (key.Node.Parent, key.Node.Position));
            Assert.Equal(needed.Count(key.tvalue[0].Equals), key.NuminG);
            Assert.Equal(KeyParent.buykey && key.NuminG > 0 ? 1 : 0, key.CountBubble.Scale.X, 0.001f);
        });
    }
}
