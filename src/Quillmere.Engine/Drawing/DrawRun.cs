namespace Quillmere.Engine.Drawing;

/// <summary>Consecutive quads under one clipping rectangle, drawn after the run's pass, if it has one.</summary>
public record struct DrawRun(Rect Clip, int First, int Count, IDrawPass? Pass = null);
