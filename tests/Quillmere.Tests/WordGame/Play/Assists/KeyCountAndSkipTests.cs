/*
 * Checks two paid aids of the word game: the letter counts on the wheel's keys and the offer to
 * skip a level. The tests tap, swipe and wait through a Driver, then compare the board's state,
 * the popups and the coins. Where Fresh.Run gets two steps, the second launches the game again on
 * what the first one saved, so their order matters. AssertCounts works out the expected counts
 * anew from the words not yet found.
 */
using Quillmere.WordGame.Play.Feedback;
using Quillmere.WordGame.Play.Hints;
using Quillmere.WordGame.Play.KeyCounts;
using Quillmere.WordGame.Play.Skipping;
using Quillmere.WordGame.Play.Wheel;
using static Quillmere.Tests.WordGame.Play.Assists.AtTheBoard;

namespace Quillmere.Tests.WordGame.Play.Assists;

public sealed class KeyCountAndSkipTests
{
    [Theory, InlineData(0), InlineData(1)]
    public void KeyCountsAreBoughtOnceAndFollowTheWordsStillToFind(int look) => Fresh.Run(
        () =>
        {
            var game = Start(Saves.AtLevel(FullLevel, look, coins: 500));
            var button = Board.buykeyobj.Node;
            game.Tap(button);
            // The second tap comes before any wait, so it shows whether the purchase takes effect
            // at once; the coins may fall by one price only.
            game.Tap(button);
            game.Wait(1);
            Assert.Equal(500 - LetterPrice.Price, game.Coins);
            AssertCounts(game);
        },
        () =>
        {
            var game = Start();
            Assert.DoesNotContain("key-count", game.Buttons);
            string last = game.Words.MinBy(word => word.Length)!;
            foreach (string word in game.Words.Where(word => word != last && !game.Found.Contains(word)))
            {
                game.Swipe(word);
            }

            AssertCounts(game);

            // No word still to find needs this key's letter, so the press must not pick the key
            // up.
            game.Press(game.KeysOf(Board.keylist.First(key => !last.Contains(key.tvalue)).tvalue)[0]);
            Assert.Empty(KeyParent.keys);
            game.Release();

            Board.skiplevel();
            game.Wait(1);
            Assert.All(Board.keylist, key => Assert.Equal(0, key.CountBubble.Scale.X));
            Assert.Contains("key-count", game.Buttons);
            game.Solve();
        });

    /// <summary>
    /// Levels count from zero but the message counts from one: a schedule of 20 opens level 20,
    /// announced as 21, while -1 leaves the opening at level 16, announced as 17.
    /// </summary>
    [Theory, InlineData(1, 12, -1, 17), InlineData(2, 15, -1, 17), InlineData(0, 17, 20, 21)]
    public void APressOnTheLockedKeyCountsSaysWhenTheyOpen(int look, int level, int scheduled, int opens) =>
        Fresh.Run(() =>
        {
            var game = Start(Saves.AtLevel(level, look).With(AssistKeys.KeyCountsFrom, scheduled));
            Assert.DoesNotContain("key-count", game.Buttons);
            game.Tap("key-count locked");
            Assert.Equal(Texts.Format("KeyCountsOpenAt", opens), tishi.single.tex.Text);
            Assert.True(tishi.single.Node.Shown);

            Saves.AtLevel(opens - 1, look, coins: 500).Apply();
            game.OpenLevel();
            Assert.DoesNotContain("key-count locked", game.Buttons);
            Assert.Contains("key-count", game.Buttons);
        });

    [Fact]
    public void AReplayKeepsItsCountsForTheVisitAndLeavesTheLatestLevelsAlone() => Fresh.Run(() =>
    {
        var game = Start(Saves.AtLevel(FullLevel).With(AssistKeys.KeyCountsLevel, FullLevel));
        game.OpenLevel(15);
        Assert.DoesNotContain("key-count", game.Buttons);
        game.OpenLevel(16);
        game.TapAndWait("key-count");
        AssertCounts(game);
        // Opening the replay again ends its purchase, while the latest level keeps the one saved
        // under KeyCountsLevel.
        game.OpenLevel(16);
        Assert.False(KeyParent.buykey);
        game.OpenLevel();
        AssertCounts(game);
    });

    [Fact]
    public void TheSkipIsOfferedAtTheLastThresholdOrEarlierWithFewWordsLeft() => Fresh.Run(() =>
    {
        var game = Start(Saves.AtLevel(FullLevel));
        bool OfferedAt(int failures)
        {
            // The wrong swipe below adds the last failure, so the count stands at exactly the
            // given number when the offer is decided.
            Prefs.SetInt(PrefKeys.FailedSwipes, failures - 1);
            game.OpenLevel();
            game.SwipeWrong();
            return game.Popups.Contains(Skiplevel.Name);
        }

        Assert.False(OfferedAt(Skiplevel.arr[0]));
        Assert.True(OfferedAt(Skiplevel.arr[^1]));
        Assert.False(OfferedAt(Skiplevel.arr[^1] + 1));
        // Leaves only the first three words unfound, which is few enough for the lowest threshold
        // to bring the offer.
        Array.ForEach(game.Words[3..], game.Swipe);
        Assert.True(OfferedAt(Skiplevel.arr[0]));
    });

    [Fact]
    public void TheStoreClosesBackToTheSkipWhichIsPaidOnce() => Fresh.Run(
        () =>
        {
            var game = Start(Saves.AtLevel(FullLevel, coins: 150));
            tanchuang.CreatPrefabsForName(Skiplevel.Name);
            game.Wait(1);
            game.TapAndWait("buy");
            game.LeaveStore();
            Assert.Equal([Skiplevel.Name], game.Popups);

            scjinbi.single.addcoin(300);
            game.Tap("buy");
            // Clicks again where the tap landed, before any wait. One payment of 200 from 150 +
            // 300 coins leaves the 250 that the next launch must read.
            game.Click(Pointer.Position);
            Assert.Equal(FullLevel + 1, ShareClass.guan);
        },
        () => Assert.Equal((250, FullLevel + 1), (Launch.WordGame().Coins, LevelManager.GetLatestLevel())));

    private static void AssertCounts(Driver game)
    {
        // Joining the unfound words counts a letter as often as it occurs: with CAT and TART left,
        // a T key must show 3. A key that is no longer needed must hide its bubble, which reads as
        // an empty text here.
        string needed = string.Concat(game.Words.Except(game.Found));
        foreach (var key in Board.keylist)
        {
            int count = needed.Count(letter => letter == key.tvalue[0]);
            Assert.Equal(count > 0 ? $"{count}" : "", key.CountBubble.Scale.X > 0 ? key.NumInGameT.Text : "");
        }
    }
}
