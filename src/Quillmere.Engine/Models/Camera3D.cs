namespace Quillmere.Engine.Models;

/// <summary>A view of the 3D world along its node's z axis, filling the screen under the canvases.</summary>
public sealed class Camera3D : Layer
{
    private static readonly List<Camera3D> Cameras = [];

    private readonly ScenePass pass = new();

    public Camera3D() => Order = -10;

    /// <summary>The first camera to have woken.</summary>
    public static Camera3D Main => Cameras[0];

    /// <summary>The view's width over its height.</summary>
    public static float Aspect => Screen.Size.X / Screen.Size.Y;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height of an orthographic view in world units; 0 for a perspective view.</summary>
    public float OrthographicSize { get; set; }

    /// <summary>The least depth that is seen.</summary>
    public float Near { get; set; } = 0.3f;

    /// <summary>The greatest depth that is seen.</summary>
    public float Far { get; set; } = 400;

    public Lighting Lighting { get; set; } = new();

    public Matrix4x4 Projection => OrthographicSize > 0
        ? Matrix4x4.CreateOrthographic(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfView(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);

    /// <summary>Screen pixels for each world unit at a depth.</summary>
    public float PixelsPerUnit(float depth) =>
        Screen.Size.Y / 2 / (OrthographicSize > 0 ? OrthographicSize : depth * float.TanPi(FieldOfView / 360));

    /// <summary>A world point's screen pixel, with its depth as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Node.AxesToLocal(point - Node.WorldPosition);
        return (Screen.Size / 2 + seen.Xy() * PixelsPerUnit(seen.Z)).WithZ(seen.Z);
    }

    /// <summary>The world point that a screen pixel shows at a depth.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float depth) =>
        Node.WorldPosition + Node.AxesToWorld(((pixel - Screen.Size / 2) / PixelsPerUnit(depth)).WithZ(depth));

    /// <summary>The ray from the near plane through a screen pixel.</summary>
    public Ray RayThrough(Vector2 pixel)
    {
        var origin = ScreenToWorld(pixel, Near);
        return new Ray(origin, (ScreenToWorld(pixel, Far) - origin).Unit());
    }

    protected internal override void Awake() => Cameras.Add(this);

    protected internal override void OnDestroy() => Cameras.Remove(this);

    protected override Node? Pick(Vector2 screenPoint) =>
        Physics3D.RayCast(RayThrough(screenPoint), Far, hitsTriggers: true)?.Collider.Node is { } node
        && node.Components.Any(component => component is IPointerHandler or IDragHandler)
            ? node
            : null;

    protected override void Draw(DrawList list)
    {
        DrawSky(list);
        pass.View = Matrix4x4.CreateTranslation(-Node.WorldPosition)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Node.WorldRotation))
            * Matrix4x4.CreateScale(1, 1, -1);
        (pass.Projection, pass.Lighting) = (Projection, Lighting);
        pass.Opaque.Clear();
        pass.Translucent.Clear();
        foreach (var visual in Visual3D.All)
        {
            visual.Draw(pass);
        }

        list.Add(pass);
        foreach (var visual in Visual3D.All)
        {
            visual.DrawOver(this, list);
        }
    }

    private void DrawSky(DrawList list)
    {
        var sky = Lighting.Sky;
        for (var band = 0; band + 1 < sky.Count; band++)
        {
            var quad = new Quad(null, 1, Corner(0, band + 1), Corner(1, band + 1), Corner(1, band), Corner(0, band));
            list.Add(Screen.Bounds, quad);
        }

        Vertex Corner(float x, int stop) =>
            new(Screen.Size * new Vector2(x, 1 - stop / (sky.Count - 1f)), new Vector2(0.5f), sky[stop].Pack());
    }
}
