namespace Quillmere.Arcade.BubbleShooter;

/// <summary>The bubbles, the bomb, the cannon and the frame of the field.</summary>
internal static class Models
{
    private const int Brass = 0xF0B440;
    private const int Iron = 0x3A4468;
    private const int Wood = 0xB0703A;
    private const int DarkWood = 0x7A4622;

    public static Mesh Ball { get; } = new MeshBuilder().Sphere(Bubble.Radius, sides: 18).Build();

    /// <summary>A ball banded in the three colours of play, with a lit fuse.</summary>
    public static Mesh Bomb { get; } = new MeshBuilder()
        .Paint(0xFFE9A8).Sphere(0.34f, sides: 12)
        .Paint(0xF2403A).Turned(90, 0, 0).Ring(0.33f, 0.06f, sides: 12)
        .Paint(0x2E8BFF).Turned(90, 60, 0).Ring(0.33f, 0.06f, sides: 12)
        .Paint(0x5BD63C).Turned(90, 120, 0).Ring(0.33f, 0.06f, sides: 12)
        .Paint(Brass).At(0, 0.4f, 0).Cylinder(0.11f, 0.16f, sides: 6)
        .Paint(0xFFFFFF).At(0.04f, 0.55f, 0).Turned(0, 0, -20).Cylinder(0.03f, 0.22f, sides: 4)
        .Paint(0xFF9A1F).At(0.1f, 0.7f, 0).Sphere(0.11f, sides: 4, smooth: false)
        .Build();

    /// <summary>The part of the cannon that turns: it points up from a cradle that shows the waiting bubble.</summary>
    public static Mesh Barrel { get; } = new MeshBuilder()
        .Paint(Iron).At(0, 0, 0.5f).Turned(90, 0, 0).Cylinder(0.75f, 0.2f)
        .At(0, 1.2f, 0).Cone(0.6f, 1.2f, sides: 16, top: 0.52f, smooth: true)
        .Paint(Brass).Turned(90, 0, 0).Ring(0.72f, 0.15f, sides: 20)
        .At(0, 1.15f, 0).Ring(0.56f, 0.06f, sides: 16)
        .At(0, 1.8f, 0).Ring(0.54f, 0.12f, sides: 16)
        .Build();

    /// <summary>The dots that show where the cannon points.</summary>
    public static Mesh Sight { get; } = Enumerable.Range(0, 5)
        .Aggregate(new MeshBuilder(), (dots, i) => dots.At(0, 2.5f + i * 0.6f, 0).Sphere(0.09f - i * 0.01f, sides: 6))
        .Build();

    /// <summary>A timber frame round the field, on a jetty, with the cannon's mount.</summary>
    public static Mesh Frame(Rect field, Vector3 cannon)
    {
        var (middle, top, floor) = (field.Centre.X, field.Max.Y, field.Min.Y);
        var frame = new MeshBuilder()
            .Paint(Wood).At(middle, top + 0.4f, 0).Box(field.Width + 2.8f, 0.8f, 1.5f, 0.14f)
            .Paint(DarkWood).At(cannon.X, floor + 0.45f, 0.2f).Cone(1.2f, 0.9f, sides: 8, top: 0.6f);
        foreach (var x in (float[])[field.Min.X - 0.4f, field.Max.X + 0.4f])
        {
            frame.Paint(DarkWood).At(x, field.Centre.Y, 0).Box(0.8f, field.Height, 1.2f, 0.14f)
                .Paint(Brass).At(x, top + 0.4f, -0.75f).Sphere(0.2f, sides: 8)
                .At(x, top - 0.5f, 0).Box(0.9f, 0.3f, 1.3f, 0.06f)
                .At(x, floor + 0.5f, 0).Box(0.9f, 0.3f, 1.3f, 0.06f);
        }

        for (var plank = -9; plank <= 9; plank++)
        {
            frame.Paint(plank % 2 == 0 ? Wood : 0xC28448)
                .At(middle + plank, floor - 0.2f, 0).Box(0.96f, 0.4f, 4, 0.06f);
        }

        return frame.Build();
    }

    /// <summary>The red dashes under which no bubble may stick.</summary>
    public static Mesh Limit(Rect field) => Enumerable.Range(0, (int)field.Width)
        .Aggregate(new MeshBuilder().Paint(0xFF7A6B), (line, i) =>
            line.At(field.Min.X + 0.75f + i, 3.6f, 0).Box(0.55f, 0.08f, 0.02f))
        .Build();
}
