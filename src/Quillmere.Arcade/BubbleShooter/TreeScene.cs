/*
 * Builds the scene of a tree whose leaves change colour, with a touch camera, clouds and a button
 * back to the menu. Island models the ground and the wood as two meshes and hangs separate leaf
 * nodes on the turning island node. In each leaf node, Seasons picks the colour of the moment and
 * UpdateVerts writes it into the mesh.
 */
using static Quillmere.Arcade.Common.ArcadeKit;

namespace Quillmere.Arcade.BubbleShooter;

/// <summary>A tree on a turning island, its leaves recoloured vertex by vertex.</summary>
internal static class TreeScene
{
    private const int Boughs = 6;

    private static readonly Lighting Day = new()
    {
        Sky = [Colour.Rgb(0x3F7FD9), Colour.Rgb(0x9CCBF4), Colour.Rgb(0xFFE3C4)],
        GroundHeight = 0,
    };

    public static Node Build() => new("tree scene",
        new Node("Main Camera", new Camera3D { OrthographicSize = 6.4f, Lighting = Day }, new TouchCamera())
            .At(0, 12, -26).Facing(new Vector3(0, 2, 0)),
        Clouds(),
        Island(),
        Hud(
            new UIButton().As(out var buttons),
            RoundButton("menu", "home", buttons.MainMenuScene).At(Anchor.TopRight, -60, -60),
            Controls(("Drag", "Move the view"), ("Shift + drag", "Turn and zoom"))));

    private static Node Clouds()
    {
        Vector3[] places = [new(-8, 1.5f, 10), new(7.5f, -0.5f, 10), new(-7, -5.5f, 10), new(9, -6.5f, 12)];
        // All the clouds go into one mesh, so one renderer draws them.
        var clouds = places.Aggregate(new MeshBuilder(), (sky, place) => sky.At(place).Add(Props3D.Cloud));
        return new Node("clouds", new MeshRenderer(clouds.Build()) { Glow = 0.6f });
    }

    private static Node Island()
    {
        // One seeded generator serves rocks and leaves alike, so the island looks the same each
        // time, and a change to one draw shifts all later ones.
        var random = new Random(2);
        var ground = new MeshBuilder()
            .Paint(0x7CC452).At(0, -0.2f, 0).Cone(4.5f, 0.4f, sides: 11, top: 4.3f)
            .Paint(0x96643C).At(0, -1.7f, 0).Cone(0.8f, 2.6f, sides: 11, top: 4.3f);
        var wood = new MeshBuilder().Paint(0x80522E).At(0, 2.2f, 0).Cone(0.62f, 4.4f, sides: 7, top: 0.25f);
        // The crown runs half a season, 1.5 seconds, ahead of the first bough. SelfRotate turns
        // about x and z by default, so both are set to 0 to keep the island level.
        var island = new Node("island", Leaves(new Vector3(0, 5.6f, 0), 1.8f, lead: 0.5f),
            new SelfRotate { yRotationSpeed = 16, xRorationSpeed = 0, zRorationSpeed = 0 });
        for (var i = 0; i < Boughs; i++)
        {
            // Six boughs stand 60 degrees apart, from 0 to 300.
            var angle = 360f * i / Boughs;
            var outward = Vector3.Transform(Vector3.UnitZ, Maths.FromEuler(new Vector3(0, angle, 0)));
            // The same angle turns the bough and its outward offset, so it leans away from the
            // trunk. The rocks join the wood's mesh and so cast shadows, which the ground only
            // receives.
            wood.Paint(0x80522E).At(outward * 0.95f + Vector3.UnitY * 2.9f).Turned(45, angle, 0)
                .Cone(0.22f, 2.6f, sides: 5, top: 0.1f)
                .Scatter(Props3D.Rock, outward * random.Between(2.4f, 3.6f), random.Between(0.3f, 0.7f), random);
            var place = outward * 2.1f + Vector3.UnitY * random.Between(4, 4.8f);
            // Each bough's leaves run 0.08 of a season, or 0.24 seconds, ahead of the last, so the
            // change travels round the tree.
            island.Add(Leaves(place, random.Between(1.1f, 1.4f), lead: i * 0.08f));
        }

        // The wood can be built only now, since the loop was still adding boughs and rocks to it.
        return island.With(
            new MeshRenderer(ground.Build()) { Shadows = Shadows.Receives },
            new MeshRenderer(wood.Build()) { Shadows = Shadows.Casts });
    }

    // Every clump has a mesh of its own, since its colour lives in the vertices.
    private static Node Leaves(Vector3 place, float radius, float lead)
    {
        // The turn depends on the place, so that the flat-sided clumps do not all show the same
        // facets.
        var mesh = new MeshBuilder().Turned(place.X * 20, 0, place.Z * 20).Sphere(radius, 9, smooth: false).Build();
        // Seasons and the node must share this one instance: the first sets its newColor, and its
        // own Update paints the vertices.
        var colours = new UpdateVerts();
        return new Node("leaves", new MeshRenderer(mesh) { Shadows = Shadows.Casts },
            new Seasons(colours, lead), colours).At(place);
    }
}
