namespace Quillmere.Engine.Models;

/// <summary>A component that 3D cameras see.</summary>
public abstract class Visual3D : Component
{
    internal static List<Visual3D> All { get; } = [];

    /// <summary>Adds the component's meshes to the frame.</summary>
    protected internal virtual void Draw(ScenePass pass)
    {
    }

    /// <summary>Adds flat drawing over the finished view.</summary>
    protected internal virtual void DrawOver(Camera3D camera, DrawList list)
    {
    }

    protected internal override void OnEnable() => All.Add(this);

    protected internal override void OnDisable() => All.Remove(this);
}
