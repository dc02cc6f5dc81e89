namespace Quillmere.WordGame.Kit;

/// <summary>Tags, rows, bars and lists.</summary>
public static class Widgets
{
    public const float RowHeight = 124;

    private const float RowMargin = 34;

    /// <summary>A dark pill with a coin and a number.</summary>
    public static Node PriceTag(this Look look, Words price, float width = 140, float height = 56) => look.Plate(
        "ui/tag", width, height,
        look.Coin(height * 0.82f).At(Anchor.Left, height * 0.52f, 0),
        Labels.Write(price, OnDark(height * 0.62f), width - height * 1.25f, height).At(height * 0.34f, 0));

    /// <summary>A dark pill with a text.</summary>
    public static Node TextTag(this Look look, Words words, float width = 220, float height = 56) => look.Plate(
        "ui/tag", width, height, Labels.Write(words, OnDark(height * 0.6f), width - height * 0.4f, height));

    /// <summary>A red pill with a count or a short word.</summary>
    public static Node Badge(this Look look, Words words, float width = 60, float height = 60) => look.Plate(
        "ui/badge", width, height, Labels.Write(words, OnDark(height * 0.56f), width - height * 0.35f, height * 0.8f));

    /// <summary>A well with an icon (or none), a text and, at its right end, a sized node (or none).</summary>
    public static Node Row(this Look look, string? icon, Words words, Node? end = null, float width = 720)
    {
        float left = icon == null ? RowMargin : RowHeight;
        float right = RowMargin + (end == null ? 0 : end.Width + 12);
        return look.Well(
            width, RowHeight,
            icon == null ? null : look.Icon(icon, 66).Tinted(look.SoftInk).At(Anchor.Left, RowHeight * 0.53f, 0),
            Labels.Write(words, look.TitleStyle(46), width - left - right, RowHeight - 20).LeftAligned()
                .At((left - right) / 2, 0),
            end?.At(Anchor.Right, -RowMargin - end.Width / 2, 0));
    }

    /// <summary>A row that leads somewhere.</summary>
    public static Node LinkRow(
        this Look look, string name, string? icon, Words words, Action? onClick, float width = 720) =>
        look.Row(icon, words, look.Icon("right", 44).Tinted(look.SoftInk), width).Pressable(name, onClick);

    /// <summary>The picture of a switch, which follows a state that is kept elsewhere.</summary>
    public static Node Switch(this Look look, Func<bool> isOn) => new Node(
        "switch",
        new Image(look.Picture("ui/bar-fill", Tone.Muted)),
        new Node("on", new Image(look.Picture("ui/bar-fill", Tone.Primary)).As(out var lit)).Stretched(),
        look.Art("ui/knob", 76).As(out var knob),
        new SwitchSlide(isOn, knob, lit)).Sized(136, 74);

    /// <summary>A bar with a text over it; set the fill's <see cref="Image.Fill"/>.</summary>
    public static Node ProgressBar(
        this Look look, out Image fill, out Label text, float width = 420, float height = 64) => look.Plate(
        "ui/tag", width, height,
        new Node("fill", new Image(look.Picture("ui/bar-fill", Tone.Primary)) { Fill = 0 }.As(out fill)).Stretched(7),
        Labels.Write(Words.None, look.SkyStyle(height * 0.56f), width - height, height).Part(out text));

    /// <summary>A scrolling column with a scrollbar that hides itself; add sized rows to the content.</summary>
    public static Node ScrollList(this Look look, float width, float height, out Node content, float spacing = 16) =>
        look.ScrollList(width, height, new StackLayout(spacing) { FitsContent = true, Padding = 8 }, out content);

    /// <summary>A scrolling area whose content has a layout of the caller's, such as a grid.</summary>
    public static Node ScrollList(this Look look, float width, float height, LayoutGroup? layout, out Node content)
    {
        content = new Node("content", layout).Sized(width, height);
        var pill = look.Picture("ui/pill");
        var handle = new Node("handle", new Image(pill, look.Accent.Light)).Sized(-14, 0);
        var bar = new Node("scrollbar", new Scrollbar(handle).As(out var scrollbar), new myScrollbar(), handle)
            .Spanning(Anchor.BottomRight, Anchor.TopRight).Sized(28, -16).At(-10, 0);
        return new Node("list", new Mask(), new ScrollView(content) { Scrollbar = scrollbar }, content, bar)
            .Sized(width, height);
    }

    private static TextStyle OnDark(float size) => new(size, Colour.White) { Wrap = false };
}
