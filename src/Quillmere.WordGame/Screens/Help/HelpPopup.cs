/*
 * Builds the how-to-play popup in two looks, both registered under the name that Helpbtn opens.
 * Classic and Themed each make the component with its hand, then the preview, swipe line and keys,
 * storing in the component the parts that the demonstration will drive. Both end in Help, which
 * adds the three pages, the draggable strip, the dots and the arrows.
 */
namespace Quillmere.WordGame.Screens.Help;

/// <summary>Builds the how-to-play popup.</summary>
public static class HelpPopup
{
    private const float PageHeight = 1000;
    private const float CaptionY = -400;
    private const float PreviewY = 410;
    private const float KeySize = 136;
    private const float CellPitch = 128;

    /// <summary>The empty cells of the sample crossword. Its word lies in row 0, columns 0 to 3.</summary>
    private static readonly (int Column, int Row)[] EmptyCells =
        [(0, 1), (0, 2), (0, 3), (3, -1), (3, 1), (3, 2), (2, 2), (4, 2)];

    private static readonly (string Icon, string Text)[] Tools =
        [("shuffle", "HelpShuffle"), ("hint", "HelpHint"), ("letter-hint", "HelpLetterHint"), ("bonus", "HelpBonus")];

    /// <summary>
    /// The indices 0 to 3, shared by keys, letters and array slots. A fifth key place would also
    /// need longer arrays in GHelp.
    /// </summary>
    private static IEnumerable<int> Letters => Enumerable.Range(0, helpParent.KeyPlaces.Count);

    public static void Register() => PopupTemplates.Register(helpParent.Name, Classic, Themed);

    private static Node Classic()
    {
        var look = Look.Classic;
        var help = new GHelp { shou = Hand(look) };
        Node Letter(float size, out Label label) =>
            Labels.Write(Words.None, new TextStyle(size, look.TileInk), size * 1.3f, size * 1.3f).Part(out label);
        // Arguments run left to right, so the face and wordText[i] exist before the helpbtn reads
        // them as its unlit state; the component must stay last. The glow starts clear because
        // Glow fades it up and out again.
        Node Key(int i) => new Node(
            "key",
            look.Art("fx/glow", 280).Tinted(look.Line.WithAlpha(0)).Part(out Image glow),
            look.Art("play/key", KeySize).Part(out Image face).With(Letter(78, out help.wordText[i]).At(0, 4)),
            help.Hbtn[i] = new()
            {
                yin = glow,
                btn = face,
                im = [face.Sprite!, look.Picture("play/key-lit")],
                Letter = help.wordText[i],
                Styles = [help.wordText[i].Style, look.FaceStyle(78)],
            }).AtKey(i);
        Node Line(int i)
        {
            var line = new Node(
                "line",
                look.Plate("ui/pill", 0, 0).Stretched(-9).Tinted(Colour.White.WithAlpha(0)).Part(out Image glow),
                look.Plate("ui/pill", 0, 0).Stretched().Tinted(look.Line),
                help.Hsx[i] = new() { yin = glow }).Pivoted(Anchor.Left);
            sline.Stretch(line, helpParent.KeyPlaces[i], helpParent.KeyPlaces[i + 1], 18);
            return line.Hidden();
        }

        // Subtracting 1.5 centres the four tiles, at x -156, -52, 52 and 156. Each stays hidden
        // until Select reaches its key.
        Node Preview(int i) => look.Art("play/tile", 100, 106).With(Letter(62, out help.wordT1[i]).At(0, 4))
            .At((i - 1.5f) * 104, 0).Hidden().As(out help.Text[i]);

        // The preview fills wordT1 0 to 3 and the crossword 4 to 7, the two halves that ShowLetter
        // writes together.
        return look.Help(
            help,
            new Node("preview", Letters.Select(Preview)),
            [.. Letters.SkipLast(1).Select(Line), DottedLine(look, help), .. Letters.Select(Key)],
            i => Letter(76, out help.wordT1[i + help.wordText.Length]));
    }

    private static Node Themed()
    {
        var look = Look.Current;
        var help = new theme_help { shou = Hand(look) };
        Node Key(int i) => look.Art("play/tile", KeySize, KeySize + 8).AtKey(i).With(
            look.Art("play/tile-lit", KeySize, KeySize + 8).Hidden().As(out help.Lights[i]),
            Pictures.Art(null, KeySize * 0.8f).Part(out help.key[i]).At(0, 5));
        Node Preview(int i) => Pictures.Art(null, 84).Part(out help.value[i])
            .At(Anchor.Left, 25 + i * theme_help.PreviewPitch, 4).Hidden();

        help.vp = new Node("preview", look.Plate("ui/button", 0, 0).Stretched(-50, -8, -50, -14))
            .With(Letters.Select(Preview)).Hidden();
        // Once this is set, helpParent shows the curve on the first page only. Classic leaves it
        // null, which the checks there skip.
        help.Bezierxian = new Node("curve", new LineRenderer(20) { Colour = look.Line }, help.xian);
        return look.Help(
            help, help.vp, [help.Bezierxian, .. Letters.Select(Key)],
            i => Pictures.Art(null, 98).Part(out help.value2[i]));
    }

