namespace Quillmere.Engine.Models;

/// <summary>A material: how a mesh takes the light. Its colour multiplies the vertex colours.</summary>
/// <param name="Colour">An alpha below 1 makes the mesh see-through.</param>
/// <param name="Gloss">The strength of the highlight, from 0 to 1.</param>
/// <param name="Glow">How far the mesh ignores the light and shines by itself, from 0 to 1.</param>
public readonly record struct Surface(Colour Colour, float Gloss = 0, float Glow = 0);
