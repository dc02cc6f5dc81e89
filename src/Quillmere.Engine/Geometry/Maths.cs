namespace Quillmere.Engine.Geometry;

/// <summary>Small sums on numbers, vectors and rotations. Angles are in degrees.</summary>
public static class Maths
{
    /// <summary>The vector without its depth.</summary>
    public static Vector2 Xy(this Vector3 vector) => new(vector.X, vector.Y);

    /// <summary>The vector at a depth.</summary>
    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);

    /// <summary>The transformation within the x-y plane.</summary>
    public static Matrix3x2 Flat(this Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The value a fraction of the way between two others, never beyond them.</summary>
    public static float Lerp(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    /// <summary>A value moved toward a target by at most a step.</summary>
    public static float MoveTowards(float value, float target, float step) =>
        Math.Abs(target - value) <= step ? target : value + Math.Sign(target - value) * step;

    /// <summary>The value wrapped into 0 up to a length.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn from one angle to another.</summary>
    public static float ShortestTurn(float from, float to) => Repeat(to - from + 180, 360) - 180;

    /// <summary>The direction's angle, anticlockwise from the x axis.</summary>
    public static float AngleOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>The unit vector at an angle, anticlockwise from the x axis.</summary>
    public static Vector2 Direction(float angle) => new(float.CosPi(angle / 180), float.SinPi(angle / 180));

    /// <summary>A point of the quadratic Bézier curve from a start, bent toward a control point, to an end.</summary>
    public static Vector2 Bezier(Vector2 start, Vector2 control, Vector2 end, float t) =>
        Vector2.Lerp(Vector2.Lerp(start, control, t), Vector2.Lerp(control, end, t), t);

    /// <summary>The rotation that turns about z, then x, then y.</summary>
    public static Quaternion FromEuler(Vector3 angles)
    {
        var radians = Vector3.DegreesToRadians(angles);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The angles that <see cref="FromEuler"/> turns into this rotation.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        return Vector3.RadiansToDegrees(Math.Abs(m.M32) > 0.99999f
            ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0)
            : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)));
    }
}
