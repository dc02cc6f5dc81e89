namespace Quillmere.Engine.Drawing;

/// <summary>The text on a <see cref="Sprite"/>, in a box of the picture's units around its centre.</summary>
public sealed class Caption(string text, TextStyle style, Rect box)
{
    private readonly TextLayout layout = new();

    public Colour Colour => style.Colour;

    /// <summary>The text, laid out in its box.</summary>
    public TextLayout Layout => layout.Arrange(text, style, box);
}
