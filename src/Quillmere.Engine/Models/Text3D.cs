namespace Quillmere.Engine.Models;

/// <summary>A text that stands in the world. A style size of 100 is one unit high.</summary>
public sealed class Text3D(string text, TextStyle style) : Billboard
{
    private const float Room = 4000;

    public Label Label { get; } = new(text, style);

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    protected internal override void Awake() => Node.Add(new Node("text", Label).Sized(Room));
}
