namespace Quillmere.WordGame.Screens.Themes;

/// <summary>Gives a part of a button its pressed picture while the button is held.</summary>
public sealed class themebtn : buttonevent
{
    public required Image im { get; init; }

    /// <summary>The picture released and pressed.</summary>
    public required Sprite[] sp { get; init; }

    public override void OnPointerDown() => im.Sprite = sp[1];

    public override void OnPointerUp() => im.Sprite = sp[0];

    protected override void Start() => Node.Get<PointerArea>()?.Size = Node.Size;
}
