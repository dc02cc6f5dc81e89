using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Quillmere.Engine.Bodies2D;

// Keeping the simulated shape in step with the node.
public abstract partial class Collider2D
{
    private const float Tolerance = 0.002f;

    // A collider without a body that moves less than this in a step carries what stands on it.
    private const float LongestCarry = 0.5f;

    private Body? ownBody;
    private Body? carrier;
    private Fixture? fixture;
    private Shape? shape;
    private Matrix3x2 shapedFrom;
    private Vector2 shapedExtent;

    /// <summary>The body, as of the last <see cref="Sync"/>.</summary>
    internal Body2D? SyncedBody { get; private set; }

    /// <summary>The bounds, as of the last <see cref="Sync"/>.</summary>
    internal Rect SyncedBounds { get; private set; }

    internal Vector2 Velocity => SyncedBody?.Velocity ?? ownBody?.LinearVelocity.FromAether() ?? Vector2.Zero;

    internal bool Synced => carrier != null;

    /// <summary>Brings the shape up to date; before a step, a moved collider gets the speed to get there.</summary>
    internal void Sync(bool beforeStep)
    {
        var world = Node.WorldMatrix.Flat();
        SyncedBody = Body;
        SyncedBody?.FollowNode();
        SyncedBounds = Rect.Around(Offset, Extent).Transformed(world);
        var body = SyncedBody?.Native ?? MoveOwnBody(world.Translation, beforeStep);
        var origin = SyncedBody?.Native.Position.FromAether() ?? world.Translation;
        var toBody = Matrix3x2.CreateTranslation(Offset) * world
            * Matrix3x2.CreateTranslation(-origin) * Matrix3x2.CreateRotation(-body.Rotation);
        if (body == carrier && Extent == shapedExtent && Near(toBody, shapedFrom) && IsTrigger == (fixture == null))
        {
            return;
        }

        RemoveFixture();
        (carrier, shapedFrom, shapedExtent) = (body, toBody, Extent);
        shape = toBody.GetDeterminant() == 0 ? null : MakeShape(toBody);
        if (shape != null && !IsTrigger)
        {
            fixture = body.CreateFixture(shape);
            (fixture.Tag, fixture.Friction, fixture.Restitution) = (this, Friction, Bounce);
        }
    }

    /// <summary>Takes the shape out of the simulation until the next <see cref="Sync"/>.</summary>
    internal void Detach()
    {
        RemoveFixture();
        ownBody?.World.Remove(ownBody);
        (ownBody, carrier) = (null, null);
    }

    internal bool Overlaps(Collider2D other) =>
        other.shape != null && Overlaps(other.shape, other.carrier!.GetTransform());

    internal bool Overlaps(Shape other, nkast.Aether.Physics2D.Common.Transform place)
    {
        var own = carrier!.GetTransform();
        return shape != null && Collision.TestOverlap(shape, 0, other, 0, ref own, ref place);
    }

    /// <summary>The fraction of a line at which it meets the shape; 0 if it starts inside.</summary>
    internal float? Cast(Vector2 from, Vector2 to)
    {
        var place = carrier!.GetTransform();
        var line = new RayCastInput { Point1 = from.ToAether(), Point2 = to.ToAether(), MaxFraction = 1 };
        return shape == null ? null
            : shape.TestPoint(ref place, ref line.Point1) ? 0
            : shape.RayCast(out var hit, ref line, ref place, 0) ? hit.Fraction : null;
    }

    private static bool Near(Matrix3x2 a, Matrix3x2 b) =>
        Vector2.Distance(a.X, b.X) + Vector2.Distance(a.Y, b.Y) + Vector2.Distance(a.Z, b.Z) < Tolerance;

    private Body MoveOwnBody(Vector2 place, bool beforeStep)
    {
        ownBody ??= Physics2D.World.CreateBody(place.ToAether());
        var move = place - ownBody.Position.FromAether();
        var carries = beforeStep && move.Length() is > Tolerance and < LongestCarry;
        if (carries)
        {
            (ownBody.BodyType, ownBody.SleepingAllowed) = (BodyType.Kinematic, false);
        }
        else if (move.Length() > Tolerance)
        {
            ownBody.Position = place.ToAether();
        }

        ownBody.LinearVelocity = (carries ? move / Time.FixedDelta : Vector2.Zero).ToAether();
        return ownBody;
    }

    private void RemoveFixture()
    {
        fixture?.Body.Remove(fixture);
        fixture = null;
    }
}
