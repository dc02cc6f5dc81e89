namespace Quillmere.Engine.Geometry;

/// <summary>A half-line: where it starts, and its unit direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>The point at a distance along the ray.</summary>
    public Vector3 PointAt(float distance) => Origin + Direction * distance;
}
