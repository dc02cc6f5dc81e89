namespace Quillmere.Engine.Interface;

/// <summary>Shows a text in its node's rectangle, shrunk to fit. It understands <c>&lt;color=#RRGGBB&gt;</c>.</summary>
public sealed class Label : Graphic
{
    private readonly TextLayout layout = new();

    /// <summary>Makes a label whose <see cref="Graphic.Colour"/> starts as the style's.</summary>
    public Label(string text, TextStyle style) => (Text, Style) = (text, style);

    public string Text { get; set; }

    /// <summary>The look of the text. Setting it also sets <see cref="Graphic.Colour"/>.</summary>
    public TextStyle Style
    {
        get;
        set => (field, Colour) = (value, value.Colour);
    }

    /// <summary>The text as it lies in the node's rectangle now; a node without height sets no limit.</summary>
    public TextLayout Layout => layout.Arrange(Text ?? "", Style, Node.Bounds);

    public override void Draw(DrawList list, in DrawState state)
    {
        var bounds = Node.Bounds;
        if (state.Sees(Rect.Around(bounds.Centre, bounds.Size + 2 * Layout.Size)))
        {
            layout.Draw(list, state, Colour);
        }
    }
}
