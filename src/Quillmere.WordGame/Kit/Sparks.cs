namespace Quillmere.WordGame.Kit;

/// <summary>Particles and light. A burst goes off with <see cref="Particles.Play"/>.</summary>
public static class Sparks
{
    private static readonly Colour Gold = Colour.Rgb(0xffd75e);

    /// <summary>A small burst of sparkles, for a cell or a button.</summary>
    public static Node SparkleBurst(this Look look, float scale = 1) => new Node(
        "sparkles",
        new Particles(look.Picture("fx/sparkle")) { Size = (30, 64), Colours = [Colour.White, Gold] }).Scaled(scale);

    /// <summary>A fountain of confetti, for a win or a prize.</summary>
    public static Node ConfettiBurst(this Look look) => new("confetti", new Particles(look.Picture("fx/confetti"))
    {
        Count = 80,
        Lifetime = (1.3f, 2.2f),
        Speed = (600, 1900),
        Size = (26, 48),
        Direction = (35, 145),
        Gravity = new Vector2(0, -1100),
        Spin = 520,
        Colours = [Gold, Colour.Rgb(0xff6f8e), Colour.Rgb(0x4cc8f5), Colour.Rgb(0x8ade48), Colour.Rgb(0xb47cf0)],
    });

    /// <summary>Sparkles that keep rising in an area.</summary>
    public static Node Twinkles(this Look look, float width, float height, float rate = 5) =>
        new("twinkles", new Particles(look.Picture("fx/sparkle"))
        {
            Rate = rate,
            Lifetime = (1, 2),
            Speed = (10, 50),
            Size = (22, 52),
            Direction = (60, 120),
            Spread = new Vector2(width, height),
            Drag = 0,
            Spin = 50,
            Colours = [Colour.White, Gold],
        });

    /// <summary>Rays that turn behind a prize.</summary>
    public static Node Rays(this Look look, float size, bool turning = true) => look.Art("fx/rays", size)
        .Tinted(look.Shine.WithAlpha(0.7f))
        .With(turning ? new donghua { Type = donghua.Rotate, zerotype = -1 } : null);

    /// <summary>A soft light.</summary>
    public static Node Glow(this Look look, float size) => look.Art("fx/glow", size).Tinted(look.Shine);
}
