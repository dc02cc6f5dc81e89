namespace Quillmere.WordGame.Play.Hints;

/// <summary>The burst on a hinted cell, scaled to the cell.</summary>
public sealed class hintScal : Component
{
    private const float Seconds = 0.6f;

    /// <summary>The outer sparkles.</summary>
    public required Node lizi1 { get; init; }

    /// <summary>The inner flash.</summary>
    public required Node lizi2 { get; init; }

    /// <summary>The cell size.</summary>
    public float size { get; set; }

    protected override void Start()
    {
        lizi1.Scaled(size / 83).Require<Particles>().Play();
        lizi2.Scaled(size / 66).Require<Particles>().Play();
        Node.Destroy(Seconds);
    }
}
