namespace Quillmere.Services.Sheets;

/// <summary>The texts and pictures of the device's own screens, which look like none of the game's.</summary>
public static class SheetParts
{
    public static Colour Ink => Colour.Rgb(0x1d2745);

    public static Colour SoftInk => Colour.Rgb(0x4d5878);

    /// <summary>Looks up an interface text by its key; the game supplies its own tables.</summary>
    public static Func<string, string> Say { get; set; } = key => key;

    /// <summary>A heading across a card.</summary>
    public static Node Title(string text) => Text(text, new TextStyle(64, Ink), DeviceSheet.InnerWidth, 96);

    /// <summary>Wrapped sentences across a card.</summary>
    public static Node Body(string text, float height) =>
        Text(text, new TextStyle(42, SoftInk) { Weight = FontWeight.Medium }, DeviceSheet.InnerWidth, height);

    /// <summary>A label in any style.</summary>
    public static Node Text(string text, TextStyle style, float width, float height) =>
        new Node("label", new Label(text, style)).Sized(width, height);

    /// <summary>A picture of packed/Sprite/device at its own size.</summary>
    public static Node Art(string name)
    {
        var sprite = Picture(name);
        return new Node(name, new Image(sprite)).Sized(sprite.Size.X, sprite.Size.Y);
    }

    internal static Sprite Picture(string name) => Sprite.Load("Sprite/device/" + name);
}
