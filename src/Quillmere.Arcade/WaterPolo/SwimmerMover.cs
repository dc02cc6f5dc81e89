using Quillmere.Arcade.WaterPolo.Singletons;

namespace Quillmere.Arcade.WaterPolo;

/// <summary>Swims a swimmer the way its keys point, at its stored speed. One that is aiming treads water.</summary>
internal sealed class SwimmerMover(SwimmerBehavior swimmer, Body3D body) : Component
{
    /// <summary>The units a second that each point of stored speed is worth.</summary>
    private const float SpeedScale = 0.005f;

    protected override void FixedUpdate()
    {
        var swims = GameStateManager.Playing && !swimmer.CurrentlyShooting && swimmer.state != SwimmerState.Stunned;
        var push = swims ? swimmer.targetHeading.Unit() : Vector3.Zero;

        // This force just balances the water's drag at the wanted speed.
        body.AddForce(push * (swimmer.CurrentSpeed * SpeedScale * body.Drag * body.Mass));
        swimmer.animSpeed = body.Velocity.Length();
    }
}
