/*
 * Drives the word wheel of a running game through pointer input and checks what it draws, accepts
 * and pays. A test opens a level from a save, turns letters into screen positions, then presses,
 * moves and releases. It reads the result from the current scene, from KeyParent.keys and from the
 * driver's list of found words. The bodies run inside Fresh.Run, and where a test passes two of
 * them, the second launch continues from what the first one saved. Look 0 draws its line with
 * different objects than look 1, so checks on the line branch on the look.
 */
using Quillmere.WordGame.Play.Board;
using Quillmere.WordGame.Play.Control;
using Quillmere.WordGame.Play.Feedback;
using Quillmere.WordGame.Play.Wheel;

namespace Quillmere.Tests.WordGame.Play;

public sealed class SwipeTests
{
    /// <summary>
    /// Looked up at each use, so a check reads the scene that is current then and not one kept from
    /// before the level opened.
    /// </summary>
    private static GameScene Play => GameScene.single;

    [Theory, InlineData(0), InlineData(1)]
    public void TheSelectionAndItsLineFollowThePointerThereAndBack(int look) => Fresh.Run(() =>
    {
        var game = SmallLevels.Open(Saves.AtLevel(12, look));
        // The dictionary is keyed by letter and would throw on a repeat, so the word used here
        // needs four different letters.
        var at = "CART".Zip(game.KeysOf("CART")).ToDictionary();
        game.Press(at['C']);
        // Only a move to the letter just before the last one takes the last one off. From CAR,
        // going to C, two places back, changes nothing, while going to A drops the R and leaves
        // CA.
        foreach (var (key, word) in new[] { ('A', "CA"), ('R', "CAR"), ('C', "CAR"), ('A', "CA"), ('T', "CAT") })
        {
            game.MoveTo(at[key]);
            Assert.Equal(word, Play.xText.str);
            // The two looks count differently: for CAR the first holds two entries in Nsl, while
            // the other holds four anchors, one more than there are letters.
            int joined = look == 0 ? keyBtn.line.Nsl.Count + 1 : Kthemes.guixian.anchorPointsList.Count - 1;
            Assert.Equal(word.Length, joined);
        }

        // Nine and five units away from T, so a line that ended at the key instead of at the
        // pointer would miss the half-pixel tolerance below.
        game.MoveTo(at['T'] + new Vector2(9, 5));
        var line = look == 0 ? keyBtn.line.xline.Node : Kthemes.guixian.Node;
        // In look 0 the line is a node whose far end lies at its width; otherwise the end is the
        // renderer's last point. Both are local and must go through the node's matrix before they
        // compare with the pointer.
        var end = look == 0 ? new Vector2(line.Width, 0) : line.Require<LineRenderer>().Points[^1];
        Assert.True(Vector2.Distance(Vector2.Transform(end, line.ScreenMatrix()), Pointer.Position) < 0.5f);

        // Straight out of the wheel and out of the window.
        game.MoveTo(Vector2.Lerp(Play.vkarry.keyPanl.ScreenBounds().Centre, at['T'], 10));
        // Lerp is not clamped, so the factor 10 puts the pointer at ten times T's distance from
        // the wheel's centre. Letting go there must still submit the word.
        game.Release();
        Assert.Equal(["CAT"], game.Found);
        Assert.True(look == 0 ? !line.Active : line.Require<LineRenderer>().Points.Count == 0);
    });

    [Theory, InlineData(0), InlineData(1)]
    public void AWholeSwipeWithinOneFrameIsTakenInOrderAlsoAfterAShuffle(int look) => Fresh.Run(() =>
    {
        var game = SmallLevels.Open(Saves.AtLevel(12, look));
        var places = game.KeysOf("CARTS");
        game.Tap("shuffle");
        game.Wait(0.2f);
        game.Tap("shuffle");
        var keys = game.KeysOf("CARTS");
        Assert.NotEqual(places, keys);
        // Together with the check above, this says that letters trade places among the same
        // positions. A second shuffle 0.2 seconds after the first must not leave a key somewhere
        // between them.
        Assert.Equal(places.ToHashSet(), keys.ToHashSet());

        game.Press(Play.vkarry.keyPanl.ScreenBounds().Centre);
        // The press lands in the middle of the wheel, and all four moves arrive together. Handling
        // just the last position of the frame would lose letters, so each move has to be applied
        // in turn.
        game.Send([.. keys[..4].Select(key => new InputEvent(InputKind.PointerMove, key))]);
        if (look != 0)
        {
            // Rounded to whole units so that small float differences between anchors and keys
            // don't count.
            var anchors = Kthemes.guixian.anchorPointsList[..4].Select(anchor => Vector2.Round(anchor.Xy()));
            Assert.Equal(KeyParent.keys.Select(key => Vector2.Round(key.lastV)), anchors);
        }

        game.Release();
        Assert.Equal(["CART"], game.Found);
    });

