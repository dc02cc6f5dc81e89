namespace Quillmere.Engine.Geometry;

/// <summary>An upright rectangle, y upward.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    /// <summary>A rectangle from its lower left corner and size.</summary>
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(x + width, y + height))
    {
    }

    /// <summary>The square from (0, 0) to (1, 1).</summary>
    public static Rect Unit => new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Centre => (Min + Max) / 2;

    /// <summary>A rectangle of a size around a centre.</summary>
    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>The point at a fraction of the width and height.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) =>
        Min.X < other.Max.X && Max.X > other.Min.X && Min.Y < other.Max.Y && Max.Y > other.Min.Y;

    /// <summary>The area in both rectangles; it has no size when they do not overlap.</summary>
    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new Rect(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>The upright rectangle around this one after a transformation.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Width;
        var up = Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Height;
        return Around(Vector2.Transform(Centre, matrix), across + up);
    }
}
