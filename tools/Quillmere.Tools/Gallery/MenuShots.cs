/*
 * Walks the word game's menus by opening a home, chapter or level scene and tapping through to the
 * popup wanted. Home picks the scene by the current look; Then adds one action to it and Tap a
 * chain of button presses. Shots that change shared state, such as the latest level, the look or
 * the update flags, put it back at the end, because later shots run in the same process.
 */
using Quillmere.Tools.Driving;
using Quillmere.WordGame.Ads;
using Quillmere.WordGame.Play.Tree;
using Quillmere.WordGame.Screens;
using Quillmere.WordGame.Screens.Home;
using Quillmere.WordGame.Screens.Settings;

namespace Quillmere.Tools.Gallery;

/// <summary>The home screens, the chapter and level lists, and the popups that open from them.</summary>
public sealed class MenuShots : IShots
{
    private const int GrownTreeLevel = 3000;

    public IEnumerable<Shot> Shots =>
    [
        new("menu-home", Home),
        new("menu-home-grown", ShowGrownTree),
        new("menu-quit", game => Then(game, game.Back)),
        new("menu-update", ShowUpdate),
        new("menu-whats-new", ShowWhatsNew),
        new("menu-chapters", ShowChapters),
        new("menu-levels", game => ShowLevels(game, "chapter4")),
        new("menu-levels-first", ShowFirstLevels),
        new("menu-settings", game => Tap(game, "settings")),
        new("menu-settings-no-mail", game => Tap(game, "settings", "contact")),
        new("menu-settings-no-store", game => Tap(game, "settings", "rate")),
        new("menu-pause", game => Tap(game, "play", "pause")),
        new("menu-pause-no-mail", game => Tap(game, "play", "pause", "contact")),
        new("menu-language", game => Tap(game, "settings", "language")),
        new("menu-theme", game => Tap(game, "settings", "theme")),
        new("menu-theme-switched", SwitchLookInPlay) { Looks = [1, 2] },
        new("menu-rate", ShowRating),
        new("menu-rate-no-store", RateWithoutStore),
        new("menu-help-1", ShowSwipe),
        new("menu-help-2", game => Tap(game, "settings", "help", "next")),
        new("menu-help-3", game => Tap(game, "settings", "help", "next", "next")),
    ];

    /// <summary>
    /// Read at each call, as the look can change between shots; it chooses between the classic and
    /// the themed scenes.
    /// </summary>
    private static bool Classic => ShareClass.Theme == ShareClass.ClassicTheme;

    private static void Home(Driver game)
    {
        // Comes before the scene opens, so that the home screen starts from a count that fits the
        // current progress.
        suye.Recount();
        game.Open(Classic ? GameScenes.ClassicHome : GameScenes.ThemedHome);
        game.Wait(1);
    }

    private static void Then(Driver game, Action open)
    {
        Home(game);
        open();
        game.Wait(1);
    }

    /// <summary>
    /// Presses the buttons in order with a second after each, so that a popup has time to appear
    /// before its own button is pressed. With "settings", "help", "next" the third tap falls on the
    /// help popup.
    /// </summary>
    private static void Tap(Driver game, params string[] buttons)
    {
        Home(game);
        foreach (string button in buttons)
        {
            game.Tap(button);
            game.Wait(1);
        }
    }

    private static void ShowGrownTree(Driver game)
    {
        int latest = LevelManager.GetLatestLevel();
        // At least 3000, or the level count if the language has more, so that the tree is equally
        // grown where levels are few.
        LevelManager.SetLatestLevel(Math.Max(LevelManager.GetLevelProvider().GetTotalLevelCount(), GrownTreeLevel));
        Home(game);
        game.Wait(1);
        // Restored only after the wait, when the grown tree has been on screen; the recount then
        // brings the total back in line.
        LevelManager.SetLatestLevel(latest);
        suye.Recount();
    }

    private static void ShowUpdate(Driver game)
    {
        Home(game);
        // Set before the popup is made, and put back to 0 once it has had its second on screen.
        AD.update_type = 1;
        tanchuang.CreatPrefabsForName(gengxpanl.Name);
        game.Wait(1);
        AD.update_type = 0;
    }

    private static void ShowWhatsNew(Driver game)
    {
        // Set before Home, since nothing here opens the popup by hand: opening the home scene has
        // to find the flag.
        gengxpanl.flag = UpdateNotice.WhatsNew;
        Home(game);
        gengxpanl.flag = UpdateNotice.Plain;
    }

    private static void ShowChapters(Driver game)
    {
        game.Open(Classic ? GameScenes.ClassicChapters : GameScenes.ThemedChapters);
        game.Wait(0.6f);
    }

    private static void ShowLevels(Driver game, string chapter)
    {
        ShowChapters(game);
        game.Tap(chapter);
        // The list gets two frames to appear before the wheel scrolls it.
        game.Frames(2);
        game.Wheel(2);
        game.Wait(1);
    }

    private static void ShowFirstLevels(Driver game)
    {
        // A new player's list: the first level to play, the others locked.
        int latest = LevelManager.GetLatestLevel();
        // Both the progress and the pack are set before the scene opens. The progress is put back
        // below, the pack stays at 0.
        LevelManager.SetLatestLevel(0);
        ShareClass.Pack = 0;
        game.Open(Classic ? GameScenes.ClassicLevels : GameScenes.ThemedLevels);
        game.Wait(1);
        LevelManager.SetLatestLevel(latest);
    }

    private static void SwitchLookInPlay(Driver game)
    {
        // The taps choose another look and confirm it, which changes the shared setting, so the
        // old one is kept and written back. From the default look the choice is "morning", from
        // any other "sunset".
        int look = ShareClass.Theme;
        Tap(game, "play", "pause", "theme", look == ShareClass.DefaultTheme ? "morning" : "sunset", "ok");
        ShareClass.Theme = look;
    }

    private static void ShowRating(Driver game)
    {
        Then(game, rate.rateAction);
        // Four stars need no further tap; the shot without a store gives five and then presses
        // "rate".
        game.Tap("star4");
        game.Wait(0.5f);
    }

    private static void RateWithoutStore(Driver game)
    {
        Then(game, rate.rateAction);
        game.Tap("star5");
        game.Tap("rate");
        game.Wait(0.5f);
    }

    private static void ShowSwipe(Driver game)
    {
        Tap(game, "settings", "help");
        // Comes on top of the second that Tap waits after "help", so 3.7 seconds pass in all.
        game.Wait(2.7f);
    }
}
