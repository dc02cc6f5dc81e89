namespace Quillmere.Engine.Models;

/// <summary>One mesh at one place in a frame.</summary>
public readonly record struct MeshDraw(Mesh Mesh, Matrix4x4 World, Surface Surface, Shadows Shadows = Shadows.None);
