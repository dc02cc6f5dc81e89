/*
 * Sets up four polished scenes, each in a single look. Showcase first writes the preferences of a
 * paying player and hides the banner, and only then runs the scene's own steps. These call Reach
 * to set the progress before they open the home scene or a level.
 */
using Quillmere.Tools.Driving;
using Quillmere.WordGame.Ads;
using Quillmere.WordGame.Play.Tree;
using Quillmere.WordGame.Screens;
using Quillmere.WordGame.Screens.Offers;

namespace Quillmere.Tools.Gallery;

/// <summary>The README's screenshots: the game of a player who has bought coins, and so sees no banner.</summary>
public sealed class ShowcaseShots : IShots
{
    private const int BlossomLevel = 2000;
    private const int OrchardLevel = 900;

    public IEnumerable<Shot> Shots =>
    [
        Showcase("home", ShareClass.DefaultTheme, Home),
        Showcase("play", ShareClass.DefaultTheme, game => NearlySolved(game, 26)),
        Showcase("complete", 2, Complete),
        Showcase("classic", ShareClass.ClassicTheme, game => NearlySolved(game, 130)),
    ];

    private static Shot Showcase(string name, int look, Action<Driver> arrange) => new("showcase-" + name, game =>
    {
        Prefs.SetInt(PrefKeys.LastPurchase, 1);
        // Puts the start of the offer two hours back and its next day at tomorrow, both counted
        // from the current time, so the home screen looks the same whenever the shot is taken.
        Prefs.SetString(OfferWindow.StartKey, SavedDates.Moment(Clock.Now.AddHours(-2)));
        Prefs.SetString(OfferWindow.NextDayKey, SavedDates.Day(Clock.Now.AddDays(1)));
        AD.ad.SetBannerViewState(false);
        arrange(game);
    })
    { Looks = [look] };

    /// <summary>Puts the player at a level, or as near as the language's levels go.</summary>
    private static void Reach(int level)
    {
        // Stays two below the level count; with 1000 levels a request for 2000 gives 998.
        LevelManager.SetLatestLevel(Math.Min(level, LevelManager.GetLevelProvider().GetTotalLevelCount() - 2));
        suye.Recount();
    }

    private static void Home(Driver game)
    {
        Reach(BlossomLevel);
        game.Open(GameScenes.ThemedHome);
        game.Wait(2.6f);
    }

    private static void NearlySolved(Driver game, int level)
    {
        Reach(level);
        game.OpenLevel();
        string[] words = [.. game.Words.OrderByDescending(word => word.Length)];
        // Longest first, so the range leaves out the longest and the shortest word: of six words,
        // four are swiped. It needs at least two words. The three seconds let each word's
        // animation end before the next swipe.
        foreach (string word in words[1..^1])
        {
            game.Swipe(word);
            game.Wait(3);
        }

        // The longest word is held just short of its last key, so the board stays one swipe and
        // one short word from done.
        PlayShots.HoldBeforeLastKey(game, words[0]);
    }

    private static void Complete(Driver game)
    {
        // Progress is set first, since OpenLevel is called without a number and the tree on the
        // popup follows from it.
        Reach(OrchardLevel);
        game.OpenLevel();
        game.Solve();
        game.WaitUntil(() => game.Popups.Contains("finishpanl"));
        game.Wait(2.4f);
    }
}
