namespace Quillmere.Arcade.Loose;

/// <summary>Goes right by <see cref="distance"/> and back, for ever.</summary>
public sealed class LeftAndRight : Shuttle
{
    public float distance;

    protected override void Update() => Travel(Vector2.UnitX, distance);
}
