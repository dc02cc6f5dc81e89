namespace Quillmere.Arcade.CardDuel;

/// <summary>The zones of the board that take clicks, as the player to move sees them.</summary>
public static class Areas
{
    /// <summary>How far below a zone's centre its cards lie.</summary>
    public const float CardDrop = 0.1456f;

    private const float RowX = 2.195f;

    // The hand's box is wide enough for a hand that spies have swollen.
    private static readonly Rect deckCollider = Rect.Around(new(1, Player.HandY + CardDrop), new(22, 1.76f));
    private static readonly Rect swordCollider = Row(Deck.HeightOf(Game.CardGroup.SWORD));
    private static readonly Rect bowCollider = Row(Deck.HeightOf(Game.CardGroup.BOW));
    private static readonly Rect trebuchetCollider = Row(Deck.HeightOf(Game.CardGroup.TREBUCHET));
    private static readonly Rect special1Collider = Special(-1.7f);
    private static readonly Rect special2Collider = Special(1.7f);
    private static readonly Rect sword2Collider = Row(Card.Mirror.Y - Deck.HeightOf(Game.CardGroup.SWORD));

    /// <summary>One of the player's rows, or the hand.</summary>
    public static Rect Of(Game.CardGroup group) => group switch
    {
        Game.CardGroup.SWORD => swordCollider,
        Game.CardGroup.BOW => bowCollider,
        Game.CardGroup.TREBUCHET => trebuchetCollider,
        _ => deckCollider,
    };

    /// <summary>The hand.</summary>
    public static Rect getDeckColliderBounds() => deckCollider;

    public static Rect getSwordColliderBounds() => swordCollider;

    public static Rect getBowColliderBounds() => bowCollider;

    public static Rect getTrebuchetColliderBounds() => trebuchetCollider;

    /// <summary>Where the player's weather and destroy cards go.</summary>
    public static Rect getSpecial1ColliderBounds() => special1Collider;

    /// <summary>Where the opponent's weather and destroy cards lie.</summary>
    public static Rect getSpecial2ColliderBounds() => special2Collider;

    /// <summary>The opponent's sword row, where spies go.</summary>
    public static Rect getSword2ColliderBounds() => sword2Collider;

    public static Vector2 getDeckCenterVector() => deckCollider.Centre;

    public static Vector2 getSwordsCenterVector() => swordCollider.Centre;

    public static Vector2 getBowsCenterVector() => bowCollider.Centre;

    public static Vector2 getTrebuchetsCenterVector() => trebuchetCollider.Centre;

    public static Vector2 getSpecial1CenterVector() => special1Collider.Centre;

    public static Vector2 getSpecial2CenterVector() => special2Collider.Centre;

    public static Vector2 getSword2CenterVector() => sword2Collider.Centre;

    private static Rect Row(float cardsY) => Rect.Around(new(RowX, cardsY + CardDrop), new(9.1f, 1.72f));

    private static Rect Special(float y) => Rect.Around(new(-4.65f, y), new(1.7f, 2.3f));
}
