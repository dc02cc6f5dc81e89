namespace Quillmere.WordGame.Screens.Store;

/// <summary>The pressed look of a store row: its price button sinks and the whole row lights up.</summary>
public sealed class scbtn : buttonevent
{
    /// <summary>The light over the row.</summary>
    private Image selfim = null!;

    /// <summary>The price button's face.</summary>
    public required Image btn { get; init; }

    /// <summary>The face when released and when pressed.</summary>
    public required Sprite[] btnspr { get; init; }

    /// <summary>The colour of the light while the row is released.</summary>
    public Colour a { get; init; } = new(1, 1, 1, 0.01f);

    public void down() => (btn.Sprite, selfim.Colour) = (btnspr[1], Colour.White);

    public void up() => (btn.Sprite, selfim.Colour) = (btnspr[0], a);

    protected override void Awake()
    {
        selfim = Node.Require<Image>();
        onPointerDown += down;
        onPointerUp += up;
        up();
    }
}
