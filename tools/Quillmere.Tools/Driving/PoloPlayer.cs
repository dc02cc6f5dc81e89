using Quillmere.Arcade.WaterPolo;

namespace Quillmere.Tools.Driving;

/// <summary>Plays one swimmer of the water polo by its keys.</summary>
public sealed class PoloPlayer(Driver game, Seat seat)
{
    private const float Slack = 0.35f;

    public SwimmerBehavior Swimmer => Stage.Find($"swimmer {seat.Number}")!.Require<SwimmerBehavior>();

    private bool HasBall => Swimmer.BallScript.Holder == Swimmer;

    /// <summary>Swims to the ball and takes it, from another swimmer if need be.</summary>
    public void Fetch()
    {
        var ball = Swimmer.BallScript;
        for (var tries = 0; tries < 10 && !HasBall; tries++)
        {
            SwimTo(() => ball.Node.WorldPosition, () => HasBall || (ball.IsHeldByPlayer && Swimmer.IsTouchingBall));
            if (!HasBall)
            {
                game.Hold(seat.Shoot, 0.1f);
            }
        }
    }

    /// <summary>Fetches the ball, carries it up the middle and throws it at the other team's goal.</summary>
    public void Attack()
    {
        Fetch();
        var spot = new Vector3(seat.IsRed ? -7 : 7, 0, 0);
        SwimTo(() => spot with { X = Swimmer.Node.WorldPosition.X }, () => Math.Abs(Swimmer.Node.Z) < 1);
        SwimTo(() => spot, () => Vector3.Distance(spot, Swimmer.Node.WorldPosition) < 1);
        Throw(seat.IsRed ? seat.Left : seat.Right, 0.6f);
        game.Wait(1);
    }

    /// <summary>Winds up for some seconds, aiming with a key, and lets go.</summary>
    public void Throw(Key toward, float seconds)
    {
        game.SetKey(seat.Shoot, true);
        game.Hold(toward, seconds);
        game.SetKey(seat.Shoot, false);
    }

    private void SwimTo(Func<Vector3> target, Func<bool> arrived)
    {
        game.WaitUntil(
            () =>
            {
                Steer(target() - Swimmer.Node.WorldPosition);
                return arrived();
            },
            20);
        Steer(Vector3.Zero);
    }

    private void Steer(Vector3 way)
    {
        (Key Key, float Along)[] keys =
            [(seat.Right, way.X), (seat.Left, -way.X), (seat.Up, way.Z), (seat.Down, -way.Z)];
        foreach (var (key, along) in keys.Where(key => Keyboard.Held(key.Key) != key.Along > Slack))
        {
            game.SetKey(key, along > Slack);
        }
    }
}
