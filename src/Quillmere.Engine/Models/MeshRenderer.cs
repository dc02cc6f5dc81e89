namespace Quillmere.Engine.Models;

/// <summary>Shows a mesh at its node.</summary>
public sealed class MeshRenderer(Mesh mesh) : Visual3D
{
    public Mesh Mesh { get; set; } = mesh;

    /// <inheritdoc cref="Surface" path="/param[@name='Colour']"/>
    public Colour Colour { get; set; } = Colour.White;

    /// <inheritdoc cref="Surface" path="/param[@name='Gloss']"/>
    public float Gloss { get; set; }

    /// <inheritdoc cref="Surface" path="/param[@name='Glow']"/>
    public float Glow { get; set; }

    public Shadows Shadows { get; set; }

    protected internal override void Draw(ScenePass pass) =>
        pass.Add(new MeshDraw(Mesh, Node.WorldMatrix, new Surface(Colour, Gloss, Glow), Shadows));
}
