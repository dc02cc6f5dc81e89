using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quillmere.Engine.Solids;

/// <summary>The 3D world's gravity, layers and queries.</summary>
public static class Physics3D
{
    private static readonly HashSet<(int, int)> IgnoredLayers = [];

    /// <summary>The acceleration of every body that uses gravity; it outlasts scene loads.</summary>
    public static Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>Lets the colliders of two layers pass through each other unreported.</summary>
    public static void IgnoreLayers(int one, int other) => IgnoredLayers.UnionWith([(one, other), (other, one)]);

    /// <summary>The first collider that a ray enters within a distance. It ignores one that it starts in.</summary>
    public static RayHit3D? RayCast(Ray ray, float reach, bool hitsTriggers = false)
    {
        RayHit3D? nearest = null;
        foreach (var collider in Simulation.Colliders)
        {
            if (hitsTriggers || !collider.IsTrigger)
            {
                nearest = collider.Cast(ray, nearest?.Distance ?? reach) ?? nearest;
            }
        }

        return nearest;
    }

    /// <summary>The colliders, triggers too, that lie within a radius of a point.</summary>
    public static List<Collider3D> OverlapSphere(Vector3 centre, float radius)
    {
        var sphere = new SphereShape(radius);
        var box = new Box3D(centre - new Vector3(radius), centre + new Vector3(radius));
        return Simulation.Colliders.FindAll(collider =>
            collider.Bounds.Overlaps(box) && collider.Overlaps(sphere, JQuaternion.Identity, centre));
    }

    /// <summary>Whether two colliders notice each other: those of one object never do.</summary>
    internal static bool Meet(Collider3D one, Collider3D other) =>
        one.Node != other.Node && !IgnoredLayers.Contains((one.Layer, other.Layer))
        && (one.Body is not { } body || body != other.Body);
}
