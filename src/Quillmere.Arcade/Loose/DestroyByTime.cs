namespace Quillmere.Arcade.Loose;

/// <summary>Removes its object some seconds after it starts.</summary>
public sealed class DestroyByTime : Component
{
    public float lifetime;

    protected override void Start() => Node.Destroy(lifetime);
}
