/*
 * Measures on the screen whether the parts of the play screen have room, across window sizes and,
 * for the side buttons, languages. SideFaults describes what is too tight around the wheel, using
 * Placed to find each button's whole group and Wheel for the disc. AssertClear checks that a
 * message covers no cell and no shown key. After a resize the tests run some frames before
 * measuring, because the layout has to follow the new window first.
 */
using Quillmere.Tests.WordGame.Play.Assists;
using Quillmere.WordGame.Kit;
using Quillmere.WordGame.Play.Board;
using Quillmere.WordGame.Play.Control;
using Quillmere.WordGame.Play.Feedback;
using Quillmere.WordGame.Play.Layout;
using Quillmere.WordGame.Screens.Tutorials;

namespace Quillmere.Tests.WordGame.Play;

public sealed class RoomTests
{
    /// <summary>Pixels kept free at the canvas's sides.</summary>
    private const float Edge = 2;

    [Theory, InlineData(0), InlineData(1)]
    public void TheSideButtonsAndTheirTagsHaveRoomInEveryLanguageAndWindow(int look) => Fresh.Run(() =>
    {
        var game = AtTheBoard.Start(Saves.AtLevel(26, look));
        // Faults are gathered over all languages and windows and reported together, so one run
        // shows the whole list instead of the first failure.
        var faults = new SortedSet<string>();
        foreach (string language in Drawn.EveryLanguage())
        {
            game.OpenLevel(26);
            foreach (var window in Drawn.Windows)
            {
                Screen.Resize(window);
                game.Frames(3);
                faults.UnionWith(SideFaults().Select(fault => $"{language} {window}: {fault}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    });

    /// <summary>
    /// What is too tight around the wheel: a side button or its tag on the rim, off the screen or on another button,
    /// or a text of theirs that does not fit.
    /// </summary>
    private static IEnumerable<string> SideFaults()
    {
        var (centre, radius) = Wheel();
        var canvas = SceneFrame.Current.Background.Node.ScreenBounds();
        var visible = new Rect(canvas.Min + new Vector2(Edge), canvas.Max - new Vector2(Edge));
        var board = Stage.Find<GameMatch>()!.valueP.ScreenBounds();
        var placed = Driver.Tappable().Where(node => SideButtons.Contains(node.TapName)).Select(Placed).ToArray();
        // A missing button would otherwise pass unnoticed, since the checks below look only at
        // those that were found.
        if (placed.Length != SideButtons.Count)
        {
            yield return $"{placed.Length} side buttons";
        }

        var parts = placed.Select(Drawn.Parts).ToArray();
        foreach (var (button, own) in placed.Zip(parts))
        {
            // Clamping the wheel's centre to a part gives the part's nearest point. With the
            // centre at (100, 100), a radius of 50 and a part from (151, 90) to (200, 110), that
            // point is (151, 100); its distance of 51 is within 50 + 2, so the button is reported
            // as 1.0 px off the wheel.
            var near = own.Select(part => Vector2.Distance(Vector2.Clamp(centre, part.Min, part.Max), centre)).Min();
            if (near <= radius + Edge)
            {
                yield return $"{button.Name} is {near - radius:0.0} px off the wheel";
            }

            var box = Drawn.Around(own);
            if (!Drawn.Holds(visible, box))
            {
                yield return $"{button.Name} {Drawn.Brief(box)} leaves {Drawn.Brief(visible)}";
            }

            // Compares part with part rather than box with box, so a button may reach into the
            // empty corner beside another one's tag. The button's own parts are left out, as they
            // would overlap themselves.
            if (parts.Any(other => other != own && other.Any(part => own.Any(part.Overlaps))))
            {
                yield return $"{button.Name} {Drawn.Brief(box)} is on another button";
            }

            if (own.Any(board.Overlaps))
            {
                yield return $"{button.Name} {Drawn.Brief(box)} is on the board {Drawn.Brief(board)}";
            }

            foreach (string fault in Drawn.TextFaults(button))
            {
                yield return $"{button.Name}: {fault}";
            }
        }
    }

    [Fact]
    public void TheToastAndTheSwipeBubbleCoverNoCellAndNoKey() => Fresh.Run(() =>
    {
        // Level 0 without the seen key brings up the swipe tutorial, whose bubble is measured
        // first; the toast follows on level 26.
        var game = AtTheBoard.Start(Saves.AtLevel(0).Without(huaciYd.SeenKey));
        game.Wait(1);
        var bubble = Stage.Find<huaciYd>()!.Node.Children.Single(child => child.Name == "bubble");
        var sides = valueKeyarry.single.keyPanl.Require<WheelFit>().Beside;
        // Makes sure that at least one side button is showing, since the search for covered
        // buttons would prove nothing without any.
        Assert.Contains(sides, side => side.Name == "free-coins" && side.Shown);
        foreach (var window in Drawn.Windows.Append(new Vector2(518, 922)))
        {
            Screen.Resize(window);
            game.Frames(30);
            var box = bubble.ScreenBounds();
            AssertClear(box, window);
            var covered = sides.Where(side => side.Shown && Drawn.Parts(side).Any(box.Overlaps));
            Assert.Empty(covered.Select(side => $"{side.Name} at {window}"));
            Assert.Empty(Drawn.TextFaults(bubble));
        }

        // Swiping a real word gets the tutorial out of the way before the toast is tested.
        game.Swipe(game.Words.First(word => word.Length == 3));
        game.Wait(1);
        game.OpenLevel(26);
        foreach (var window in Drawn.Windows)
        {
            Screen.Resize(window);
            game.Frames(3);
            // Two letters are too short for a word, so the swipe brings up the toast, and it is
            // repeated for each window.
            game.Swipe(game.Words[0][..2]);
            game.Frames(3);
            AssertClear(tishi.single.Node.ScreenBounds(), window);
        }
    });

    /// <summary>
    /// SideFaults expects exactly this many buttons on level 26, so a button added or renamed there
    /// has to be changed here too.
    /// </summary>
    private static readonly HashSet<string> SideButtons =
        ["shuffle", "hint", "key-count", "bonus", "free-coins"];

    /// <summary>The node that the play screen places, with the button's tags.</summary>
    private static Node Placed(Node button)
    {
        var content = SceneFrame.Current.Content;
        // Climbs until the parent is the screen's content or the assists group, or until there is
        // no parent, so that tags placed beside the button are measured with it.
        while (button.Parent != null && button.Parent != content && button.Parent.Name != "assists")
        {
            button = button.Parent;
        }

        return button;
    }

    private static void AssertClear(Rect message, Vector2 window)
    {
        var game = GameScene.single;
        // A cell where words cross is listed once for each of them, which only repeats its check.
        var cells = game.valuearr.SelectMany(word => word).Select(cell => cell.Node.ScreenBounds());
        var keys = game.keylist.Where(key => key.Node.Shown).Select(key => key.Node.ScreenBounds());
        Assert.All(
            cells.Concat(keys), part => Assert.False(part.Overlaps(message), $"{part} under {message} at {window}"));
    }

    /// <summary>The wheel's disc on the screen.</summary>
    private static (Vector2 Centre, float Radius) Wheel()
    {
        // Relies on the panel's first child being the round rim, with half its width as the
        // radius; another child in that place would shift the limits in SideFaults.
        var rim = valueKeyarry.single.keyPanl.Children[0].ScreenBounds();
        return (rim.Centre, rim.Width / 2);
    }
}
