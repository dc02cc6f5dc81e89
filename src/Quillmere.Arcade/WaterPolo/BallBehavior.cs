namespace Quillmere.Arcade.WaterPolo;

/// <summary>The ball: who holds it, and when it is out. A <see cref="BallMover"/> moves it.</summary>
public sealed class BallBehavior : Component, IContactHandler3D
{
    public const string Tag = "Ball";

    /// <summary>The tag of the trigger within which the ball is in play.</summary>
    public const string ValidPlayZoneTag = "Respawn";

    /// <summary>The name of the swimmer's child that carries the ball.</summary>
    public const string AnchorName = "BallAnchor";

    /// <summary>The path of the sound for a ball that is out.</summary>
    public string Whistle = ArcadeSound.Whistle.Path();

    private RespawnBehavior respawn = null!;

    public event Action? PickedUp;

    /// <summary>Raised with the force of a shot.</summary>
    public event Action<Vector3>? Thrown;

    /// <summary>Raised after a goal (true) or an out (false).</summary>
    public event Action<bool>? WasReset;

    public bool IsHeldByPlayer => Holder != null;

    /// <summary>The swimmer on whose anchor the ball hangs.</summary>
    public SwimmerBehavior? Holder =>
        Node.Parent?.Parent is { Tag: SwimmerBehavior.Tag } holder ? holder.Get<SwimmerBehavior>() : null;

    /// <summary>Hangs the ball on a swimmer's anchor.</summary>
    public void Pickup(SwimmerBehavior swimmer)
    {
        Node.SetParent(swimmer.Node.Find(AnchorName));
        (Node.LocalPosition, Node.Rotation) = (Vector3.UnitX, Quaternion.Identity);
        swimmer.HandleBallPickup();
        PickedUp?.Invoke();
    }

    public void ReleaseBallFromHolder()
    {
        Holder?.HandleBallRelease();
        Node.SetParent(null, keepWorldPlace: true);
    }

    /// <summary>Releases the ball and passes the force on.</summary>
    public void Shoot(Vector3 force)
    {
        ReleaseBallFromHolder();
        Thrown?.Invoke(force);
    }

    /// <summary>Releases the ball and returns every swimmer to the neutral state.</summary>
    /// <param name="isNeutral">Whether neither team is at fault.</param>
    public void Reset(bool isNeutral)
    {
        ReleaseBallFromHolder();
        SwimmerBehavior.ResetAll();
        WasReset?.Invoke(isNeutral);
    }

    /// <summary>Where the ball comes back into play: anywhere, or in red's half if blue put it out.</summary>
    public Vector3 GetNewPosition(bool isNeutral)
    {
        var blueAtFault = !isNeutral && SwimmerBehavior.LastPossession == PlayerType.PlayerOne;
        var point = respawn.Respawn(blueAtFault ? RespawnType.RandomizeRightOnly : RespawnType.Randomize);
        return new Vector3(point.X, 0, point.Y);
    }

    public void OnTriggerExit(Collider3D other)
    {
        if (other.Node.Tag == ValidPlayZoneTag && !other.Bounds.Contains(Node.WorldPosition))
        {
            Audio.Play(Whistle);
            Reset(false);
        }
    }

    protected override void Start() => respawn = Node.Require<RespawnBehavior>();
}
