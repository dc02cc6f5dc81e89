namespace Quillmere.WordGame.Foundation.Effects;

/// <summary>Destroys its node after a while.</summary>
public sealed class Destroyobj : Component
{
    /// <summary>Seconds from the start.</summary>
    public float time { get; init; }

    protected override void Start() => Node.Destroy(time);
}
