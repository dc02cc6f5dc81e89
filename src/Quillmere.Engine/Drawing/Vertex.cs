namespace Quillmere.Engine.Drawing;

/// <summary>A corner: its place, its place in the artwork (0 to 1, y upward) and its packed colour.</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, uint Colour);
