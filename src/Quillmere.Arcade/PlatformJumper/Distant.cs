namespace Quillmere.Arcade.PlatformJumper;

/// <summary>Scenery that hangs on the camera and slides by more slowly than the world.</summary>
/// <param name="share">The share of the camera's climb by which it slides.</param>
/// <param name="period">The height after which it comes round again; without one it stays behind.</param>
public sealed class Distant(float share, float period = 0) : Component
{
    private Vector2 home;

    protected override void Awake() => home = Node.Position;

    protected override void LateUpdate()
    {
        var slide = Camera2D.Main.Node.Position.Y * share;
        var y = period > 0
            ? Maths.Repeat(home.Y - slide + period / 2, period) - period / 2
            : home.Y - Math.Max(slide, 0);
        Node.Position = home with { Y = y };
    }
}
