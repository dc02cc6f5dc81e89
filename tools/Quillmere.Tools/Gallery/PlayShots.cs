/*
 * Brings levels to the middle of a swipe, the moments after a word, or the level-complete popup.
 * Each routine starts with Open, which sets the progress, opens the level and clears popups out of
 * the way. It then swipes or solves, and the seconds waited at the end decide which part of an
 * animation the picture catches.
 */
using Quillmere.Tools.Driving;
using Quillmere.WordGame.Kit;
using Quillmere.WordGame.Play.Board;
using Quillmere.WordGame.Play.Control;
using Quillmere.WordGame.Play.Tree;

namespace Quillmere.Tools.Gallery;

/// <summary>The play scenes and the level-complete popup.</summary>
public sealed class PlayShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("play-3-letters", game => MidSwipe(game, FirstWith(letters: 3))),
        new("play-5-letters", game => MidSwipe(game, FirstWith(letters: 5))),
        new("play-7-letters", game => MidSwipe(game, FirstWith(letters: 7))),
        new("play-flight", game => AfterAWord(game, 0.25f)),
        new("play-praise", game => AfterAWord(game, 1)),
        new("play-praise-banners", EveryBanner) { Looks = [ShareClass.DefaultTheme] },
        new("play-toast", WrongLength),
        new("level-complete", game => Complete(game, level: 26, latest: 26, 2.2f)),
        new("level-complete-full", WithEverything),
        new("level-complete-chapter", game => Complete(game, level: 9, latest: 9, 2.6f)),
        new("level-complete-replay", game => Complete(game, level: 2, latest: 26, 1.5f)),
    ];

    /// <summary>Swipes a word, and stops on the way to its last letter.</summary>
    internal static void HoldBeforeLastKey(Driver game, string word)
    {
        var keys = game.KeysOf(word);
        game.Press(keys[0]);
        // Passes over the keys between the first and the last, then stops 55% of the way to the
        // last, so the word is never completed. For five letters it presses key 0, moves to 1, 2
        // and 3, and halts between 3 and 4. The word needs at least two letters.
        Array.ForEach(keys[1..^1], game.MoveTo);
        game.MoveTo(Vector2.Lerp(keys[^2], keys[^1], 0.55f));
        game.Wait(0.3f);
    }

    /// <summary>The first level with a wheel of so many letters; the first of all if there is none.</summary>
    private static int FirstWith(int letters)
    {
        var levels = LevelManager.GetLevelProvider();
        // Reads levels in order and stops at the first match. Without a match the default of an
        // int, 0, is the first level's own number.
        return Enumerable.Range(0, levels.GetTotalLevelCount())
            .FirstOrDefault(level => levels.GetLevel(level)!.levelBean.words.Length == letters);
    }

    private static void Open(Driver game, int level, int latest)
    {
        // Level and progress are given apart: a level below the latest one, such as 2 against 26,
        // is a replay.
        LevelManager.SetLatestLevel(latest);
        suye.Recount();
        game.OpenLevel(level);
        // A level can open with popups over the board, perhaps more than one, so it goes back
        // until none is left.
        while (game.Popups.Length > 0)
        {
            game.Back();
            game.Wait(1);
        }
    }

    private static void MidSwipe(Driver game, int level)
    {
        Open(game, level, level);
        // The board then shows three states: the last word solved, the last letter of the first
        // word hinted, and the longest word half swiped.
        game.Swipe(game.Words[^1]);
        game.Wait(2.5f);
        foreach (var (word, cells) in game.Words.Zip(GameScene.single.valuearr).Take(1))
        {
            cells[^1].setValueAndRewardSpecialCoin(word[^1..], CellState.Hinted);
        }

        HoldBeforeLastKey(game, game.Words.MaxBy(word => word.Length)!);
    }

    private static void AfterAWord(Driver game, float seconds)
    {
        Open(game, 26, 26);
        // Flight and praise differ only in the wait after this swipe, 0.25 seconds against 1.
        game.Swipe(game.Words[0]);
        game.Wait(seconds);
    }

    private static void EveryBanner(Driver game)
    {
        Open(game, 26, 26);
        // The doubled braces leave a literal {0} in each name, as in "reward1-{0}", for Current to
        // fill in. Six rewards and the bonus make seven banners, stacked in one column.
        var names = Enumerable.Range(1, 6).Select(number => $"reward{number}-{{0}}").Append("Game-bonus-{0}");
        SceneFrame.Current.Content.Add(
            Panels.Column(20, names.Select(name => Pictures.Art(LanguagePictures.Current(name), 760, 190))));
        game.Frames(2);
    }

    private static void WrongLength(Driver game)
    {
        Open(game, 26, 26);
        // Only the first two letters are swiped, and the short wait catches the toast while it is
        // up.
        game.Swipe(game.Words[0][..2]);
        game.Wait(0.2f);
    }

    /// <summary>A grown tree, both reward rows and, where the language has it, the lucky wheel's button.</summary>
    private static void WithEverything(Driver game)
    {
        const int Level = 1500;
        Prefs.SetInt(PrefKeys.WheelTestGroup, 1);
        Prefs.SetInt(PrefKeys.LastPurchase, 1);
        Prefs.SetString(ShareClass.EWKEY, "A,B,C");
        // Capped at two below the level count: a language with 800 levels gets 798 instead of
        // 1500.
        int level = Math.Min(Level, LevelManager.GetLevelProvider().GetTotalLevelCount() - 2);
        Complete(game, level, level, 2.8f);
    }

    private static void Complete(Driver game, int level, int latest, float seconds)
    {
        Open(game, level, latest);
        game.Solve();
        // Waits for the popup itself, as the time until it opens is not fixed; the seconds after
        // that pick the moment within it.
        game.WaitUntil(() => game.Popups.Contains("finishpanl"));
        game.Wait(seconds);
    }
}
