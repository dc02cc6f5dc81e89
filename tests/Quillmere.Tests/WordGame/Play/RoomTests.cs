using Quillmere.Tests.WordGame.Play.Assists;
using Quillmere.WordGame.Kit;
using Quillmere.WordGame.Play.Board;
using Quillmere.WordGame.Play.Control;
using Quillmere.WordGame.Play.Feedback;
using Quillmere.WordGame.Screens.Tutorials;

namespace Quillmere.Tests.WordGame.Play;

public sealed class RoomTests
{
    /// <summary>Pixels kept free at the canvas's sides.</summary>
    private const float Edge = 2;

    [Fact]
    public void TheSideButtonsAndTheirTagsKeepOffTheWheelAndInsideTheScreen() => Fresh.Run(() =>
    {
        var game = AtTheBoard.Start(Saves.AtLevel(26));
        foreach (var window in Drawn.Windows)
        {
            Screen.Resize(window);
            game.Frames(3);
            var (centre, radius) = Wheel();
            var canvas = SceneFrame.Current.Background.Node.ScreenBounds();
            var visible = new Rect(new(canvas.Min.X + Edge, float.MinValue), new(canvas.Max.X - Edge, float.MaxValue));
            var placed = Driver.Tappable().Where(node => SideButtons.Contains(node.TapName)).Select(Placed).ToArray();
            Assert.Equal(SideButtons.Count, placed.Length);
            foreach (var button in placed)
            {
                var box = Drawn.Around(button);
                var nearest = Vector2.Clamp(centre, box.Min, box.Max);
                Assert.True(Vector2.Distance(nearest, centre) > radius, $"{button.Name} is on the wheel at {window}");
                Assert.True(visible.Contains(box.Min) && visible.Contains(box.Max), $"{button.Name} {box} leaves {visible} at {window}");
            }
        }
    });

    [Fact]
    public void TheToastAndTheSwipeBubbleCoverNoCellAndNoKey() => Fresh.Run(() =>
    {
        var game = AtTheBoard.Start(Saves.AtLevel(0).Without(huaciYd.SeenKey));
        game.Wait(1);
        var bubble = Stage.Find<huaciYd>()!.Node.Children[^2];
        foreach (var window in Drawn.Windows)
        {
            Screen.Resize(window);
            game.Frames(30);
            AssertClear(bubble.ScreenBounds(), window);
        }

        game.Swipe(game.Words.First(word => word.Length == 3));
        game.Wait(1);
        game.OpenLevel(26);
        foreach (var window in Drawn.Windows)
        {
            Screen.Resize(window);
            game.Frames(3);
            game.Swipe(game.Words[0][..2]);
            game.Frames(3);
            AssertClear(tishi.single.Node.ScreenBounds(), window);
        }
    });

    private static readonly HashSet<string> SideButtons =
        ["shuffle", "hint", "key-count", "bonus", "free-coins"];

    /// <summary>The node that the play screen places, with the button's tags.</summary>
    private static Node Placed(Node button)
    {
        var content = SceneFrame.Current.Content;
        while (button.Parent != null && button.Parent != content && button.Parent.Name != "assists")
        {
            button = button.Parent;
        }

        return button;
    }

    private static void AssertClear(Rect message, Vector2 window)
    {
        var game = GameScene.single;
        var cells = game.valuearr.SelectMany(word => word).Select(cell => cell.Node.ScreenBounds());
        var keys = game.keylist.Where(key => key.Node.Shown).Select(key => key.Node.ScreenBounds());
        Assert.All(cells.Concat(keys), part => Assert.False(part.Overlaps(message), $"{part} under {message} at {window}"));
    }

    /// <summary>The wheel's disc on the screen.</summary>
    private static (Vector2 Centre, float Radius) Wheel()
    {
        var rim = valueKeyarry.single.keyPanl.Children[0].ScreenBounds();
        return (rim.Centre, rim.Width / 2);
    }
}
