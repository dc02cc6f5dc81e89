/*
 * Tests small visual components on bare nodes in an otherwise empty scene, without launching the
 * word game. Each test builds its nodes, starts a scene with them, lets a set time pass or presses
 * a button, and then reads positions, visibility or opacity. The waits add up, so changing one
 * moves every later check in that test to another point of the effect.
 */
namespace Quillmere.Tests.WordGame.Foundation;

public sealed class EffectTests
{
    [Fact]
    public void ThePanelFillerRoundsTheHeightToWholePieces() => Fresh.Run(() =>
    {
        foreach (string name in new[] { "mianb", "big", "small" })
        {
            Template.Register(@"Prefabs\" + name, () => new Node(name));
        }

        var panel = new Node("panel", new mianbsz());
        Launch.Scene(() => panel);
        // The heights fit an empty panel of 750, big pieces of 200 and small ones of 70: 750 + 200
        // + 2 × 70 = 1090. A height of 1000 goes up to the nearer 1020, while 985, halfway between
        // 950 and 1020, goes down.
        Assert.Equal((1090, "small -700, small -630, big -430"), Fill(1110));
        Assert.Equal((1020, "small -630, big -430"), Fill(1000));
        Assert.Equal((950, "big -430"), Fill(985));
        Assert.Equal((750, ""), Fill(784));

        (float, string) Fill(int height)
        {
            panel.Height = height;
            // The same panel is filled again for each height, so pieces left from a taller fill
            // would show up in the list.
            panel.Require<mianbsz>().sc();
            var pieces = panel.Children.Single().Children.Select(piece => $"{piece.Name} {piece.Position.Y}");
            return (panel.Height, string.Join(", ", pieces));
        }
    });

    [Fact]
    public void AHeldButtonSwapsItsPictureAndHidesItsSweepUnlessItIsCovered() => Fresh.Run(() =>
    {
        var (pressed, resting, sweep) = (new Node("pressed").Hidden(), new Node("resting"), new Node("sweep"));
        var button = new Node(
            "button", new Image(Sprite.Disc), new Button(() => { }), pressed, resting, sweep,
            new Buttonclick { ying = pressed, normal = resting }, new Saoguangbtn { shaoguang = sweep }).Sized(200);
        var game = Launch.Scene(() => new Node("canvas", new Canvas(), button));
        foreach (bool covered in new[] { false, true })
        {
            ShareClass.Epanlf = covered;
            game.Press(button.ScreenBounds().Centre);
            // Only the swap of pictures depends on the cover; the sweep is hidden by a press in
            // both rounds.
            Assert.Equal((!covered, covered, false), (pressed.Active, resting.Active, sweep.Active));
            game.Release();
            Assert.Equal((false, true, true), (pressed.Active, resting.Active, sweep.Active));
        }
    });

    [Fact]
    public void AScrollbarShowsOnlyWhileItMovesAndGoesWithNothingToScroll() => Fresh.Run(() =>
    {
        // A handle of size 1 fills the bar, which leaves nothing to scroll, so that bar is
        // destroyed instead of faded.
        var (bar, idle) = (Bar(0.3f), Bar(1));
        var game = Launch.Scene(() => new Node("canvas", new Canvas(), bar, idle));
        game.Wait(0.5f);
        var group = bar.Require<CanvasGroup>();
        Assert.Equal((0, false), (group.Alpha, idle.IsAlive()));

        bar.Require<Scrollbar>().Value = 0.5f;
        // No frame runs between the change and this check, so the bar must appear at once and not
        // fade in.
        Assert.Equal(1, group.Alpha);
        game.Wait(1);
        Assert.Equal(0, group.Alpha);

        static Node Bar(float size) => new(
            "bar", new Node("handle").As(out var handle), new Scrollbar(handle) { HandleSize = size },
            new myScrollbar());
    });

    [Fact]
    public void MovingEffectsFollowTheirPathsAndEndWhereTheyShould() => Fresh.Run(() =>
    {
        var flyer = new Node("flyer").At(0, 400);
        var cell = new Node("cell").At(30, 0);
        var wheel = new Node("wheel", new donghua());
        var game = Launch.Scene(() => new Node("canvas", new Canvas(), flyer, cell, wheel));

        flyer.Add(new ArcMove { end = new Vector2(400, 0) });
        GlideAction.shake(cell);
        game.Wait(0.25f);
        // The straight line from (0,400) to (400,0) never passes (300,300). A quadratic curve
        // pulled towards the corner (400,400) has its midpoint there.
        Assert.InRange(Vector2.Distance(flyer.Position, new Vector2(300, 300)), 0, 1);

        // Shaking the cell again must still bring it back to 30; taking a displaced position as
        // its place of rest would make it drift.
        GlideAction.shake(cell);
        wheel.Active = false;
        wheel.Active = true;
        game.Wait(2.5f);
        Assert.Equal((true, 30), (flyer.Destroyed, cell.Position.X));
        Assert.Equal(90, wheel.Angle, 1f);
    });

    [Fact]
    public void ALightSweepCrossesItsButtonAgainAndAgain() => Fresh.Run(() =>
    {
        var light = new Node("light");
        var right = new Vector3(100, 0, 0);
        var sweep = new saoguang { guan = light, Startposition = -right, endposition = right, delay = 1 };
        var face = new Image(Sprite.Disc);
        var game = Launch.Scene(() => new Node("button", face, new Flowlight(), sweep, light));

        game.Wait(0.75f);
        Assert.Equal(0.5f, face.Sheen!.Value.Position, 0.05f);
        game.Wait(0.75f);
        // The checks fall at 0.75, 1.5 and 2.9 seconds. The light is at its start during the
        // pause, then near the far end of a crossing.
        Assert.Equal(-100, light.Position.X);
        game.Wait(1.4f);
        Assert.InRange(light.Position.X, 90, 100);
    });
}