    /// <summary>
    /// TOO has two equal letters, so swapping its Os changes the keys but not what the player sees;
    /// such a shuffle must not count as another order.
    /// </summary>
    [Theory, InlineData("CAT", 0), InlineData("TOO", 1), InlineData("TOO", 2)]
    public void EveryShuffleShowsTheLettersInAnotherOrder(string wheel, int look) => Fresh.Run(() =>
    {
        var game = Launch.WordGame(Saves.AtLevel(12, look), SmallLevels.Options(SmallLevels.OneWord(wheel)));
        game.OpenLevel();
        // Reads the letters around the wheel by angle from a fixed direction, so a wheel that has
        // merely been rotated also gives a different string.
        static string Order() => string.Concat(
            Play.keylist.OrderBy(key => MathF.Atan2(key.lastV.X, key.lastV.Y)).Select(key => key.tvalue));

        // Repeated because a single shuffle can differ by luck: a purely random order of CAT would
        // stay the same one time in six, and of TOO one time in three.
        for (int shuffle = 0; shuffle < 20; shuffle++)
        {
            string before = Order();
            game.Tap("shuffle");
            game.Wait(0.8f);
            Assert.NotEqual(before, Order());
        }
    });

    [Fact]
    public void AKeyIsTakenWhenItIsCrossedButNotWhenItsCornerIsGrazed() => Fresh.Run(() =>
    {
        var game = SmallLevels.Open(Saves.AtLevel(12, look: 0));
        var key = Play.keylist[0];
        // Takes coordinates in half sizes of the key's box: (0, 0) is its middle and (1, 1) a
        // corner, so 1.2 lies just outside.
        Vector2 At(float x, float y) =>
            Vector2.Transform(new Vector2(x, y) * key.box2d.Size / 2, key.Node.ScreenMatrix());

        // The first move runs along x + y = 1.7 and cuts the box near its corner at (0.85, 0.85),
        // which must not take the key. The second crosses the full width at y = 0.5 and must,
        // though it starts and ends outside.
        game.Press(At(0.5f, 1.2f));
        game.MoveTo(At(1.2f, 0.5f));
        Assert.Empty(KeyParent.keys);
        game.MoveTo(At(-1.2f, 0.5f));
        Assert.Equal([key], KeyParent.keys);
    });

    [Theory, InlineData(0), InlineData(1)]
    public void EachKindOfWordGetsItsAnswer(int look) => Fresh.Run(() =>
    {
        var game = SmallLevels.Open(Saves.AtLevel(12, look));
        // The rows build on each other: TAR is right the first time and "Already" the second,
        // because the game stays open between them.
        foreach (var (word, sound, toast, shakes) in new[]
        {
            ("CA", "Wrong", true, true),
            ("TRC", "Wrong", false, true),
            ("TAR", "Right", false, false),
            ("TAR", "Already", false, false),
        })
        {
            // Index 4 is the word TAR, as the last check shows. Its cells are measured before the
            // swipe, so that their movement three frames later can be told; only a repeated word
            // may move them.
            var cells = Play.valuearr[4].Select(cell => cell.Node.ScreenBounds().Centre).ToArray();
            game.Swipe(word);
            game.Frames(3);
            bool moved = !cells.SequenceEqual(Play.valuearr[4].Select(cell => cell.Node.ScreenBounds().Centre));
            Assert.Equal(sound == "Already", moved);
            Assert.Equal("Sound/SoundWord" + sound, game.Sounds[^1]);
            Assert.Equal((toast, shakes), (tishi.single.Node.Shown, Play.xText.rect.Shown));

            // A click elsewhere submits nothing a second time.
            int sounds = game.Sounds.Count;
            game.Click(0.5f, 0.99f);
            Assert.Equal(sounds, game.Sounds.Count);
            // Lets toast and shake run out, so the next row doesn't see those of this one.
            game.Wait(2);
            Assert.False(tishi.single.Node.Shown || Play.xText.rect.Shown);
        }

        Assert.Equal(["TAR"], game.Found);
        Assert.Equal("TAR", string.Concat(Play.valuearr[4].Select(cell => cell.value)));
    });

