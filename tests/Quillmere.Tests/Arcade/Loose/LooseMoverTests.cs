/*
 * Builds a small scene by hand from four movers, steps it for 119 frames and compares where each
 * node ends.
 */
using Quillmere.Arcade.Loose;

namespace Quillmere.Tests.Arcade.Loose;

public sealed class LooseMoverTests
{
    [Fact]
    public void TheMoversKeepToTheirOwnAxesAndTheCameraNeverOvershoots() => Fresh.Run(() =>
    {
        // The turn by 90 degrees makes a step along the node's own axis end elsewhere than one
        // along the world's.
        var mover = new Node("mover", new Mover { speed = 2 }).Rotated(90);
        var scroller = new Node("scroller", new LevelScroller()).Rotated(90);
        var shuttle = new Node("shuttle", new LeftAndRight { speed = 2, distance = 3 }).At(1, 0);
        var camera = new Node("camera", new SmoothCamera { target = new Node("target").At(10, 0) }).At(0, 0, -10);
        var game = Launch.Scene(() => new Node("world", mover, scroller, shuttle, camera));
        for (var frame = 1; frame < 120; frame++)
        {
            game.Frames(1);
            // Checked in each frame, because a camera that overshot and swung back would pass a
            // check at the end.
            Assert.InRange(camera.Position.X, 0, 10);
        }

        Assert.All(
            [(mover, new(-4, 0, 0)), (scroller, new(0, -4, 0)), (shuttle, new(3, 0, 0)), (camera, new(10, 0, -10))],
            ((Node Node, Vector3 Place) end) =>
                Assert.True(Vector3.Distance(end.Node.WorldPosition, end.Place) < 0.01f));
    });
}
