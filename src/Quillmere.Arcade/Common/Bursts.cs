namespace Quillmere.Arcade.Common;

/// <summary>Short-lived particle effects for a 2D world.</summary>
public static class Bursts
{
    private const float Lifetime = 1.5f;

    /// <summary>Throws sparkles from a world point.</summary>
    public static void Sparkle(Vector3 position, Colour colour) => Show(position,
        new Particles(Sprite.Load("Sprite/fx/sparkle")) { Colours = [colour, Colour.White], Size = (30, 64) });

    /// <summary>Throws drops or crumbs up from a world point, to fall back.</summary>
    public static void Scatter(Vector3 position, params Colour[] colours) => Show(position, Spray(colours));

    /// <summary>Drops or crumbs that fly up and fall back.</summary>
    public static Particles Spray(params Colour[] colours) => new(Sprite.Disc)
    {
        Colours = colours,
        Count = 22,
        Direction = (40, 140),
        Speed = (350, 950),
        Size = (12, 34),
        Lifetime = (0.5f, 0.9f),
        Gravity = new Vector2(0, -1800),
        Drag = 1,
    };

    /// <summary>An object that lets a burst go and then removes itself.</summary>
    public static Node Once(Particles particles)
    {
        var node = new Node("burst", new WorldCanvas(), new Node("particles", particles));
        particles.Play();
        node.Destroy(Lifetime);
        return node;
    }

    private static void Show(Vector3 position, Particles particles) =>
        Once(particles).At(position.X, position.Y).SetParent(null);
}
