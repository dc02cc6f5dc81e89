namespace Quillmere.Engine.Geometry;

/// <summary>Directions and turns in space: x is right, y is up and z is away from the viewer.</summary>
public static class Space
{
    private const float Tiny = 1e-6f;

    /// <summary>The vector at unit length; zero stays zero.</summary>
    public static Vector3 Unit(this Vector3 vector) => vector.Length() < Tiny ? default : Vector3.Normalize(vector);

    /// <summary>The vector, shortened to a length if it is longer.</summary>
    public static Vector3 Limited(this Vector3 vector, float length) =>
        vector.Length() > length ? vector.Unit() * length : vector;

    /// <summary>The turn that points z along a direction and keeps x level.</summary>
    public static Quaternion Looking(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), -MathF.Asin(Math.Clamp(direction.Unit().Y, -1, 1)), 0);

    /// <summary>The shortest turn from one direction to another.</summary>
    public static Quaternion TurnBetween(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Unit(), to.Unit());
        var cosine = Vector3.Dot(from, to);
        return cosine > Tiny - 1
            ? Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine))
            : new Quaternion(Vector3.Transform(Vector3.UnitX, Looking(from)), 0);
    }

    /// <summary>A random point on the unit sphere.</summary>
    public static Vector3 RandomDirection()
    {
        var z = Rng.Range(-1f, 1f);
        return (Maths.Direction(Rng.Range(0f, 360f)) * MathF.Sqrt(1 - z * z)).WithZ(z);
    }

    /// <summary>A direction in the node's axes, turned into the world's.</summary>
    public static Vector3 AxesToWorld(this Node node, Vector3 local) => Vector3.Transform(local, node.WorldRotation);

    /// <summary>A direction in the world's axes, turned into the node's.</summary>
    public static Vector3 AxesToLocal(this Node node, Vector3 world) =>
        Vector3.Transform(world, Quaternion.Inverse(node.WorldRotation));

    /// <summary>Turns the node so that its z axis points at a world point.</summary>
    public static Node Facing(this Node node, Vector3 point)
    {
        node.WorldRotation = Looking(point - node.WorldPosition);
        return node;
    }

    /// <summary>Turns the node further by degrees about its own axes.</summary>
    public static Node Turned(this Node node, float x, float y, float z)
    {
        node.Rotation = Quaternion.Normalize(node.Rotation * Maths.FromEuler(new Vector3(x, y, z)));
        return node;
    }

    /// <summary>Sets the position in the parent.</summary>
    public static Node At(this Node node, Vector3 position) => node.At(position.X, position.Y, position.Z);

    /// <summary>Carries the node round an axis through a world point, turning it as it goes.</summary>
    public static void Orbit(this Node node, Vector3 centre, Vector3 axis, float degrees)
    {
        var turn = Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));
        node.WorldPosition = centre + Vector3.Transform(node.WorldPosition - centre, turn);
        node.WorldRotation = Quaternion.Normalize(turn * node.WorldRotation);
    }
}
