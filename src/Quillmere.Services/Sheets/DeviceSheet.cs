namespace Quillmere.Services.Sheets;

/// <summary>
/// A card of the device over the game, which is in the background meanwhile. It ends once: by one of its buttons, or
/// by the back key. Its tag says that it is a placeholder.
/// </summary>
/// <param name="height">The card's height; keep its parts 150 below the top edge.</param>
/// <param name="cancelled">What follows the back key and the close button.</param>
public sealed class DeviceSheet(float height, Action cancelled)
{
    public const float Width = 940;

    /// <summary>The width left for the parts inside the card's margins.</summary>
    public const float InnerWidth = 780;

    private const int Order = 2000;

    private static readonly Colour Dimming = Colour.Rgb(0x0b1020, 0.78f);

    private Node? root;

    /// <summary>Whether the sheet hides the game altogether instead of dimming it.</summary>
    public bool Opaque { get; init; }

    /// <summary>Brings the card up with some parts on it.</summary>
    public void Show(params IEnumerable<SceneObject?> parts)
    {
        var marker = new SystemSheet();
        marker.BackPressed += () => End(cancelled);
        var backdrop = Opaque ? new Image(SheetParts.Picture("backdrop")) : new Image(null, Dimming);
        backdrop.BlocksPointer = true;
        var card = new Node("card", [new Image(SheetParts.Picture("card")), Tag(), .. parts]).Sized(Width, height);
        // The guard keeps the second click of a double click on what opened the sheet from choosing on it.
        root = DeviceCanvas.Open(
            "device sheet", Order, marker, new PressGuard(), new Node("backdrop", backdrop).Stretched(), card);
        card.Scaled(0.92f).ScaleTo(1, 0.18f).Eased(Ease.OutQuad);
    }

    /// <summary>A wide button that ends the sheet and then acts. A quiet one is the lesser choice.</summary>
    public Node Choice(string name, string text, Action chosen, bool quiet = false) => new Node(
        name,
        new Image(SheetParts.Picture(quiet ? "button-quiet" : "button")),
        new Button(() => End(chosen)),
        SheetParts.Text(text, new TextStyle(50, quiet ? SheetParts.Ink : Colour.White), InnerWidth - 100, 90).At(0, 5))
        .Sized(InnerWidth, 136);

    /// <summary>The cross in the card's corner, named "close".</summary>
    public Node CloseButton() =>
        SheetParts.Art("close").With(new Button(() => End(cancelled))).At(Anchor.TopRight, -112, -98);

    private static Node Tag() => new Node(
        "tag",
        new Image(SheetParts.Picture("tag")),
        SheetParts.Text(SheetParts.Say("DevicePlaceholder"), new TextStyle(34, Colour.Rgb(0x6b4300)), 300, 50))
        .Sized(350, 66).At(Anchor.TopLeft, 255, -96);

    private void End(Action then)
    {
        if (root is null)
        {
            return;
        }

        root.Hidden().Destroy();
        root = null;
        then();
    }
}
