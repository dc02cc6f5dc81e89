namespace Quillmere.Arcade.BubbleShooter;

/// <summary>Keeps every vertex of its node's mesh in one colour.</summary>
public class UpdateVerts : Component
{
    public Colour newColor = new(0.5f, 0.5f, 0.5f);

    private Colour[] colors = [];

    protected override void Update()
    {
        var mesh = Node.Require<MeshRenderer>().Mesh;
        Array.Resize(ref colors, mesh.Vertices.Length);
        Array.Fill(colors, newColor);
        mesh.SetColours(colors);
    }
}
