namespace Quillmere.Engine.Geometry;

/// <summary>A box whose edges follow the axes.</summary>
public readonly record struct Box3D(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;

    /// <summary>Half the size.</summary>
    public Vector3 Extents => (Max - Min) / 2;

    public bool Contains(Vector3 point) => Overlaps(new Box3D(point, point));

    public bool Overlaps(Box3D other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The least box around this one and another.</summary>
    public Box3D Enclosing(Box3D other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));
}
