/*
 * Checks when each tutorial appears, what ends it and that it does not come back. The ready-made
 * save counts the tutorials as seen, so a test removes one key from it to make one tutorial due,
 * then launches and plays. A tutorial borrows parts of the board, such as keys or the hint button,
 * so several tests compare parents or positions to see them handed back. Reopening the level or
 * repeating the trigger afterwards must show no popup.
 */
using Quillmere.Tests.WordGame.Play;
using Quillmere.Tests.WordGame.Play.Assists;
using Quillmere.WordGame.Play.Hints;
using Quillmere.WordGame.Play.Wheel;
using Quillmere.WordGame.Screens;
using Quillmere.WordGame.Screens.Tutorials;
using static Quillmere.Tests.WordGame.Play.Assists.AtTheBoard;

namespace Quillmere.Tests.WordGame.Screens;

public sealed class TutorialTests
{
    [Fact]
    public void TheReadyMadeSaveStartsNoTutorial() => Fresh.Run(() =>
    {
        var game = Launch.WordGame(Saves.AtLevel(0));
        foreach (int level in new[] { 0, 9, 16, 30 })
        {
            // Applies the save over the running game, so each level starts with its tutorials
            // marked as seen. The wrong and the right swipe that follow would set off those that
            // wait for a swipe.
            Saves.AtLevel(level).Apply();
            game.OpenLevel();
            game.SwipeWrong();
            game.Swipe(game.Words[0]);
            game.Wait(3);
            Assert.DoesNotContain(tanchuang.nowList, popup => popup is Tutorial);
        }
    });

    [Fact]
    public void TheSwipeTutorialWaitsForAWordAndNeverReturns() => Fresh.Run(() =>
    {
        var game = Start(Saves.AtLevel(0).Without(huaciYd.SeenKey));
        var wheel = Board.vkarry.keyPanl;
        string word = game.Words.First(candidate => candidate.Length == 3);
        // Two letters of a three-letter word cannot complete it, so the tutorial has to stay open.
        game.Swipe(word[..2]);
        Assert.Equal([nameof(huaciYd)], game.Popups);

        game.Swipe(word);
        game.Wait(1);
        Assert.Equal([word], game.Found);
        Assert.False(huaciYd.syd || ShareClass.IsOverlayShown);
        // The keys must be back under the wheel's own panel with their flag cleared, or later
        // swipes would work on keys left in the tutorial.
        Assert.All(Board.keylist, key => Assert.True(key.Node.Parent == wheel && !key.huacflag));
        Assert.DoesNotContain(Stage.Nodes, node => node.Name is "hand" or "guide");

        game.OpenLevel();
        Assert.Empty(game.Popups);
    });

    [Theory, InlineData(0, null), InlineData(1, null), InlineData(2, null)]
    [InlineData(1, "classic"), InlineData(0, "morning"), InlineData(1, "morning")]
    public void ANewPlayerMeetsTheSwipeTutorialInEveryLook(int look, string? card) => Fresh.Run(() =>
    {
        var game = Launch.WordGame(Saves.AtLevel(0, look).Without(huaciYd.SeenKey));
        if (card is not null)
        {
            game.Choose("settings", "theme", card, "ok");
        }

        // Only some looks stop at a themed home scene; the others are already at the board, where
        // there is no play button to choose.
        if (Stage.SceneName == GameScenes.ThemedHome)
        {
            game.Choose("play");
        }

        game.Wait(1);
        Assert.Equal([nameof(huaciYd)], game.Popups);
        Assert.Contains(Texts.Format("HelpYd", 'N', 'O', 'T', "NOT"), ShownTexts);

        game.Swipe("NOT");
        game.Wait(1);
        Assert.Equal(["NOT"], game.Found);
        Assert.Empty(game.Popups);
        Assert.All(Board.keylist, key => Assert.Same(Board.vkarry.keyPanl, key.Node.Parent));
    });

    [Fact]
    public void TheSwipeTutorialShowsAWordThatIsStillToFind() => Fresh.Run(() =>
    {
        // The save already holds CAT as found. The tutorial must therefore teach another word, and
        // swiping RAT has to satisfy it.
        var game = SmallLevels.Open(Saves.AtLevel(0).Without(huaciYd.SeenKey).With("FinishWord", "CAT"));
        game.Swipe("RAT");
        Assert.Equal(["CAT", "RAT"], game.Found);
        Assert.Empty(game.Popups);
    });

