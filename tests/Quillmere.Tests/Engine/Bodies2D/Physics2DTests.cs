/*
 * Drives small scenes through the 2D physics and checks where bodies end up, which contacts are
 * reported and what the spatial queries return. Each test builds its nodes, launches them as a
 * scene and lets game time pass before it looks. Listener sits on the nodes under test and records
 * their contacts, so the assertions can count them.
 */
namespace Quillmere.Tests.Engine.Bodies2D;

public sealed class Physics2DTests
{
    [Fact]
    public void ABodyRisesThroughAOneWayLedgeThenRestsOnItAndRidesAlong() => Fresh.Run(() =>
    {
        var body = new Body2D { Velocity = new Vector2(0, 9) };
        var ledge = new Node("ledge", new EdgeCollider2D(4) { OneWay = true, Layer = "Ground" }, new Listener());
        var game = Launch.Scene(() =>
            new Node("world", ledge, new Node("box", body, new BoxCollider2D(1, 1)).At(0, -2)));
        game.Wait(3);

        // A single contact means that the way up through the ledge reported none. Seen from the
        // ledge, a landing has an upward relative velocity and a normal that points down.
        var landing = Assert.Single(ledge.Require<Listener>().Collisions);
        Assert.True(landing.RelativeVelocity.Y > 4 && landing.Normal.Y < -0.9f);
        Assert.Equal(Vector2.Zero, body.Velocity);
        // The ledge is at 0 and the box is 1 high, so its centre rests at 0.5, with 0.03 of slack.
        Assert.InRange(body.Position.Y, 0.5f, 0.53f);
        Assert.Same(ledge, Physics2D.Linecast(body.Position, -Vector2.UnitY, "Ground")?.Node);
        Assert.Null(Physics2D.Linecast(body.Position, Vector2.UnitY, "Ground"));

        ledge.MoveTo(new Vector2(3, 0), 3).Eased(Ease.Linear);
        game.Wait(3);
        // The body has no speed of its own and started at x = 0, so only the ledge can have
        // carried it here.
        Assert.InRange(body.Position.X, 2, 3.1f);
    });

    [Fact]
    public void NoFallIsTooFastForAOneWayLedge() => Fresh.Run(() =>
    {
        Physics2D.Gravity = new Vector2(0, -30);
        // The start heights run from 1 to about 21.6, so the fallers arrive at different speeds,
        // up to about 35 units a second, and at different points within a physics step.
        Node[] fallers = [.. Enumerable.Range(0, 120).Select(i => new Node($"faller {i}", new Body2D(),
            i % 2 == 0 ? new CircleCollider2D(0.5f) : new BoxCollider2D(1, 1)).At(2 * i - 120, 1 + i * 0.173f))];
        var edge = new Node("edge", new EdgeCollider2D(122) { OneWay = true }).At(-60, 0);
        // The top is at -0.3 + 0.3 = 0, level with the edge, so every faller should rest with its
        // centre near 0.5.
        var box = new Node("box", new BoxCollider2D(122, 0.6f) { OneWay = true }).At(62, -0.3f);
        Launch.Scene(() => new Node("world", edge, box).With(fallers)).Wait(3);
        Assert.Empty(fallers.Where(faller => faller.Position.Y is < 0.45f or > 0.55f).Select(faller => faller.Name));
    });

    [Fact]
    public void ATriggerTellsBothSidesOnceEvenWhenTheFirstHidesItself() => Fresh.Run(() =>
    {
        Physics2D.IgnoreLayers("Shots", "Ghosts");
        var shot = new Node("shot", new Body2D { Kinematic = true, Velocity = new Vector2(10, 0) },
            new CircleCollider2D(0.3f) { IsTrigger = true, Layer = "Shots" }, new Listener { Hides = true });
        var ghost = new Node("ghost", new BoxCollider2D(1, 1) { Layer = "Ghosts" }, new Listener()).At(2, 0);
        var wall = new Node("wall", new BoxCollider2D(1, 1), new Listener()).At(5, 0);
        Launch.Scene(() => new Node("world", shot, ghost, wall)).Wait(1);

        Assert.Equal(["wall"], shot.Require<Listener>().Triggers);
        Assert.Equal(["shot"], wall.Require<Listener>().Triggers);
        Assert.Empty(ghost.Require<Listener>().Triggers);
        // Ignored layers only keep the two from touching each other; a query still finds the
        // ghost.
        Assert.Same(ghost, Assert.Single(Physics2D.OverlapCircle(Vector2.Zero, 2)).Node);
        Assert.Same(wall, Physics2D.OverlapPoint(new Vector2(5.4f, 0.4f))?.Node);
    });

    private sealed class Listener : Component, IContactHandler2D
    {
        public bool Hides { get; init; }

        public List<string> Triggers { get; } = [];

        public List<Contact2D> Collisions { get; } = [];

        public void OnCollisionEnter(Contact2D contact) => Collisions.Add(contact);

        public void OnTriggerEnter(Collider2D other)
        {
            Triggers.Add(other.Node.Name);
            // This switches the node off in the middle of the contact report, and the other side
            // must still hear of it.
            Node.Active = !Hides;
        }
    }
}
