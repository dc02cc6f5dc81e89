using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Quillmere.Engine.Bodies2D;

/// <summary>The 2D physics world. The library solves collisions; triggers and queries are overlap tests.</summary>
public static partial class Physics2D
{
    // How far below a one-way surface a falling thing's underside may be and still land on it.
    private const float LandingDepth = 0.25f;
    private const float FastestLandingRise = 1;

    // In whole steps a fast disc can sink past its middle into a thin floor, and come out underneath.
    private const int Substeps = 2;
    private const float SlowestSweep = 4;

    private static readonly List<Body2D> Bodies = [];
    private static readonly List<Collider2D> Colliders = [];
    private static readonly HashSet<(string, string)> Ignored = [];

    static Physics2D()
    {
        World.ContactManager.PreSolve = Judge;
        Runtime.PhysicsStep += Step;
    }

    public static Vector2 Gravity { get; set; } = new(0, -9.81f);

    internal static World World { get; } = new(Vector2.Zero.ToAether());

    /// <summary>Makes the colliders of two layers pass through one another unnoticed.</summary>
    public static void IgnoreLayers(string first, string second) =>
        Ignored.UnionWith([(first, second), (second, first)]);

    internal static void Add(Body2D body)
    {
        Bodies.Add(body);
        World.Add(body.Native);
    }

    internal static void Remove(Body2D body)
    {
        // The library cannot take a shape off a body that has left its world.
        Colliders.FindAll(collider => collider.SyncedBody == body).ForEach(static collider => collider.Detach());
        Bodies.Remove(body);
        World.Remove(body.Native);
    }

    internal static void Add(Collider2D collider) => Colliders.Add(collider);

    internal static void Remove(Collider2D collider) => Colliders.Remove(collider);

    private static void Step()
    {
        ContactBook.BeginStep();
        Bodies.ForEach(static body => body.FollowNode());
        Colliders.ForEach(static collider => collider.Sync(beforeStep: true));
        Bodies.ForEach(static body => body.BeginStep());
        SweepOnlyWhenFast();
        for (var i = 0; i < Substeps; i++)
        {
            World.Step(Time.FixedDelta / Substeps);
        }

        Bodies.ForEach(static body => body.EndStep());
        foreach (var collider in Colliders)
        {
            if (collider.SyncedBody != null)
            {
                collider.Sync(beforeStep: false);
            }
        }

        Colliders.ForEach(NoteTriggers);
        ContactBook.Report();
    }

    // The library's sweep allocates for every resting contact, and slow bodies cannot pass through anything.
    private static void SweepOnlyWhenFast()
    {
        var sweeps = Bodies.Exists(static body => !body.Kinematic && body.Velocity.Length() > SlowestSweep);
        for (var i = 0; i < World.BodyList.Count; i++)
        {
            World.BodyList[i].IgnoreCCD = !sweeps;
        }
    }

    private static void NoteTriggers(Collider2D mover)
    {
        if (mover.SyncedBody == null)
        {
            return;
        }

        foreach (var other in Colliders)
        {
            if ((mover.IsTrigger || other.IsTrigger) && other.SyncedBody != mover.SyncedBody
                && mover.SyncedBounds.Overlaps(other.SyncedBounds) && !Ignored.Contains((mover.Layer, other.Layer))
                && mover.Overlaps(other))
            {
                ContactBook.Note(mover, other);
            }
        }
    }

    private static void Judge(Contact contact, ref Manifold earlier)
    {
        var (a, b) = ((Collider2D)contact.FixtureA.Tag, (Collider2D)contact.FixtureB.Tag);
        contact.GetWorldManifold(out var towardB, out _);
        var normal = towardB.FromAether();
        contact.Enabled = !Ignored.Contains((a.Layer, b.Layer)) && Stops(a, b, normal) && Stops(b, a, -normal);
        if (contact.Enabled)
        {
            ContactBook.Note(b, a, normal);
        }
    }

    private static bool Stops(Collider2D surface, Collider2D comer, Vector2 normal)
    {
        var rise = comer.Velocity.Y - surface.Velocity.Y;

        // A fall may be noticed only after a whole step of it has gone into the surface.
        var deepest = surface.SyncedBounds.Max.Y - LandingDepth + rise * Time.FixedDelta;
        return !surface.OneWay || (normal.Y > 0.5f && rise < FastestLandingRise && comer.SyncedBounds.Min.Y > deepest);
    }
}
