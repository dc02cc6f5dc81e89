namespace Quillmere.WordGame.Kit;

/// <summary>Buttons. Their names are the plain English by which scripts tap them.</summary>
public static class Buttons
{
    private const float Height = 150;

    /// <summary>How far the middle of a button's face lies above the middle of its picture.</summary>
    private const float Lift = 7;

    /// <summary>A pill with a text.</summary>
    public static Node WideButton(
        this Look look, string name, Words words, Action? onClick, Tone tone = Tone.Primary, float width = 520,
        float height = Height) =>
        look.BareButton(name, "ui/button", onClick, tone).Sized(width, height).With(
            Labels.Write(words, look.FaceStyle(height * 0.41f, tone), width - height * 0.6f, height * 0.66f)
                .At(0, Lift * height / Height));

    /// <summary>A pill with an icon at its left and a text.</summary>
    public static Node IconButton(
        this Look look, string name, string icon, Words words, Action? onClick, Tone tone = Tone.Accent,
        float width = 620) =>
        look.BareButton(name, "ui/button", onClick, tone).Sized(width, Height).With(
            look.Emblem(icon, 76, tone).At(Anchor.Left, 88, Lift),
            Labels.Write(words, look.FaceStyle(54, tone), width - 196, 100).At(46, Lift));

    /// <summary>A pill that offers a rewarded video.</summary>
    public static Node VideoButton(this Look look, string name, Words words, Action? onClick, float width = 620) =>
        look.IconButton(name, "video", words, onClick, Tone.Primary, width);

    /// <summary>A pill with a text and a price in coins.</summary>
    public static Node PriceButton(
        this Look look, string name, Words words, Action? onClick, out Label price, float width = 620) =>
        look.BareButton(name, "ui/button", onClick, Tone.Primary).Sized(width, Height).With(
            Labels.Write(words, look.FaceStyle(56, Tone.Primary), width - 300, 100).At(-102, Lift),
            look.PriceTag(Words.None, 200, 80).Part(out price).At(Anchor.Right, -134, Lift));

    /// <summary>A round button with an icon.</summary>
    public static Node RoundButton(
        this Look look, string name, string icon, Action? onClick, float size = 140, Tone tone = Tone.Accent) =>
        look.BareButton(name, "ui/round", onClick, tone).Sized(size)
            .With(look.Emblem(icon, size * 0.52f, tone).At(0, size * 0.045f));

    /// <summary>The red cross named "close".</summary>
    public static Node CloseButton(this Look look, Action? onClick) =>
        look.RoundButton("close", "close", onClick, 124, Tone.Alert);

    /// <summary>A quiet choice on a panel: words and no face.</summary>
    public static Node TextButton(this Look look, string name, Words words, Action? onClick, float width = 520) =>
        Labels.Write(words, look.TitleStyle(46) with { Colour = look.SoftInk }, width, 90).Pressable(name, onClick);

    /// <summary>An empty, unsized button from "ui/button", "ui/round" or "ui/block" and its pressed picture.</summary>
    public static Node BareButton(this Look look, string name, string path, Action? onClick, Tone tone = Tone.Accent)
    {
        var normal = look.Picture(path, tone);
        var face = new Image(normal);

        // A pill that cannot be pressed loses its colour, so that its words stay bright enough to read.
        var disabled = path == "ui/button" ? look.Picture(path, Tone.Muted) : null;
        var sprites = new ButtonSprites(face, normal, look.Picture(path + "-down", tone), disabled);
        return new Node(name, face, new ClickButton(onClick) { Sprites = sprites });
    }

    /// <summary>Makes a button of any sized node.</summary>
    public static Node Pressable(this Node node, string name, Action? onClick)
    {
        node.Name = name;
        return node.With(new ClickButton(onClick));
    }

    /// <summary>Takes the click from a button whose action has a sound of its own.</summary>
    public static Node Silent(this Node button)
    {
        button.Require<ClickButton>().Silent = true;
        return button;
    }

    /// <summary>An icon over its shadow.</summary>
    private static Node Emblem(this Look look, string icon, float size, Tone tone) => new Node(
        "emblem",
        look.Icon(icon, size).Tinted(look.FaceOf(tone).Dark).At(0, -size * 0.05f),
        look.Icon(icon, size));
}
