namespace Quillmere.Arcade.Loose;

/// <summary>Scrolls a tiled picture sideways.</summary>
public sealed class BGScroller : Component
{
    /// <summary>Widths of the picture a second.</summary>
    public float scrollSpeed;

    private SpriteRenderer curRenderer = null!;

    protected override void Start() => curRenderer = Node.Require<SpriteRenderer>();

    protected override void Update() => curRenderer.Scroll = (float)(Time.Elapsed * scrollSpeed % 1);
}
