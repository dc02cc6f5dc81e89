namespace Quillmere.Arcade.Loose;

/// <summary>Turns by the same angle in every frame.</summary>
public sealed class RotatingStars : Component
{
    /// <summary>Degrees a frame.</summary>
    public float rotation;

    protected override void Update() => Node.Angle = (Node.Angle + rotation) % 360;
}
