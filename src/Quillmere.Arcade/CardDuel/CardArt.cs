/*
 * Draws card fronts by joining pieces of SVG text. Small and Big each lay a frame, then the
 * figure, then the marks, and later shapes cover earlier ones. Shapes loads each piece in the
 * colours that PaletteOf picks for the card, and Placed moves and scales it. Rule words the card's
 * effect from the same kind, row and power.
 */
using static Quillmere.Arcade.CardDuel.Game.TypeOfCard;

namespace Quillmere.Arcade.CardDuel;

/// <summary>Puts a card's front together from a frame, a figure and the marks of its kind.</summary>
public static class CardArt
{
    private const string Folder = "Sprite/Arcade/CardDuel/";

    /// <summary>
    /// This and the two arrays below share one index: 0 for clear weather, then the rows in the
    /// order of these names. Card groups are cast straight to it, so the order must match the
    /// enum's values.
    /// </summary>
    private static readonly string[] RowMarks = ["clear", "sword", "bow", "trebuchet"];
    private static readonly int[] RowColours = [0x3c6a8c, 0xb8323a, 0x2c7c34, 0x2860b4];
    private static readonly int[] RowSkies = [0x8cc8f0, 0xf8b8a0, 0xb4e49c, 0xa4ccf8];

    public static Sprite Load(string name) => Sprite.Load(Folder + name);

    /// <summary>
    /// The second mark goes 52 to the left of the first, at x 3; on the big card it goes 76 below,
    /// at y 104.
    /// </summary>
    public static Sprite Small(CardEntry card) => Sprite.FromShapes(card.Name, 100, 145,
        Shapes("card-small", card) + Placed(Figure(card), 7, 41.5f, 0.86f) + Marks(card, 55, 100, 1.06f, -52));

    public static Sprite Big(CardEntry card) => Sprite.FromShapes(card.Name + " (big)", 360, 540,
            Shapes("card-big", card) + Placed(Figure(card), 55, 55, 2.5f) + Marks(card, 262, 28, 1.75f, 0, 76))
        .Captioned(card.Name, card.Name, new TextStyle(38, ArcadeStyle.Ink), new Rect(-150, -124, 300, 52));

    /// <summary>What a card does, in a sentence or two.</summary>
    public static string Rule(CardEntry card) => card.Kind switch
    {
        NORMAL => $"Fights in your {RowMarks[(int)card.Group]} row.",
        GOLD => $"Gold, {RowMarks[(int)card.Group]} row. Safe from weather, decoys and strikes.",
        SPY => "Spy. Joins the enemy's swords; you draw two cards.",
        GOLD_SPY => "Gold spy. Joins the enemy for good; you draw two cards.",
        MANEKIN => "Decoy. Swaps with a card in your rows, unless that is gold.",
        DESTROY => "Strikes down the strongest enemy card, unless it is gold.",
        _ when card.Power == CardModel.ClearingPower => "Clears all weather.",
        _ => $"Plain cards now in both {RowMarks[-card.Power]} rows count 1.",
    };

    /// <summary>
    /// The switch binds tighter than the plus, so the crown or hat is added after the figure and
    /// drawn over it.
    /// </summary>
    private static string Figure(CardEntry card) => Shapes($"figures/{card.Figure}", card) + card.Kind switch
    {
        GOLD => Shapes("figures/crown", card),
        SPY or GOLD_SPY => Shapes("figures/hat", card),
        _ => "",
    };

    private static string Marks(CardEntry card, float x, float y, float scale, float stepX, float stepY = 0)
    {
        // A weather card keeps its row as a negative power: -2 gives 2, the bow, and -4 wraps
        // round to 0, the clear mark. A power of 1 would give -1 and fail as an index.
        var row = card.Kind == WEATHER ? -card.Power % RowMarks.Length : (int)card.Group;
        var rowMark = (RowMarks[row], RowColours[row]);
        (string Name, int Colour)[] marks = card.Kind switch
        {
            SPY or GOLD_SPY => [("spy", 0x7434a8)],
            MANEKIN => [("decoy", 0x94601c)],
            DESTROY => [("destroy", 0x2a2238)],
            WEATHER => [rowMark, ("weather", RowColours[0])],
            _ => [rowMark],
        };
        // Disc and symbol are nested in one group, so they move and scale together. The x6 format
        // keeps leading zeros, without which the colour would be too short.
        return string.Concat(marks.Select((mark, i) => Placed(
            $"""<circle cx="20" cy="20" r="19" fill="#{mark.Colour:x6}" stroke="#fff3d6" stroke-width="2"/>"""
            + Placed(Shapes($"marks/{mark.Name}", card), 3, 3, 0.85f), x + i * stepX, y + i * stepY, scale)));
    }

    /// <summary>
    /// The invariant format writes 41.5 with a point in every culture, as SVG needs. The scale
    /// applies before the shift, so x and y are in the units of the surrounding picture.
    /// </summary>
    private static string Placed(string shapes, float x, float y, float scale) =>
        FormattableString.Invariant($"""<g transform="translate({x} {y}) scale({scale})">{shapes}</g>""");

    /// <summary>What lies inside a picture's root, in a card's colours.</summary>
    private static string Shapes(string name, CardEntry card)
    {
        // Cuts from the first '>' to the last '<', so <svg><path/></svg> leaves <path/>. The root
        // must therefore be the first tag in the text.
        var svg = Picture.Load(Folder + name, PaletteOf(card)).Svg;
        return svg[(svg.IndexOf('>') + 1)..svg.LastIndexOf('<')];
    }

    private static Palette PaletteOf(CardEntry card)
    {
        // Plain cards and decoys fall to the last arm, where only the sky tells the rows apart.
        var (light, rim, sky) = card.Kind switch
        {
            GOLD => (0xfff08c, 0xe89c10, 0xffd24e),
            GOLD_SPY => (0xfff08c, 0xe89c10, 0xc8a0f0),
            SPY => (0xa874dc, 0x542484, 0xc8a0f0),
            DESTROY => (0x6c6480, 0x2a2238, 0xe8806c),
            WEATHER => (0xe4f4ff, 0x6ca4cc, RowSkies[0]),
            _ => (0xd8b488, 0x94643a, RowSkies[(int)card.Group]),
        };
        return new Palette
        {
            ["rim-light"] = Colour.Rgb(light),
            ["rim"] = Colour.Rgb(rim),
            ["sky"] = Colour.Rgb(sky),
            ["tunic"] = Colour.Rgb(card.Kind is SPY or GOLD_SPY ? 0x4c3470 : RowColours[(int)card.Group]),
        };
    }
}
