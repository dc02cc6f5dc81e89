namespace Quillmere.Arcade.StoneShooter;

/// <summary>Knows the edges of the screen in the world, and puts the borders just beyond them.</summary>
public sealed class CameraBorders : Component
{
    public required Collider2D _bulletBorder;
    public required Collider2D _stoneBorderX;
    public required Collider2D _stoneBorderTopY;
    public required Collider2D _stoneBorderBotY;

    /// <summary>The borders' extra distance from the edges.</summary>
    public float _offset;

    private Rect view;

    public float MinX => view.Min.X;

    public float MaxX => view.Max.X;

    public float MinY => view.Min.Y;

    public float MaxY => view.Max.Y;

    protected override void Start()
    {
        view = Camera2D.Main.View;
        _bulletBorder.Node.At(MaxX + _bulletBorder.Bounds.Width + _offset, 0);
        _stoneBorderX.Node.At(MinX - _stoneBorderX.Bounds.Width - _offset, 0);
        _stoneBorderTopY.Node.At(0, MaxY + _stoneBorderTopY.Bounds.Height + _offset);
        _stoneBorderBotY.Node.At(0, MinY - _stoneBorderBotY.Bounds.Height - _offset);
    }
}
