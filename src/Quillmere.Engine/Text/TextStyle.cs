namespace Quillmere.Engine.Text;

/// <summary>How a text looks and sits in its box. Sizes are in canvas units.</summary>
public readonly record struct TextStyle(float Size, Colour Colour)
{
    public FontWeight Weight { get; init; }

    /// <summary>Where the text sits in its box; one of <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; init; } = Anchor.Centre;

    /// <summary>Whether lines break between words to stay inside the box.</summary>
    public bool Wrap { get; init; } = true;

    /// <summary>The fraction of its size down to which the text shrinks to fit; 1 never shrinks it.</summary>
    public float ShrinkTo { get; init; } = 0.45f;

    /// <summary>The distance between lines, in font sizes.</summary>
    public float LineHeight { get; init; } = 1.2f;

    /// <summary>Extra room between letters, in font sizes.</summary>
    public float Tracking { get; init; }

    public Colour Outline { get; init; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; init; }

    public Colour Shadow { get; init; }

    public Vector2 ShadowOffset { get; init; }
}
