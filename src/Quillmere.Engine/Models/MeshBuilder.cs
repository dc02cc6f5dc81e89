namespace Quillmere.Engine.Models;

/// <summary>Composes a low-poly model. Place, turn and stretch apply to the next solid only; paint stays.</summary>
public sealed class MeshBuilder
{
    private readonly List<MeshVertex> vertices = [];
    private Colour paint = Colour.White;
    private Matrix4x4 place = Matrix4x4.Identity;
    private Quaternion turn = Quaternion.Identity;
    private Vector3 stretch = Vector3.One;

    /// <summary>Sets the colour of the solids that follow.</summary>
    public MeshBuilder Paint(Colour colour)
    {
        paint = colour;
        return this;
    }

    /// <summary>Sets the colour of the solids that follow, written as 0xRRGGBB.</summary>
    public MeshBuilder Paint(int rgb) => Paint(Colour.Rgb(rgb));

    /// <summary>Places the next solid.</summary>
    public MeshBuilder At(Vector3 position)
    {
        place = Matrix4x4.CreateTranslation(position);
        return this;
    }

    /// <summary>Places the next solid.</summary>
    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <summary>Turns the next solid by degrees.</summary>
    public MeshBuilder Turned(float x, float y, float z)
    {
        turn = Maths.FromEuler(new Vector3(x, y, z));
        return this;
    }

    /// <summary>Stretches the next solid along its own axes.</summary>
    public MeshBuilder Stretched(float x, float y, float z)
    {
        stretch = new Vector3(x, y, z);
        return this;
    }

    /// <summary>Adds a box about its centre; a bevel cuts its edges, so that they catch the light.</summary>
    public MeshBuilder Box(float width, float height, float depth, float bevel = 0) =>
        Add(Primitives.Box(new Vector3(width, height, depth) / 2, bevel));

    /// <summary>Adds a ball about its centre.</summary>
    public MeshBuilder Sphere(float radius, int sides = 20, bool smooth = true) =>
        Lathe(Primitives.Arc(radius, -90, 90, sides / 2), sides, smooth);

    /// <summary>Adds an upright cylinder about its centre.</summary>
    public MeshBuilder Cylinder(float radius, float height, int sides = 20, bool smooth = true) =>
        Cone(radius, height, sides, radius, smooth);

    /// <summary>Adds an upright cone about the middle of its height, cut off at a top radius.</summary>
    public MeshBuilder Cone(float radius, float height, int sides = 12, float top = 0, bool smooth = false) =>
        Lathe([new(0, -height / 2), new(radius, -height / 2), new(top, height / 2), new(0, height / 2)],
            sides, smooth);

    /// <summary>Adds a ring that lies flat about its centre.</summary>
    public MeshBuilder Ring(float radius, float thickness, int sides = 28) =>
        Lathe([.. Primitives.Arc(thickness, -180, 180, 10).Select(point => point + new Vector2(radius, 0))], sides);

    /// <summary>Adds what an outline of (radius, height) points, bottom first, sweeps round the y axis.</summary>
    public MeshBuilder Lathe(Vector2[] outline, int sides = 20, bool smooth = true) =>
        Add(Primitives.Lathe(outline, sides, smooth));

    /// <summary>Adds a flat convex face, lit on the side from which its corners run clockwise.</summary>
    public MeshBuilder Face(params Vector3[] corners) => Add(Primitives.Face(corners));

    /// <summary>Adds another model, its colours multiplied by the paint.</summary>
    public MeshBuilder Add(Mesh mesh) => Add(mesh.Vertices.ToArray());

    /// <summary>Recolours everything added so far, a vertex at a time.</summary>
    public MeshBuilder Tinted(Func<MeshVertex, Colour> colourOf)
    {
        for (var i = 0; i < vertices.Count; i++)
        {
            vertices[i] = vertices[i] with { Colour = colourOf(vertices[i]) };
        }

        return this;
    }

    public Mesh Build() => new([.. vertices]);

    private MeshBuilder Add(IEnumerable<MeshVertex> solid)
    {
        var matrix = Matrix4x4.CreateScale(stretch) * Matrix4x4.CreateFromQuaternion(turn) * place;
        vertices.AddRange(solid.Select(vertex => new MeshVertex(
            Vector3.Transform(vertex.Position, matrix),
            Vector3.Transform((vertex.Normal / stretch).Unit(), turn),
            vertex.Colour * paint)));
        (place, turn, stretch) = (Matrix4x4.Identity, Quaternion.Identity, Vector3.One);
        return this;
    }
}
