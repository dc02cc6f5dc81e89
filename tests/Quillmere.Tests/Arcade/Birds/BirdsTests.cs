/*
 * Checks the flock's turnover and the viewer's reach by moving birds, balloon and keys, then
 * waiting for the stage to change.
 */
using Quillmere.Arcade.Birds;

namespace Quillmere.Tests.Arcade.Birds;

public sealed class BirdsTests
{
    [Fact]
    public void EveryBirdDiesAtTheWallOrInTheHoopAndIsReplaced() => Fresh.Run(() =>
    {
        var game = Launch.Arcade("birds");
        var first = Stage.FindAll<BirdMove>();
        game.Wait(1);
        Assert.Equal(20, first.Length);
        Assert.Equal(first, Stage.FindAll<BirdMove>());

        var nearest = first.MinBy(bird => bird.Node.Z)!;
        // Position holds two coordinates, so the bird keeps its depth and dies in the middle, with
        // a single sound.
        nearest.Node.Position = Vector2.Zero;
        game.WaitUntil(() => !nearest.IsAlive(), 2);
        Assert.Single(game.Sounds);

        game.Wait(40);
        Assert.DoesNotContain(first, bird => bird.IsAlive());
        // The range leaves room for birds that have just died and are not yet replaced.
        Assert.InRange(Stage.FindAll<BirdMove>().Length, 18, 20);
    });

    [Fact]
    public void TheViewerShovesABalloonAndStaysWithinTheFlock() => Fresh.Run(() =>
    {
        var game = Launch.Arcade("birds");
        var viewer = Stage.Find<FPSInput>()!.Node;
        var balloon = Stage.Find("balloon")!;
        balloon.WorldPosition = new Vector3(2, 0, 0);

        game.SetKey(Key.Right, true);
        game.WaitUntil(() => balloon.Require<Body3D>().Velocity.X > 4.5f, 1);
        // Right is still down, so the viewer ends in the corner given by Spread.
        game.Hold(Key.Up, 4);

        Assert.True(Vector2.Distance(SceneController.Spread, viewer.Position) < 0.1f, $"{viewer.Position}");
    });
}
