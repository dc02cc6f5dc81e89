using Quillmere.WordGame.Play.Board;
using Quillmere.WordGame.Play.Control;
using Quillmere.WordGame.Screens.Store;

namespace Quillmere.Tests.WordGame.Play.Assists;

/// <summary>What the tests of the assists and tutorials share.</summary>
internal static class AtTheBoard
{
    /// <summary>A level with a wheel of five letters and with bonus words, on which every assist is on offer.</summary>
    public const int FullLevel = 62;

    public static gameCtroP Board => (gameCtroP)GameScene.single;

    public static IEnumerable<ValueParent> Cells => Board.valuearr.SelectMany(word => word).Distinct();

    /// <summary>Every text on screen.</summary>
    public static string[] ShownTexts => [.. Stage.FindAll<Label>().Select(label => label.Text)];

    /// <summary>Launches the game, on a save or on the last one, and opens the latest level.</summary>
    /// <remarks>The player has paid once, so that no ad comes between the steps.</remarks>
    public static Driver Start(Save? save = null)
    {
        var game = Launch.WordGame(save?.With(PrefKeys.LastPurchase, 1));
        game.OpenLevel();
        return game;
    }

    /// <summary>Taps a button and lets its animations end.</summary>
    public static void TapAndWait(this Driver game, string button)
    {
        game.Tap(button);
        game.Wait(1);
    }

    /// <summary>Closes the store, and the offer of a video that follows it.</summary>
    public static void LeaveStore(this Driver game)
    {
        Assert.Equal(shangcParent.Name, game.Popups[^1]);
        game.TapAndWait("close");
        game.TapAndWait("close");
    }

    /// <summary>Swipes two letters, which is no word's length.</summary>
    public static void SwipeWrong(this Driver game) => game.Swipe(game.Words[0][..2]);
}
