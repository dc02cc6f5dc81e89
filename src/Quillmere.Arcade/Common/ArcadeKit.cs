namespace Quillmere.Arcade.Common;

/// <summary>The pieces of every arcade game's interface. Each comes sized; place it with <c>At</c>.</summary>
public static class ArcadeKit
{
    /// <summary>The order of a game's interface: over its world, under the immediate-mode interface.</summary>
    public const int HudOrder = 10;

    /// <summary>The height kept for the controls strip at the bottom of the screen.</summary>
    public const float StripHeight = 52;

    private const float ArtScale = 0.55f;

    /// <summary>The canvas for a scene's interface.</summary>
    public static Node Hud(params IEnumerable<SceneObject?> parts) =>
        new Node("hud", new Canvas { Order = HudOrder }).With(parts);

    /// <summary>A button with words; scripts tap it by its name.</summary>
    public static Node Button(
        string name, string text, Action onClick, ArcadeTone tone = ArcadeTone.Green, float width = 280) =>
        new Node(name,
            new Image(ArcadeStyle.Picture("button", tone)) { SliceScale = ArtScale },
            Clicking(onClick),
            new Node("text", new Label(text, ArcadeStyle.Face(34, tone))).Stretched(26, 8, 26, 16)).Sized(width, 82);

    /// <summary>A round button with one of the pictures of packed/Sprite/icon.</summary>
    public static Node RoundButton(string name, string icon, Action onClick, ArcadeTone tone = ArcadeTone.Amber) =>
        new Node(name,
            new Image(ArcadeStyle.Picture("round", tone)),
            Clicking(onClick),
            new Node("icon", new Image(Sprite.Load($"Sprite/icon/{icon}"))).At(0, 3).Sized(42)).Sized(76);

    /// <summary>A framed sheet of paper, with a ribbon on its top edge if it has a title.</summary>
    public static Node Panel(string? title, float width, float height, params IEnumerable<SceneObject?> parts) =>
        new Node("panel",
            new Image(ArcadeStyle.Picture("panel")) { SliceScale = ArtScale, BlocksPointer = true },
            title == null ? null : Banner(title, out _, Math.Min(width - 90, 480)).At(Anchor.Top, 0, -14))
            .Sized(width, height).With(parts);

    /// <summary>A panel that pops up over a veil whenever the returned node is shown.</summary>
    public static Node Dialog(string? title, float width, float height, params IEnumerable<SceneObject?> parts) =>
        Veil(Panel(title, width, height, parts).With(new PopIn()));

    /// <summary>Darkens the screen and keeps the pointer from what lies under it.</summary>
    public static Node Veil(params IEnumerable<SceneObject?> parts) =>
        new Node("veil", new Image(null, ArcadeStyle.Night.WithAlpha(0.6f)) { BlocksPointer = true })
            .Stretched().With(parts);

    /// <summary>A ribbon with a headline.</summary>
    public static Node Banner(string text, out Label label, float width = 520, ArcadeTone tone = ArcadeTone.Amber) =>
        new Node("banner",
            new Image(ArcadeStyle.Picture("ribbon", tone)) { SliceScale = 0.62f },
            new Node("text", label = new Label(text, ArcadeStyle.Face(44, tone))).Stretched(66, 8, 66, 28))
            .Sized(width, 105);

    /// <summary>A game's name in large golden letters.</summary>
    public static Node Title(string text, float size = 110) =>
        new Node("title", new Label(text, ArcadeStyle.Outlined(size) with { Colour = ArcadeStyle.Gold }))
            .Sized(size * 9, size * 1.3f);

    /// <summary>Words over the scenery.</summary>
    public static Node Text(string text, out Label label, float size = 32, float width = 400) =>
        new Node("text", label = new Label(text, ArcadeStyle.Outlined(size))).Sized(width, size * 1.4f);

    /// <summary>Words on a panel.</summary>
    public static Node Body(string text, out Label label, float width, float height = 44, float size = 30) =>
        new Node("text", label = new Label(text, ArcadeStyle.Body(size))).Sized(width, height);

    /// <summary>A figure on a dark pill, perhaps with a picture at its left end.</summary>
    public static Node Counter(string text, out Label label, Sprite? icon = null, float width = 230) =>
        Glass(width, 52,
            icon == null ? null : new Node("icon", new Image(icon) { Fit = ImageFit.Contain })
                .At(Anchor.Left, 24, 0).Sized(58),
            new Node("text", label = new Label(text, new TextStyle(28, Colour.White) { Wrap = false }))
                .Stretched(icon == null ? 16 : 56, 4, 16, 4));

    /// <summary>A dark, half-clear backing.</summary>
    public static Node Glass(float width, float height, params IEnumerable<SceneObject?> parts) =>
        new Node("glass", new Image(Sprite.RoundedBox, ArcadeStyle.Night.WithAlpha(0.74f)) { SliceScale = 0.75f })
            .Sized(width, height).With(parts);

    /// <summary>The strip at the bottom of the screen that shows the controls: key caps and what they do.</summary>
    public static Node Controls(params (string Keys, string Action)[] controls) => Glass(0, 42,
            new StackLayout(8) { Horizontal = true, FitsContent = true, Padding = 12 })
        .With(controls.SelectMany(control => (Node[])[KeyCap(control.Keys), Caption(control.Action)]))
        .At(Anchor.Bottom, 0, StripHeight / 2);

    private static Button Clicking(Action onClick) => new(() =>
    {
        ArcadeSound.Click.Play();
        onClick();
    });

    private static Node KeyCap(string keys) => Fitted(keys, new TextStyle(17, ArcadeStyle.Night), 20,
        new Image(Sprite.RoundedBox, Colour.Rgb(0xfff3d6)) { SliceScale = 0.28f });

    private static Node Caption(string action) =>
        Fitted(action, new TextStyle(19, Colour.White) { Weight = FontWeight.Medium, Align = Anchor.Left }, 12, null);

    private static Node Fitted(string text, TextStyle style, float room, Image? backing) =>
        new Node(text, backing, new Label(text, style))
            .Sized(new TextLayout().Arrange(text, style, default).Size.X + room, 28);
}
