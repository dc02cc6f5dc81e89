namespace Quillmere.Arcade.WaterPolo;

/// <summary>The pool: its water, walls and deck, and the zone within which the ball is in play.</summary>
public static class Pool
{
    /// <summary>The distance of each goal from the middle.</summary>
    public const float GoalLine = 12.5f;

    internal const float Depth = 1.3f;

    private const float WallThickness = 4;

    /// <summary>Half the length and width of the water.</summary>
    public static Vector2 Basin => new(16, 9);

    /// <summary>Half the length and width of the zone of play.</summary>
    public static Vector2 Zone => new(GoalLine + 0.4f, 7.4f);

    internal static Lighting Light { get; } = new()
    {
        GroundHeight = -Depth,
        SunDirection = new Vector3(0.3f, -1, 0.15f),
        Sun = new Colour(0.52f, 0.49f, 0.42f),
    };

    internal static Node Build() => new("pool",
        new Node("floor", new MeshRenderer(PoolModels.Floor) { Glow = 1, Shadows = Shadows.Receives }).At(0, -Depth),
        new Node("surroundings", new MeshRenderer(PoolModels.Surroundings)),
        new Node("water", new MeshRenderer(PoolModels.Water) { Colour = Colour.White.WithAlpha(0.42f), Glow = 1 }),
        new Node("zone", new BoxCollider3D(2 * Zone.X, 10, 2 * Zone.Y) { IsTrigger = true })
            .Tagged(BallBehavior.ValidPlayZoneTag),
        Wall(Vector2.UnitX),
        Wall(-Vector2.UnitX),
        Wall(Vector2.UnitY),
        Wall(-Vector2.UnitY));

    private static Node Wall(Vector2 side)
    {
        var thickness = new Vector2(WallThickness);
        var place = side * (Basin + thickness / 2);
        var size = Vector2.Lerp(2 * (Basin + thickness), thickness, Vector2.Abs(side));
        return new Node("wall", new BoxCollider3D(size.X, 6, size.Y)).At(place.X, 0, place.Y);
    }
}
