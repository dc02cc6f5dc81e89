/*
 * Follows the game's state from frame to frame without changing it. LateUpdate rewrites the advice
 * each time, but rebuilds the lights only when another card is selected or the selection ends.
 * PlacesFor turns the card into rectangles, using the same Game.ZoneFor and Game.YieldsToDecoy
 * that decide whether a click counts, and Light makes a pulsing frame of each.
 */
namespace Quillmere.Arcade.CardDuel;

/// <summary>Lights the places where the selected card can go, and says what the player can do next.</summary>
public sealed class DuelGuide(Game game, Label advice) : Component
{
    private const float Margin = 0.08f;

    private readonly List<Node> lights = [];
    private Card? litFor;

    protected override void LateUpdate()
    {
        advice.Text = Advice();
        if (game.activeCard != litFor)
        {
            litFor = game.activeCard;
            lights.ForEach(light => light.Destroy());
            lights.Clear();
            lights.AddRange(litFor == null ? [] : PlacesFor(litFor).Select(Light));
        }
    }

    /// <summary>
    /// The first match wins, so the decoy's line must stand before the one for any selected card. A
    /// selected card also hides the hints about an empty hand or a stopped opponent.
    /// </summary>
    private string Advice() => game switch
    {
        { gameStatus: Game.GameStatus.END } or { state: Game.Status.BLOCKED } => "",
        { activeCard.isSpecial: Game.TypeOfCard.MANEKIN } => "Click one of your cards on the board to take it back.",
        { activeCard: not null } => "Click the place that is lit.",
        { activeDeck.cardsInDeck.Count: 0 } => "You have no cards left: pass.",
        { Opponent.isPlaying: false } => "Your opponent has stopped. Play on, or pass to end the round.",
        _ => "More power wins the round, but your cards must last the match.",
    };

    private IEnumerable<Rect> PlacesFor(Card card)
    {
        if (Game.ZoneFor(card) is not { } zone)
        {
            // A decoy has no zone, so each card that it could replace gets its own light.
            return Deck.Rows.SelectMany(game.activeDeck.CardsOf).Where(Game.YieldsToDecoy).Select(c => c.getBounds());
        }

        // A row is painted a little lower than its zone, where its cards lie.
        return zone == Areas.getSpecial1ColliderBounds()
            ? [zone]
            : [Rect.Around(zone.Centre - new Vector2(0, Areas.CardDrop), zone.Size - new Vector2(0, 2 * Margin))];
    }

    private Node Light(Rect place)
    {
        // Adds a rim of 0.08 on each side, then turns units into pixels. PlacesFor has already
        // taken 0.16 off a row's height, so a row's light ends up as tall as its zone.
        var size = (place.Size + new Vector2(2 * Margin)) * Renderer2D.PixelsPerUnit;
        var glow = new Image(Sprite.RoundedBox, ArcadeStyle.Gold.WithAlpha(0.8f)) { SliceScale = 0.6f };
        var light = Node.Add(new Node("light",
            new WorldCanvas(1, SortingLayer.Background), new Node("glow", glow).Sized(size.X, size.Y)));
        glow.FadeTo(0.5f, 0.7f).Looped(Tween.Forever, Loop.Yoyo);
        return light.At(place.Centre.X, place.Centre.Y);
    }
}
