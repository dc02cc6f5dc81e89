/*
 * Maps a respawn type to a point of RespawnZone: the random picks hand Between a span of x and
 * share its draw over the zone's whole depth, while Center and unlisted values fall to the default
 * arm.
 */
namespace Quillmere.Arcade.WaterPolo;

/// <summary>Picks the points, as (x, z), at which the ball comes back into play.</summary>
public sealed class RespawnBehavior : Component
{
    public RespawnType DefaultRespawnType;
    public Rect RespawnZone;

    public Vector2 Respawn() => Respawn(DefaultRespawnType);

    public Vector2 Respawn(RespawnType type) => type switch
    {
        RespawnType.Randomize => RespawnRandom(),
        RespawnType.RandomizeLeftOnly => RespawnRandomLeft(),
        RespawnType.RandomizeRightOnly => RespawnRandomRight(),
        _ => RespawnCenter(),
    };

    public Vector2 RespawnRandom() => Between(RespawnZone.Min.X, RespawnZone.Max.X);

    public Vector2 RespawnRandomLeft() => Between(RespawnZone.Min.X, RespawnZone.Centre.X);

    /// <summary>
    /// A zone from x = -4 to 4 gives 0 to 4 here, and -4 to 0 on the left.
    /// </summary>
    public Vector2 RespawnRandomRight() => Between(RespawnZone.Centre.X, RespawnZone.Max.X);

    public Vector2 RespawnCenter() => RespawnZone.Centre;

    private Vector2 Between(float left, float right) =>
        new(Rng.Range(left, right), Rng.Range(RespawnZone.Min.Y, RespawnZone.Max.Y));
}
