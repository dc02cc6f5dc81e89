namespace Quillmere.WordGame.Play.Layout;

/// <summary>Where things lie in the play scenes. Each button's place is clear of the others on any canvas.</summary>
public static class PlayPlaces
{
    /// <summary>The size of the round buttons around the wheel; a price tag fits 76 below their middle.</summary>
    public const float ButtonSize = 124;

    /// <summary>How far below a round button's middle its price tag reaches.</summary>
    public const float TagReach = 76 + 28;

    // Heights above the banner.
    public const float WheelRow = 378;
    public const float PreviewRow = 842;
    public const float BoardBottom = 908;

    /// <summary>How far below the top edge the board begins.</summary>
    public const float BoardTop = 162;

    private const float LowerRow = 112;
    private const float UpperRow = 660;

    /// <summary>The anchors of the two columns, which move outward a little as the canvas widens.</summary>
    private static readonly Vector2 Left = new(0.2f, 0), Right = new(0.8f, 0);

    private const float ColumnOffset = 112;

    public static Node AtShuffle(this Node node) => node.At(Left, -ColumnOffset, UpperRow);

    public static Node AtBonusWords(this Node node) => node.At(Left, -ColumnOffset, LowerRow);

    public static Node AtFreeCoins(this Node node) => node.At(Left, -ColumnOffset, PreviewRow - 22);

    public static Node AtHint(this Node node) => node.At(Right, ColumnOffset, UpperRow);

    public static Node AtDiscount(this Node node) => node.At(Right, ColumnOffset + 12, UpperRow - 176);

    public static Node AtLetterHint(this Node node) => node.At(Right, ColumnOffset, PreviewRow - 10);

    public static Node AtKeyCounts(this Node node) => node.At(Right, ColumnOffset, LowerRow);

    /// <summary>In the top bar, beside the pause button.</summary>
    public static Node AtOffer(this Node node) => node.At(Anchor.TopLeft, 236, -Scenery.TopBar + 6);

    /// <summary>Stretches a node over fractions of its parent's size, a further fraction above the middle.</summary>
    public static Node Covering(this Node node, float width, float height, float lift = 0)
    {
        var (middle, half) = (new Vector2(0.5f, 0.5f + lift), new Vector2(width, height) / 2);
        return node.Spanning(middle - half, middle + half).Sized(0);
    }
}
