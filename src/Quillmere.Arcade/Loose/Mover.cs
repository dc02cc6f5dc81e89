namespace Quillmere.Arcade.Loose;

/// <summary>Moves left in the world's axes.</summary>
public sealed class Mover : Component
{
    public float speed;

    protected override void Update() => Node.WorldPosition -= Vector3.UnitX * speed * Time.Delta;
}
