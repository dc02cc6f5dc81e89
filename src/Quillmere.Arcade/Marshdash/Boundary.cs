namespace Quillmere.Arcade.Marshdash;

/// <summary>The rectangle that a shell stays in.</summary>
public sealed record Boundary(float xMin, float xMax, float yMin, float yMax);
