namespace Quillmere.Services.Sheets;

/// <summary>Keeps the whole design area of one of the device's canvases in view, whatever the window's shape.</summary>
internal sealed class DeviceCanvas(Canvas canvas) : Component
{
    /// <summary>Puts a canvas of the device on the stage, above the game.</summary>
    public static Node Open(string name, int order, params IEnumerable<SceneObject?> parts)
    {
        var canvas = new Canvas { Order = order, ReferenceSize = ScreenShape.Portrait.DesignSize };
        return new Node(name, [canvas, new DeviceCanvas(canvas), .. parts]).PersistAsSystem();
    }

    protected override void Awake() => Update();

    protected override void Update()
    {
        var ratio = Screen.Size / canvas.ReferenceSize;
        canvas.Match = ratio.X < ratio.Y ? 0 : 1;
    }
}