    private static Node Help(this Look look, helpParent help, Node preview, Node[] wheel, Func<int, Node> gridLetter)
    {
        // A page's place here is its number in helpParent.type, and their count must equal
        // helpParent.Pages, which bounds the paging and the loop over the dots.
        Node[] pages =
        [
            new(
                "swipe", preview.At(0, PreviewY),
                look.Art("ui/disc", 566).Tinted(look.Socket.Base).At(0, 20),
                look.Art("play/wheel", 630).With(wheel).With(help.shou).At(0, 20),
                look.Body("HelpSwipe", 700, 170, 48).At(0, CaptionY)),
            new("grid", look.Crossword(gridLetter).At(0, 100), look.Body("HelpGrid", 700, 190, 48).At(0, CaptionY)),
            Panels.Column(22, Tools.Select(tool => look.Tool(tool.Icon, tool.Text))),
        ];
        help.rect = new Node("pages", pages.Select((page, i) => page.At(i * helpParent.PageWidth, 0)));
        // The last page lies at -(3 - 1) * 800 = -1600; past that, or past 0, a drag moves the
        // strip by only a third.
        help.Srect = new StripDrag(help.rect, (helpParent.Pages - 1) * helpParent.PageWidth);
        help.im = [look.Picture("ui/round", Tone.Muted), look.Picture("ui/round", Tone.Primary)];
        // NextArrow reads slot 0 and PreviousArrow slot 1, so this order matters.
        help.btn =
        [
            look.RoundButton("next", "right", () => help.Buttonadd(1), 124).At(Anchor.Bottom, 280, 130),
            look.RoundButton("previous", "left", () => help.Buttonadd(-1), 124).At(Anchor.Bottom, -280, 130),
        ];
        // Every dot starts with the picture for another page; ShowPage lights the current one.
        var dots = Panels.Across(18, pages.Select(_ => Pictures.Art(help.im[0], 46))).At(Anchor.Bottom, 0, 130);
        help.dian = [.. dots.Everything<Image>()];
        var view = new Node("view", new Mask(), help.Srect, help.rect).Sized(helpParent.PageWidth, PageHeight);
        return look.Popup("HowToPlay", 880, 1340, help.skip, [help, view.At(0, 40), dots, .. help.btn]);
    }

    private static Node Crossword(this Look look, Func<int, Node> letter)
    {
        // Column 2 and row 1 are the middle, and rows count downwards: column 0, row 0 lands at
        // (-256, 128).
        Node Cell(string picture, int column, int row) =>
            look.Art(picture, 122, 129).At((column - 2) * CellPitch, (1 - row) * CellPitch);

        return look.Well(730, 730)
            .With(EmptyCells.Select(cell => Cell("play/cell", cell.Column, cell.Row)))
            .With(Letters.Select(i => Cell("play/tile", i, 0).With(letter(i).At(0, 4))));
    }

    private static Node Tool(this Look look, string icon, Words text) => look.Well(
        740, 210,
        look.Art("ui/round", 140).With(look.Icon(icon).At(0, 6)).At(Anchor.Left, 100, 0),
        look.Body(text, 506, 180, 44).LeftAligned().At(73, 0));

    private static Node DottedLine(Look look, GHelp help)
    {
        // Segments start at -700, 0, 700 and 1400. March slides the first two right by one length,
        // then brings the last to the front.
        Node Segment(int i) => look.Plate("ui/dotted", Hxuxian.SegmentLength, 12).Tinted(look.Line)
            .Pivoted(Anchor.Left).At(Anchor.Left, (i - 1) * Hxuxian.SegmentLength, 0);

        help.hx = new Hxuxian { cancao = help.shou, rtran = [.. Enumerable.Range(0, 4).Select(Segment)] };
        var dots = new Node("dots", new Mask()).With(help.hx.rtran).Stretched(0, -6, 0, -6);
        return new Node("dotted line", help.hx, dots).Pivoted(Anchor.Left).Hidden();
    }

    /// <summary>
    /// The pivot, 30% across and 96% up the picture, is the point that lands on a key. The hand
    /// stays hidden until Demonstrate starts.
    /// </summary>
    private static Node Hand(Look look) => look.Art("item/hand", 150, 202).Pivoted(new Vector2(0.3f, 0.96f))
        .At(helpParent.HandRest.X, helpParent.HandRest.Y).Hidden();

    /// <summary>
    /// The hand travels to these same places. Moving one also means adjusting the limits in
    /// GHelp.Reaches, such as x &gt;= -189 for the key at -150.
    /// </summary>
    private static Node AtKey(this Node node, int key) =>
        node.At(helpParent.KeyPlaces[key].X, helpParent.KeyPlaces[key].Y);
}
