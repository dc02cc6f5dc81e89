/*
 * Builds the look of a bird: Build picks a ready-made pair of meshes, hangs two wings on shoulder
 * nodes and leaves endless tweens to beat them.
 */
namespace Quillmere.Arcade.Birds;

/// <summary>A plump bird that faces the viewer and beats its wings.</summary>
internal static class BirdModel
{
    /// <summary>
    /// Degrees that a wing swings to either side of level: a shoulder starts 38 one way and turns
    /// by 76, to 38 the other way.
    /// </summary>
    private const float Beat = 38;

    private static readonly int[] Plumage = [0xEE4B3C, 0x2F7FE8, 0xFFC52E, 0xA95CE0, 0xFF8A34];
    /// <summary>
    /// Must stay below Plumage, since static fields are set in the order in which they are written.
    /// The meshes are built once and shared by the birds of a colour.
    /// </summary>
    private static readonly (Mesh Body, Mesh Wing)[] Kinds = [.. Plumage.Select(rgb => (Body(rgb), Wing(rgb)))];

    /// <summary>A bird of a random colour, which grows out of the distance.</summary>
    public static Node Build()
    {
        var (body, wing) = Kinds[Rng.Range(0, Kinds.Length)];
        var model = new Node("model", new MeshRenderer(body) { Gloss = 0.15f, Glow = 0.2f }).Scaled(0.01f);
        var stroke = Rng.Range(0.16f, 0.26f);
        foreach (var side in new[] { -1, 1 })
        {
            var shoulder = model.Add(new Node("shoulder").At(side * 0.3f, 0.1f).Rotated(side * -Beat));
            // The wing mesh reaches out along +X, so the left one is turned half a circle about Z.
            shoulder.Add(new Node("wing", new MeshRenderer(wing) { Glow = 0.2f }).Turned(0, 0, side > 0 ? 0 : 180));
            // The side changes the sign of both the starting angle and the turn, so the two wings
            // rise and fall together.
            shoulder.RotateBy(side * 2 * Beat, stroke).Eased(Ease.InOutSine).Looped(Tween.Forever, Loop.Yoyo);
        }

        model.ScaleTo(1, 0.5f);
        return model;
    }

    private static Mesh Body(int plumage)
    {
        var body = new MeshBuilder()
            .Paint(plumage).Stretched(1, 1, 1.3f).Sphere(0.38f, sides: 14)
            .At(0, 0.22f, -0.36f).Sphere(0.28f, sides: 14)
            .At(0, 0.12f, 0.65f).Turned(-105, 0, 0).Stretched(1, 1, 0.25f).Cone(0.3f, 0.6f, sides: 6)
            .At(0, 0.55f, -0.3f).Turned(25, 0, 0).Cone(0.08f, 0.26f, sides: 5)
            .Paint(0xFFF4E0).At(0, -0.1f, -0.2f).Sphere(0.3f, sides: 12)
            .Paint(0xFFA51F).At(0, 0.17f, -0.72f).Turned(-95, 0, 0).Cone(0.1f, 0.26f, sides: 6);
        foreach (var side in new[] { -1, 1 })
        {
            body.Paint(0xFFFFFF).At(side * 0.13f, 0.31f, -0.55f).Sphere(0.095f, sides: 10)
                .Paint(0x221C2B).At(side * 0.13f, 0.31f, -0.62f).Sphere(0.05f, sides: 8);
        }

        return body.Build();
    }

    private static Mesh Wing(int plumage) => new MeshBuilder()
        .Paint(plumage).At(0.33f, 0, 0).Stretched(1.5f, 0.3f, 1).Sphere(0.3f, sides: 10)
        .Paint(0xFFF4E0).At(0.68f, 0, 0.08f).Stretched(1.6f, 0.25f, 1).Sphere(0.2f, sides: 10)
        .Build();
}
