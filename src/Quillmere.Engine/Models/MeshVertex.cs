namespace Quillmere.Engine.Models;

/// <summary>A corner of a mesh's triangle.</summary>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Colour Colour);
