/*
 * Checks the 3D physics on small scenes: collisions, triggers, the character controller and the
 * queries. A Listener on the ball turns its contacts into short texts, so one comparison covers
 * their kind, order and number.
 */
namespace Quillmere.Tests.Engine.Solids;

public sealed class Physics3DTests
{
    [Theory, InlineData(false), InlineData(true)]
    public void AFastBallReboundsFromAThinWallAndHearsOfItOnce(bool meshWall) => Fresh.Run(() =>
    {
        var (heard, body) = (new Listener(), new Body3D { UseGravity = false, Bounciness = 1 });
        Collider3D wall = meshWall
            ? new MeshCollider(new MeshBuilder().Box(0.1f, 9, 9).Build())
            : new BoxCollider3D(0.1f, 9, 9);
        var game = Launch.Scene(() => new Node("scene",
            new Node("wall", wall).At(5, 0), new Node("ball", body, new SphereCollider(), heard).At(0, 1)));

        // At 60 steps a second the ball would move 1.5 units a step, fifteen times the thickness
        // of the wall, so testing just the end points would miss it.
        body.Velocity = new Vector3(90, 0, 0);
        game.Wait(0.3f);

        // With a bounciness of 1 the ball keeps about its whole speed and turns round.
        Assert.InRange(body.Velocity.X, -95, -80);
        Assert.Equal(["hit wall -1"], heard.Events);
    });

    [Fact]
    public void ABallFallsThroughATriggerAndComesToRestOnTheFloor() => Fresh.Run(() =>
    {
        var heard = new Listener();
        var game = Launch.Scene(() => new Node("scene",
            new Node("floor", new BoxCollider3D(9, 1, 9)).At(0, -0.5f),
            new Node("zone", new BoxCollider3D { IsTrigger = true }).At(0, 3),
            new Node("ball", new Body3D { Interpolate = true }, new SphereCollider(), heard).At(0, 6)));

        game.Wait(4);

        Assert.Equal(["enter zone", "exit zone", "hit floor 0"], heard.Events);
        // The floor is 1 high with its centre at -0.5, so its top lies at 0 and the ball's centre
        // rests one radius, 0.5, above it.
        Assert.Equal(0.5f, heard.Node.WorldPosition.Y, 0.03f);
    });

    [Fact]
    public void AControllerSlidesAlongAWallAndQueriesSeeWhereItIs() => Fresh.Run(() =>
    {
        var (walker, camera) = (new CharacterController(), new Camera3D());
        Launch.Scene(() => new Node("scene",
            new Node("wall", new BoxCollider3D(0.1f, 30, 30)).At(2, 0),
            new Node("walker", walker),
            new Node("camera", camera).At(-6, 4, -5).Facing(Vector3.Zero)));

        walker.Move(new Vector3(6, 0, 3));

        var place = walker.Node.WorldPosition;
        // The wall's near face is at 2 - 0.05 = 1.95 and the walker stops its radius of 0.5 before
        // it, at 1.45. The motion along Z is kept whole.
        Assert.True(Vector3.Distance(new Vector3(1.45f, 0, 3), place) < 0.03f, $"{place}");
        // No frame has run since Move, so the queries have to know the new place at once.
        Assert.Empty(Physics3D.OverlapSphere(Vector3.Zero, 0.1f));
        Assert.Equal([walker], Physics3D.OverlapSphere(place, 0.1f));
        Assert.Same(walker, Physics3D.RayCast(camera.RayThrough(camera.WorldToScreen(place).Xy()), 50)?.Collider);
    });

    private sealed class Listener : Component, IContactHandler3D
    {
        public List<string> Events { get; } = [];

        /// <summary>
        /// The cast to int also turns a rounded -0 into 0, which would otherwise print as "-0".
        /// </summary>
        public void OnCollisionEnter(Contact3D contact) =>
            Events.Add($"hit {contact.Other.Node.Name} {(int)MathF.Round(contact.Normal.X)}");

        public void OnTriggerEnter(Collider3D other) => Events.Add($"enter {other.Node.Name}");

        public void OnTriggerExit(Collider3D other) => Events.Add($"exit {other.Node.Name}");
    }
}