    [Fact]
    public void ASwipeOutlastsTheLastOnesShakeButNotAPause() => Fresh.Run(() =>
    {
        var game = SmallLevels.Open(Saves.AtLevel(12));
        var keys = game.KeysOf("TAR");
        // Presses T and passes over the other keys without letting go, which leaves the swipe
        // pending.
        void Hold()
        {
            game.Press(keys[0]);
            Array.ForEach(keys[1..], game.MoveTo);
        }

        Hold();
        // Back comes while the swipe is held, and the release falls between the two Back presses.
        // Neither that release nor the later click may submit the letters gathered before.
        game.Back();
        game.Release();
        game.Wait(0.5f);
        game.Back();
        game.Wait(0.5f);
        game.Click(0.5f, 0.99f);
        Assert.Empty(game.Found);

        // The wrong word starts a shake, and the next swipe begins while it runs. The shake ends
        // within the second of waiting and must not clear the new selection.
        game.Swipe("TRC");
        Hold();
        game.Wait(1);
        game.Release();
        Assert.Equal(["TAR"], game.Found);
    });

    [Theory, InlineData(0), InlineData(1)]
    public void CrossingWordsShareCellsCompleteEachOtherAndPayEachStarOnce(int look) => Fresh.Run(
        () =>
        {
            var game = SmallLevels.Open(Saves.AtLevel(12, look, coins: 500));
            Assert.Same(Play.valuearr[0][0], Play.valuearr[1][0]);
            Array.ForEach(["CART", "ACT", "TAR"], game.Swipe);
            // Three swipes find four words: RAT is complete once the words crossing it have filled
            // its cells.
            Assert.Equal(["CART", "ACT", "TAR", "RAT"], game.Found);
            Assert.Equal("CART,ACT,TAR,RAT;C00,,,,,", Prefs.GetString(ShareClass.FINISHWORD));
            game.Wait(3);
            Assert.Equal(501, game.Coins);
        },
        () =>
        {
            // Opened without a save, so words and coins come from the first launch. The total goes
            // from 501 to 502 with CAT, which shows that the star paid earlier isn't paid again.
            var game = SmallLevels.Open();
            Assert.Equal(["CART", "RAT", "ACT", "TAR"], game.Found);
            game.Swipe("CAT");
            game.Wait(1);
            Assert.Equal(502, game.Coins);
        });

    [Fact]
    public void TheLargestGridStaysOnTheBoardWhenTheWindowChanges() => Fresh.Run(() =>
    {
        var game = Launch.WordGame(Saves.AtLevel(12));
        var levels = LevelManager.GetLevelProvider();
        // Picks the level with the largest c among the first 2000, then keeps it open while the
        // window gets narrower, so the grid has to be laid out again each time.
        game.OpenLevel(Enumerable.Range(0, 2000).MaxBy(level => levels.GetLevel(level)!.levelBean.c));
        foreach (var window in new Vector2[] { new(720, 960), new(484, 960), new(412, 960) })
        {
            Screen.Resize(window);
            game.Frames(3);
            var board = Stage.Find<GameMatch>()!.valueP.ScreenBounds();
            var cells = Play.valuearr.SelectMany(word => word).Select(cell => cell.Node.ScreenBounds()).ToArray();
            Assert.All(cells, cell => Assert.True(board.Contains(cell.Min) && board.Contains(cell.Max)));
            Assert.Equal(board.Centre.X, (cells.Min(cell => cell.Min.X) + cells.Max(cell => cell.Max.X)) / 2, 0.5f);
        }
    });
}
