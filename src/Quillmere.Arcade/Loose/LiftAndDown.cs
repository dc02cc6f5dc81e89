namespace Quillmere.Arcade.Loose;

/// <summary>Rises by <see cref="size"/> and sinks back, for ever.</summary>
public sealed class LiftAndDown : Shuttle
{
    public float size;

    protected override void Update() => Travel(Vector2.UnitY, size);
}
