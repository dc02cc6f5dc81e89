/*
 * Holds the fixed facts of each card in one list, where a card's position is its front index.
 * Deck.Deal puts the name, power and type found at that index onto a new card, and CardFace asks
 * for the fronts, which are composed once per size and then kept. Reordering the list changes what
 * a stored index means, such as those of DuelScene's fan.
 */
using static Quillmere.Arcade.CardDuel.Game.CardGroup;
using static Quillmere.Arcade.CardDuel.Game.TypeOfCard;

namespace Quillmere.Arcade.CardDuel;

/// <summary>The catalogue of the 35 cards, by front index.</summary>
public static class CardModel
{
    /// <summary>The power of the weather card that clears all weather; the others' is minus their row.</summary>
    public const int ClearingPower = -4;

    // A front is composed when it is first needed.
    private static readonly Sprite?[] smallFronts = new Sprite[Deck.FRONTS_NUMBER];
    /// <summary>
    /// Both arrays have Deck.FRONTS_NUMBER places, so the list must not outgrow that number: a
    /// front with a higher index would fall outside them.
    /// </summary>
    private static readonly Sprite?[] bigFronts = new Sprite[Deck.FRONTS_NUMBER];

    /// <summary>
    /// Spies carry SWORD because they are laid in the opponent's sword row. Cards with DECK have no
    /// row of their own and a power of 0 or below. Weather is coded in the power: Game.PlaceSpecial
    /// negates Crosswind's -2 into 2, the number of the row that it hits. Deck.FRONTS_NUMBER must
    /// match the number of entries.
    /// </summary>
    public static IReadOnlyList<CardEntry> Entries { get; } =
    [
        new("Mouse Recruit", "mouse", 1, SWORD, NORMAL),
        new("Frog Fencer", "frog", 2, SWORD, NORMAL),
        new("Hare Skirmisher", "hare", 3, SWORD, NORMAL),
        new("Otter Guard", "otter", 4, SWORD, NORMAL),
        new("Fox Duellist", "fox", 5, SWORD, NORMAL),
        new("Badger Sergeant", "badger", 6, SWORD, NORMAL),
        new("Boar Brawler", "boar", 8, SWORD, NORMAL),
        new("Prince Puddock", "frog", 7, SWORD, GOLD),
        new("Duchess Russet", "fox", 8, SWORD, GOLD),
        new("Baron Bristle", "boar", 9, SWORD, GOLD),
        new("Queen Rillow", "otter", 10, SWORD, GOLD),
        new("King Greymantle", "badger", 12, SWORD, GOLD),
        new("Mouse Slinger", "mouse", 2, BOW, NORMAL),
        new("Frog Darter", "frog", 3, BOW, NORMAL),
        new("Hare Ranger", "hare", 4, BOW, NORMAL),
        new("Owl Lookout", "owl", 5, BOW, NORMAL),
        new("Heron Longbow", "heron", 7, BOW, NORMAL),
        new("Lady Stillwater", "heron", 10, BOW, GOLD),
        new("Acorn Lobber", "mouse", 3, TREBUCHET, NORMAL),
        new("Pebble Pitcher", "otter", 4, TREBUCHET, NORMAL),
        new("Owl Reckoner", "owl", 5, TREBUCHET, NORMAL),
        new("Beaver Builder", "beaver", 6, TREBUCHET, NORMAL),
        new("Log Hurler", "beaver", 8, TREBUCHET, NORMAL),
        new("Pantry Snoop", "mouse", 2, SWORD, SPY),
        new("Reed Whisperer", "otter", 4, SWORD, SPY),
        new("Sly Pedlar", "fox", 6, SWORD, SPY),
        new("The Night Eye", "owl", 1, SWORD, GOLD_SPY),
        new("Scarecrow", "scarecrow", 0, DECK, MANEKIN),
        new("Old Tatters", "scarecrow", 0, DECK, MANEKIN),
        new("Thunderbolt", "lightning", 0, DECK, DESTROY),
        new("Hungry Pike", "pike", 0, DECK, DESTROY),
        new("Deep Mire", "mire", -1, DECK, WEATHER),
        new("Crosswind", "gale", -2, DECK, WEATHER),
        new("Spring Flood", "flood", -3, DECK, WEATHER),
        new("Fair Morning", "sun", ClearingPower, DECK, WEATHER),
    ];

    /// <summary>The picture on the board.</summary>
    public static Sprite getSmallFront(int index) => smallFronts[index] ??= CardArt.Small(Entries[index]);

    /// <summary>The picture in the preview.</summary>
    public static Sprite getBigFront(int index) => bigFronts[index] ??= CardArt.Big(Entries[index]);

    public static string getName(int index) => Entries[index].Name;

    /// <summary>
    /// Below zero for weather cards, where it names a row and is not a strength.
    /// </summary>
    public static int getPower(int index) => Entries[index].Power;

    public static Game.CardGroup getGroup(int index) => Entries[index].Group;

    /// <summary>The card's type.</summary>
    public static Game.TypeOfCard getIsSpecial(int index) => Entries[index].Kind;
}
