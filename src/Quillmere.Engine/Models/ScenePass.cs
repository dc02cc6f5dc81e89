namespace Quillmere.Engine.Models;

/// <summary>What a camera sees in one frame. Its lists are reused.</summary>
public sealed class ScenePass : IDrawPass
{
    /// <summary>From the world to the camera's space, in which it looks along negative z.</summary>
    public Matrix4x4 View { get; internal set; }

    public Matrix4x4 Projection { get; internal set; }

    public Lighting Lighting { get; internal set; } = new();

    public List<MeshDraw> Opaque { get; } = [];

    /// <summary>The see-through meshes, the furthest first.</summary>
    public List<MeshDraw> Translucent { get; } = [];

    /// <summary>Adds a mesh to the frame.</summary>
    public void Add(in MeshDraw draw)
    {
        if (draw.Surface.Colour.A >= 1)
        {
            Opaque.Add(draw);
        }
        else if (draw.Surface.Colour.A > 0)
        {
            var index = Translucent.Count;
            while (index > 0 && DepthOf(Translucent[index - 1]) < DepthOf(draw))
            {
                index--;
            }

            Translucent.Insert(index, draw);
        }
    }

    private float DepthOf(in MeshDraw draw) => -Vector3.Transform(draw.World.Translation, View).Z;
}
