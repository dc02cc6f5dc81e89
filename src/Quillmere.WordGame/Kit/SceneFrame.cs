namespace Quillmere.WordGame.Kit;

/// <summary>The standing parts of a scene, on its canvas. It makes its overlay the one that popups open on.</summary>
public sealed class SceneFrame(Look look) : Component
{
    /// <summary>The frame of the scene that is showing.</summary>
    public static SceneFrame Current { get; private set; } = null!;

    /// <summary>The look that the scene wears now.</summary>
    public Look Look { get; private set; } = look;

    public required Image Background { get; init; }

    /// <summary>The area above the banner, which holds the scene's own parts.</summary>
    public required Node Content { get; init; }

    /// <summary>The coin counter.</summary>
    public required Node Coins { get; init; }

    public required Node Overlay { get; init; }

    /// <summary>Changes every picture and colour of the scene's look to another look's, in place.</summary>
    public void Reskin(Look next)
    {
        var colours = new Dictionary<Colour, Colour>();
        foreach (var (from, to) in ColoursOf(Look).Zip(ColoursOf(next)))
        {
            colours.TryAdd(from, to);
        }

        Colour Swap(Colour old) => colours.TryGetValue(old.WithAlpha(1), out var to) ? to.WithAlpha(old.A) : old;
        Sprite? Adopt(Sprite? old) => old == null ? null : next.Adopt(old);

        foreach (var graphic in Node.Everything<Graphic>())
        {
            var colour = Swap(graphic.Colour);
            if (graphic is Image image)
            {
                image.Sprite = Adopt(image.Sprite);
            }
            else if (graphic is Label { Style: var style } label)
            {
                label.Style = style with { Outline = Swap(style.Outline), Shadow = Swap(style.Shadow) };
            }

            graphic.Colour = colour;
        }

        foreach (var button in Node.Everything<Button>())
        {
            if (button.Sprites is var (target, normal, pressed, disabled))
            {
                button.Sprites = new ButtonSprites(target, next.Adopt(normal), Adopt(pressed), Adopt(disabled));
            }
        }

        Screen.Surround = Background.Sprite = next.Background;
        Look = next;
    }

    protected override void Awake()
    {
        Current = this;
        ShareClass.zhepanl = Overlay;
        Screen.Surround = Background.Sprite;
    }

    private static Colour[] ColoursOf(Look look) =>
    [
        look.TileInk, look.Ink, look.SoftInk, look.Highlight, look.Shade, look.Line,
        look.Accent.Light, look.Accent.Base, look.Accent.Dark, look.Primary.Dark, look.Muted.Dark,
    ];
}
