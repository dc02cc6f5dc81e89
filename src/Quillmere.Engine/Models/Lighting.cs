namespace Quillmere.Engine.Models;

/// <summary>The sky, sun and air of a camera's view.</summary>
public sealed record Lighting
{
    /// <summary>Colours spread evenly from the top of the view down; with none, lower layers show through.</summary>
    public IReadOnlyList<Colour> Sky { get; init; } = [];

    /// <summary>The way in which the sunlight travels.</summary>
    public Vector3 SunDirection { get; init; } = new(0.45f, -1, 0.6f);

    public Colour Sun { get; init; } = new(0.58f, 0.54f, 0.46f);

    /// <summary>The light that reaches every side.</summary>
    public Colour Ambient { get; init; } = new(0.5f, 0.52f, 0.6f);

    /// <summary>The colour that things fade to between two distances; none for clear air.</summary>
    public (Colour Colour, float From, float To)? Fog { get; init; }

    /// <summary>The height of the level ground on which shadows fall; none for no shadows.</summary>
    public float? GroundHeight { get; init; }
}
