namespace Quillmere.Arcade.CardDuel;

/// <summary>The zones of the board that take clicks, as the player to move sees them.</summary>
public static class Areas
{
    /// <summary>How far below a zone's centre its cards lie.</summary>
    public const float CardDrop = 0.1456f;

    private const float RowX = 2.195f;
    private const float OpponentSwordY = 1.625f;

    private static readonly Vector2 RowSize = new(9.1f, 1.72f);

    /// <summary>The hand; wide enough for one that spies have swollen.</summary>
    public static Rect Hand { get; } = Rect.Around(new Vector2(1, Player.HandY + CardDrop), new Vector2(22, 1.76f));

    /// <summary>Where the player's weather and destroy cards go.</summary>
    public static Rect Special1 { get; } = Rect.Around(new Vector2(-4.65f, -1.7f), new Vector2(1.7f, 2.3f));

    /// <summary>Where the opponent's weather and destroy cards lie.</summary>
    public static Rect Special2 { get; } = Rect.Around(Special1.Centre * new Vector2(1, -1), Special1.Size);

    /// <summary>The opponent's sword row, where spies go.</summary>
    public static Rect Sword2 { get; } = Rect.Around(new Vector2(RowX, OpponentSwordY + CardDrop), RowSize);

    /// <summary>One of the player's rows, or the hand.</summary>
    public static Rect Of(Game.CardGroup group) => group == Game.CardGroup.DECK
        ? Hand
        : Rect.Around(new Vector2(RowX, Deck.HeightOf(group) + CardDrop), RowSize);
}
