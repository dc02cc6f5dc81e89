/*
 * Draws a card on a child node that trails behind the card's own node. Show picks the front, rule
 * text and badge for a catalogue index, then calls ShowPower for the number and tint. Each
 * LateUpdate closes part of the gap between the drawn and the real place; Snap drops the gap at
 * once, as when the board is turned.
 */
namespace Quillmere.Arcade.CardDuel;

/// <summary>What is seen of a card: its front and its power. It glides after the card, which moves at once.</summary>
public sealed class CardFace : Component
{
    private const float GlideRate = 16;

    private static readonly Colour WeatherInk = Colour.Rgb(0x0a48c8);
    private static readonly Colour WeatherTint = Colour.Rgb(0x9cc0ff);
    /// <summary>
    /// Shared by all faces and only ever raised, so the face put on top last is drawn over the
    /// earlier ones.
    /// </summary>
    private static int topOrder;

    private readonly SpriteRenderer front = new();
    private readonly WorldCanvas writing = new(0, SortingLayer.Default);
    private readonly Label power = new("", new TextStyle(100, ArcadeStyle.Night) { Wrap = false });
    private readonly Label rule = new("", ArcadeStyle.Body(29));
    private readonly Node badge;
    private Vector2 seenAt;

    public CardFace() => badge = new Node("badge",
        new Image(CardArt.Load("power")), new Node("power", power).Sized(84, 100)).Sized(112);

    /// <summary>Builds the node of a face.</summary>
    public static Node Build(out CardFace face) => new("face",
        face = new CardFace(), face.front, face.writing, face.badge,
        new Node("rule", face.rule).At(0, -188).Sized(288, 112));

    /// <summary>Shows a card of the catalogue, or nothing.</summary>
    public void Show(int? index, bool big)
    {
        writing.Enabled = front.Enabled = index != null;
        if (index is { } known)
        {
            var card = CardModel.Entries[known];
            front.Sprite = big ? CardModel.getBigFront(known) : CardModel.getSmallFront(known);
            rule.Text = big ? CardArt.Rule(card) : "";
            badge.At(big ? -116 : -21, big ? 206 : 44).Scaled(big ? 0.85f : 0.5f).Hidden(card.Power <= 0);
            power.Style = power.Style with { Size = card.Power > 9 ? 70 : 84 };
            // A newly shown front starts without the weather look, so for a card under weather
            // ShowPower must be called again after Show.
            ShowPower(card.Power, underWeather: false);
        }
    }

    public void ShowPower(int value, bool underWeather)
    {
        power.Text = FormattableString.Invariant($"{value}");
        (power.Colour, front.Colour) = underWeather ? (WeatherInk, WeatherTint) : (ArcadeStyle.Night, Colour.White);
    }

    /// <summary>Draws the card over all others.</summary>
    public void PutOnTop() => front.SortingOrder = writing.SortingOrder = ++topOrder;

    /// <summary>Ends the glide.</summary>
    public void Snap() => seenAt = Node.Parent!.Position;

    protected override void Awake() => Snap();

    protected override void LateUpdate()
    {
        var place = Node.Parent!.Position;
        // The exponential is the share of the gap that stays: at 60 frames a second, exp(-16/60)
        // is about 0.77. Frame time is part of it, so the pace is the same at any frame rate and a
        // slow frame cannot overshoot.
        seenAt = Vector2.Lerp(place, seenAt, MathF.Exp(-GlideRate * Time.Delta));
        Node.Position = seenAt - place;
    }
}
