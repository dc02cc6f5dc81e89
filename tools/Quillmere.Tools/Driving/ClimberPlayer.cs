using Quillmere.Arcade.LadderClimber;

namespace Quillmere.Tools.Driving;

/// <summary>Plays the ladder climber with real keys.</summary>
public sealed class ClimberPlayer(Driver game)
{
    public MainCharacterControl Hero { get; } = Stage.Find<MainCharacterControl>()!;

    private Vector2 Place => Hero.Node.Position;

    /// <summary>Walks to an x, jumping on passing each of some others.</summary>
    public void Walk(float to, params float[] jumps)
    {
        var direction = Math.Sign(to - Place.X);
        var key = direction > 0 ? Key.Right : Key.Left;
        game.SetKey(key, true);
        foreach (var x in jumps)
        {
            game.WaitUntil(() => (Place.X - x) * direction >= 0 && Hero.grounded);
            game.Hold(Key.Space, 0.05f);
        }

        game.WaitUntil(() => (Place.X - to) * direction >= 0 || !Hero.Enabled);
        game.SetKey(key, false);
    }

    /// <summary>Climbs the ladder here, up or down, to its end.</summary>
    public void Climb(Key key = Key.Up)
    {
        game.SetKey(key, true);
        game.WaitUntil(() => Hero.isClimbing);
        game.WaitUntil(() => !Hero.isClimbing);
        game.SetKey(key, false);
    }

    /// <summary>Goes from the start to the first floor.</summary>
    public void ReachFirstFloor()
    {
        Walk(28.4f, 7.7f, 12.5f, 16, 21.5f);
        Climb();
    }

    /// <summary>Goes from the first floor to the cheese.</summary>
    public void ReachSummit()
    {
        Walk(19, 23.3f);
        AwaitCrushers();
        Walk(10.2f, 14.5f);
        AwaitCrushers();
        Walk(3.6f);
        Climb();
        Walk(12.3f, 7.7f);
        var (ferry, lift) = (Planks(10), Planks(15));
        game.WaitUntil(() => ferry.Position.X < 13.1f);
        Walk(14.8f);
        game.WaitUntil(() => ferry.Position.X > 17.8f);
        Walk(25.4f);
        Climb();
        Walk(5.7f, 21.3f, 15.5f, 11.3f);
        game.WaitUntil(() => lift.Position.Y < 15.1f);
        Walk(3.8f, 5.6f);
        game.WaitUntil(() => lift.Position.Y > 19.7f);
        Walk(17, 3.8f);
    }

    private static Node Planks(float lowest) =>
        Stage.Nodes.Where(node => node.Name == "plank" && node.Position.Y >= lowest).MinBy(node => node.Position.Y)!;

    private void AwaitCrushers() => game.WaitUntil(() =>
        Stage.Find("crusher") is { Position.Y: > 6.7f and < 6.9f } crusher && crusher.Require<Body2D>().Kinematic);
}
