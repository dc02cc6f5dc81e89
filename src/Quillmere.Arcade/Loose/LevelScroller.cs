namespace Quillmere.Arcade.Loose;

/// <summary>Moves left in its own axes.</summary>
public sealed class LevelScroller : Component
{
    public float speed = 2;

    protected override void Update() =>
        Node.WorldPosition -= Vector3.Transform(Vector3.UnitX, Node.WorldRotation) * speed * Time.Delta;
}
