namespace Quillmere.Engine.Immediate;

/// <summary>
/// The immediate-mode interface, for <see cref="IGuiHandler.OnGui"/>. Its rectangles are in the game's design units
/// and count from the top left, y downward.
/// </summary>
public static class Gui
{
    /// <summary>The order of the interface's layer.</summary>
    public const int Order = 20;

    private static readonly List<GuiSlot> Slots = [];
    private static Node? canvas;
    private static int used;

    public static GuiSkin Skin { get; set; } =
        new(Sprite.RoundedBox, Colour.Rgb(0x24507e), new TextStyle(14, Colour.White));

    /// <summary>The colour that whatever is drawn next is multiplied by; white at the start of every frame.</summary>
    public static Colour Tint { get; set; } = Colour.White;

    /// <summary>The screen's size in the interface's units.</summary>
    public static Vector2 Size => Screen.Size / Scale;

    private static float Scale => Screen.Size.Y / Screen.Shape.DesignSize.Y;

    /// <summary>Where a point in screen pixels lies in the interface.</summary>
    public static Vector2 FromScreen(Vector2 point) => new Vector2(point.X, Screen.Size.Y - point.Y) / Scale;

    /// <summary>Shows a text, perhaps on a backing.</summary>
    public static void Label(Rect area, string text, in TextStyle style, Sprite? backing = null)
    {
        var slot = Next(area, backing, Colour.White, ImageFit.Stretch);
        Write(slot, text, style);
    }

    /// <summary>Shows a picture.</summary>
    public static void Picture(Rect area, Sprite sprite, ImageFit fit = ImageFit.Contain) =>
        Next(area, sprite, Colour.White, fit);

    /// <summary>Shows a button, which scripts tap by its text, and says whether it was clicked.</summary>
    public static bool Button(Rect area, string text)
    {
        var slot = Next(area, Skin.Button, Skin.ButtonColour, ImageFit.Stretch, isButton: true);
        Write(slot, text, Skin.ButtonText);
        slot.Node.TapName = text;
        var clicked = slot.TakeClick();
        if (clicked && Skin.ClickSound != null)
        {
            Audio.Play(Skin.ClickSound);
        }

        return clicked;
    }

    internal static void Run()
    {
        (used, Tint) = (0, Colour.White);
        ComponentLoop.Run(static component => (component as IGuiHandler)?.OnGui());
        for (var i = used; i < Slots.Count && !App.Paused; i++)
        {
            Slots[i].Node.Active = false;
        }
    }

    private static void Write(GuiSlot slot, string text, in TextStyle style) =>
        (slot.Label.Text, slot.Label.Style, slot.Label.Colour) = (text, style, style.Colour * Tint);

    private static GuiSlot Next(Rect area, Sprite? sprite, Colour colour, ImageFit fit, bool isButton = false)
    {
        canvas ??= new Node("immediate interface", new Canvas { Order = Order }).Persist();
        if (used == Slots.Count)
        {
            Slots.Add(new GuiSlot(canvas));
        }

        var slot = Slots[used++];
        slot.Node.At(area.Centre.X, -area.Centre.Y).Sized(area.Width, area.Height).Active = true;
        (slot.Image.Sprite, slot.Image.Fit) = (sprite, fit);
        slot.Image.Colour = sprite == null ? Colour.Clear : colour * Tint;
        (slot.Label.Text, slot.Button.Enabled) = ("", isButton);
        return slot;
    }
}
