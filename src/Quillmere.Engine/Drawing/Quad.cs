namespace Quillmere.Engine.Drawing;

/// <summary>Four corners in screen pixels, in order round the edge.</summary>
/// <param name="Art">What is shown on it; none for plain colour.</param>
/// <param name="Detail">Screen pixels for each unit of the art.</param>
public readonly record struct Quad(Artwork? Art, float Detail, Vertex A, Vertex B, Vertex C, Vertex D);
