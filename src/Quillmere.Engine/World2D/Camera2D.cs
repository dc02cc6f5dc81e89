namespace Quillmere.Engine.World2D;

/// <summary>Looks straight at a 2D world from its node's place, and draws every <see cref="Renderer2D"/>.</summary>
public sealed class Camera2D : Layer
{
    private StepBlend blend;

    /// <summary>Makes a camera that lies under every canvas.</summary>
    public Camera2D(float halfHeight) => (HalfHeight, Order) = (halfHeight, -10);

    /// <summary>The scene's camera, from the moment it wakes: put it first in the scene.</summary>
    public static Camera2D Main { get; private set; } = null!;

    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight { get; set; }

    /// <summary>The colour behind everything.</summary>
    public Colour Background { get; set; } = Colour.Black;

    /// <summary>The part of the world that is seen.</summary>
    public Rect View => Rect.Around(Node.WorldPosition.Xy(), Screen.Size / Zoom);

    private float Zoom => Screen.Size.Y / (2 * HalfHeight);

    /// <summary>Where a point in screen pixels lies in the world.</summary>
    public Vector2 ScreenToWorld(Vector2 point) => View.PointAt(point / Screen.Size);

    /// <summary>Where a world point lies in screen pixels.</summary>
    public Vector2 WorldToScreen(Vector2 point) => (point - View.Min) * Zoom;

    internal static void BeginStep()
    {
        Main?.blend.Begin(Main.Node);
        Renderer2D.BeginStep();
    }

    internal static void EndStep()
    {
        Main?.blend.End(Main.Node);
        Renderer2D.EndStep();
    }

    protected internal override void Awake() => Main = this;

    protected override void Draw(DrawList list)
    {
        list.Add(new DrawState(Matrix3x2.Identity), null, 1, Screen.Bounds, Rect.Unit, Background.Pack());
        Renderer2D.DrawAll(list, Matrix3x2.CreateTranslation(blend.Lag - View.Min) * Matrix3x2.CreateScale(Zoom));
    }
}