    [Theory, InlineData(0, true), InlineData(1, true), InlineData(1, false)]
    public void TheFirstWrongSwipeOffersOneFreeHint(int look, bool taken) => Fresh.Run(() =>
    {
        // With no coins a hint can only be had for free, so a filled cell later on proves that the
        // offer cost nothing.
        var game = Start(Saves.AtLevel(FullLevel, look, coins: 0).Without(AssistKeys.HintSeen));
        var (hint, cells) = (Mulhint.single.hintTran, Board.vkarry.valuePanl);
        // Taken before the tutorial starts, to be compared after it ends: both the hint button and
        // the cells must return to the same parent and place.
        var places = (hint.Parent, hint.WorldPosition, cells.Parent, cells.WorldPosition);
        game.SwipeWrong();
        game.Wait(1);
        Assert.Contains("Free", ShownTexts);

        if (taken)
        {
            game.Tap("hint");
        }
        else
        {
            game.Back();
        }

        game.Wait(1);
        // The second wrong swipe must offer nothing, whether the free hint was taken or turned
        // down with Back.
        game.SwipeWrong();
        Assert.Empty(game.Popups);
        Assert.Equal((0, taken ? 1 : 0), (game.Coins, Cells.Count(cell => cell.IsFilled)));
        Assert.Equal(places, (hint.Parent, hint.WorldPosition, cells.Parent, cells.WorldPosition));
        Assert.DoesNotContain("Free", ShownTexts);
        Assert.Contains("50", ShownTexts);
    });

    [Fact]
    public void TheFirstLetterHintIsFreeAndKeepsTheOtherTutorialWaiting() => Fresh.Run(() =>
    {
        var save = Saves.AtLevel(FullLevel, coins: 0).Without(PrefKeys.LetterHintLevel);
        // Makes the key counts due at this same level, so two tutorials compete and only the
        // letter hint may show.
        var game = Start(save.With(AssistKeys.KeyCountsFrom, FullLevel));
        Assert.Equal([nameof(hintyd)], game.Popups);
        game.TapAndWait("letter-hint");
        Assert.Empty(game.Popups);
        Assert.Contains(Cells, cell => cell.IsFilled);
        Assert.Equal(0, game.Coins);

        // Counts that are bought in the meantime must not leave their tutorial without a way on.
        scjinbi.single.addcoin(500);
        game.TapAndWait("key-count");
        game.OpenLevel();
        game.TapAndWait("key-count");
        game.TapAndWait("close");
        Assert.Empty(game.Popups);
    });

    [Theory, InlineData(0, 3, 16), InlineData(1, 20, 25)]
    public void KeyCountsAreGivenOnceAtTheLevelFixedOnFirstSight(int look, int first, int due) => Fresh.Run(() =>
    {
        var game = Start(Saves.AtLevel(first, look).Without(AssistKeys.KeyCountsFrom));
        // Jumps to the level just before the one fixed at launch. In the first look, a player
        // first seen at level 3 is due at 16: level 15 shows no button, and going on to the next
        // level brings the tutorial.
        LevelManager.SetLatestLevel(due - 1);
        game.OpenLevel();
        Assert.DoesNotContain("key-count", game.Buttons);
        game.Solve();
        game.WaitUntil(() => game.Buttons.Contains("next"));
        game.Tap("next");
        game.Wait(3);

        int coins = game.Coins;
        // Back must not dismiss this tutorial; only its own button leads on.
        game.Back();
        Assert.Equal([nameof(buyKeyYd)], game.Popups);
        game.TapAndWait("key-count");
        game.Back();
        Assert.Empty(game.Popups);
        Assert.All(Board.keylist, key => Assert.Same(Board.vkarry.keyPanl, key.Node.Parent));

        game.OpenLevel();
        Assert.Empty(game.Popups);
        Assert.True(KeyParent.buykey);
        // The balance is the same as before the key counts were taken, so they were given and not
        // sold.
        Assert.Equal(coins, game.Coins);
    });
}
