/*
 * Builds what the classic scene shows of a swipe: the cells, the keys, the line and the word
 * preview. Each method creates its component first, then a node tree whose Part and As calls fill
 * the component's fields along the way, so dropping a node also leaves its field unset. Cell and
 * Key pass their faces to the shared builders in FeedbackPieces, which add the parts common to
 * both looks.
 */
namespace Quillmere.WordGame.Play.Layout;

/// <summary>The cell, key, line and preview of the classic play scene.</summary>
internal static class ClassicPieces
{
    private const float LineWidth = 22;

    private static Look Look => Look.Classic;

    public static Node Cell()
    {
        var cell = new Valuebtn { sp = [Look.Picture("play/cell"), Look.Picture("play/tile-lit")] };
        // Covering takes fractions of the parent: in a cell of 100 the tile is 107 by 110, and the
        // letter's box of 120 sits 3 above the middle.
        var face = new Node(
            "face",
            new Node("tile", cell.im = new Image(cell.sp[0])).Covering(1.07f, 1.1f),
            Labels.Write(Words.None, Look.FaceStyle(70), 0, 0).Part(out cell.text).Covering(1.2f, 1.2f, 0.03f));
        return Look.Cell(cell, 100, face, Look.Art("play/cell-frame", Valuebtn.FrameSize * 1.16f));
    }

    public static Node Key()
    {
        var key = new keyBtn
        {
            sp = [Look.Picture("play/key"), Look.Picture("play/key-lit")],
            buysp = [Look.Picture("ui/badge"), Look.Picture("ui/tag")],
            Styles = [new TextStyle(104, Look.TileInk) { Wrap = false }, Look.FaceStyle(104)],
        };
        // One index picks both the picture and the text style, so sp and Styles have to keep the
        // same order.
        var face = Pictures.Art(key.sp[KeyParent.Deselected], 184).Part(out key.keyimage)
            .With(Labels.Write(Words.None, key.Styles[KeyParent.Deselected], 140, 150).Part(out key.text).At(0, 4));
        return Look.Key(key, face, Look.Badge(0, 62, 62).Part(out key.buyim).At(58, 58));
    }

    public static Node Line()
    {
        var band = new Xline();
        var line = new lines { sline = new Template(Segment), xline = band };
        Node Dashes() => Look.Plate("ui/dotted", Xline.PieceLength, 16).Tinted(Look.Line)
            .Pivoted(Anchor.Left).At(Anchor.Left, 0, 0);

        // The four pieces all start at the band's left edge, and the mask clips them to the band.
        band.rtran = [Dashes(), Dashes(), Dashes(), Dashes()];
        return new Node(
            "line", line,
            new Node("pointer").As(out band.cancao),
            new Node(
                "band", band,
                Along(new Node("dashes", new Mask()).With(band.rtran), 30),
                Look.Art("fx/glow", 110).Tinted(Look.Line).At(Anchor.Right, 0, 0),
                Look.Art("ui/disc", 26).At(Anchor.Right, 0, 0)).Pivoted(Anchor.Left).Hidden());
    }

    public static Node Preview()
    {
        // Shared by the whole word and the single letters, so the look holds when moveRedy swaps
        // one for the other.
        var style = Look.FaceStyle(68) with { Tracking = 0.06f };
        var preview = new xsText
        {
            letterTemplate = new(() => Labels.Write(Words.None, style, 100, 100)),
            xingpfab = new(FeedbackPieces.BonusStar),
        };
        // Tray and text start at size 0 because Texttest sizes them for each word: three letters
        // give a text 159 wide and a tray of 216.
        return new Node(
            "preview", preview,
            Look.Plate("play/tray", 0, 0, Labels.Write(Words.None, style, 0, 0).Part(out preview.text).At(0, 5))
                .At(xsTextP.lp.X, xsTextP.lp.Y).Hidden().As(out preview.rect));
    }

    private static Node Segment()
    {
        var segment = new sline();
        return new Node(
            "segment", segment,
            Along(Look.Plate("fx/glow", 0, 0).Tinted(Look.Line).Part(out segment.yin), 90),
            Along(Look.Plate("ui/pill", 0, 0).Tinted(Look.Line), LineWidth)).Pivoted(Anchor.Left);
    }

    /// <summary>Makes a node as long as its parent.</summary>
    private static Node Along(Node node, float breadth) => node.Spanning(Anchor.Left, Anchor.Right).Sized(0, breadth);
}
