using nkast.Aether.Physics2D.Collision.Shapes;
using Aether = nkast.Aether.Physics2D.Common;

namespace Quillmere.Engine.Bodies2D;

// Casts and overlaps. They see triggers too, and every collider where the last physics step left it.
public static partial class Physics2D
{
    // The library's exact test allocates, so bounds go first. Its shapes have a skin that the bounds leave out.
    private const float BoundsSlack = 0.05f;

    private static readonly CircleShape Probe = new(1, 1);

    /// <summary>The first collider of a layer, or of any, that a line meets or starts in.</summary>
    public static Collider2D? Linecast(Vector2 from, Vector2 to, string? layer = null)
    {
        (Collider2D? Collider, float Fraction) nearest = (null, float.MaxValue);
        foreach (var collider in Colliders)
        {
            if (Wanted(collider, layer) && collider.Cast(from, to) is { } fraction && fraction < nearest.Fraction)
            {
                nearest = (collider, fraction);
            }
        }

        return nearest.Collider;
    }

    /// <summary>The first collider at a point that has a layer and a tag, where these are given.</summary>
    public static Collider2D? OverlapPoint(Vector2 point, string? layer = null, string? tag = null)
    {
        foreach (var collider in Colliders)
        {
            if ((tag == null || collider.Node.Tag == tag) && Wanted(collider, layer) && Within(collider, point, 0))
            {
                return collider;
            }
        }

        return null;
    }

    /// <summary>The colliders of a layer, or of any, that reach into a circle.</summary>
    public static List<Collider2D> OverlapCircle(Vector2 centre, float radius, string? layer = null) =>
        Colliders.FindAll(collider => Wanted(collider, layer) && Within(collider, centre, radius));

    private static bool Wanted(Collider2D collider, string? layer)
    {
        if (!collider.Synced)
        {
            collider.Sync(beforeStep: false);
        }

        return layer == null || collider.Layer == layer;
    }

    private static bool Within(Collider2D collider, Vector2 centre, float radius)
    {
        Probe.Radius = radius;
        return collider.SyncedBounds.Overlaps(Rect.Around(centre, new Vector2(2 * (radius + BoundsSlack))))
            && collider.Overlaps(Probe, new Aether.Transform(centre.ToAether(), 0));
    }
}
