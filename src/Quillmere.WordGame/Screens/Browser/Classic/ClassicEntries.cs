/*
 * Builds the node trees that the classic lists use as templates: Group for a chapter group with
 * its four tiles, Level for a level button. Out arguments put labels, images and shimmers into the
 * component's fields while the tree grows, and Pressable ties a press to the component's method.
 * Texts and pictures left empty here are filled in later by setNum, init and set.
 */
namespace Quillmere.WordGame.Screens.Browser.Classic;

/// <summary>Builds the entries of the classic lists.</summary>
internal static class ClassicEntries
{
    private const float TileWidth = 820;
    private const float LevelWidth = 880;
    private const float FirstTileY = -280;

    private static Look Look => Look.Classic;

    public static Node Group()
    {
        var star = Look.Picture("item/star");
        var group = new pangePanl { szxSp = [Look.Picture("ui/ribbon"), star, star] };
        // ToArray keeps one set of tiles; a lazy query would run again for With below and build
        // other tiles than those in pagel. They lie at -280, -470, -660 and -850.
        var tiles = Enumerable.Range(0, Chapters.GroupSize)
            .Select(i => Tile().At(Anchor.Top, 0, FirstTileY - i * pagelevel.Pitch)).ToArray();
        var ribbon = Look.Ribbon(Words.None, 640).Part(out group.titleT).Part(out Image band).At(0, -106);
        band.Sprite = Look.Picture("ui/ribbon", Tone.Muted);
        ribbon.With(
            Look.Art("item/star-empty", 64).Part(out Image left).At(-206, 21),
            Look.Art("item/star-empty", 64).Part(out Image right).At(206, 21));
        group.titleT.Node.Width = 330;
        // The order must match that of szxSp, since setNum pairs the two by index.
        group.szx = [band, left, right];
        group.pagel = [.. tiles.Select(tile => tile.Require<pagelevel>())];
        return new Node(
            "group", group, new CanvasGroup { Alpha = 0.9f },
            Look.Panel(0, 0).Stretched(0, 76, 0, 0), ribbon).With(tiles);
    }

    public static Node Level()
    {
        var level = new Guanlevel();
        return Look.Card(
            LevelWidth, 204, level,
            Sheen(LevelWidth, -548, out level.saog),
            Pictures.Art(null, 156).Part(out level.yuan).At(Anchor.Left, 112, 0).With(
                Look.SkyText(Words.None, 110, 62).Part(out level.yuanG).At(0, 7)),
            Panels.Column(
                -10,
                Look.Title(Words.None, 480, 62).LeftAligned().Part(out level.levelT),
                Look.Body("Locked", 480, 56, 42).LeftAligned().Part(out level.levelS)).At(20, 4),
            Pictures.Art(null, 96).Part(out level.state).At(Anchor.Right, -96, 2)).Pressable("level", level.guanbtn);
    }

    private static Node Tile()
    {
        // Starts as a locked pack, dim and deaf to presses. For packs up to the current one init
        // lifts both, and on the current one it swaps the lock for Tf.
        var tile = new pagelevel { k = Look.Picture("chapter/current"), gou = Look.Picture("chapter/tick") };
        return Look.Card(
                TileWidth, 180, tile, new CanvasGroup { Alpha = 0.72f, BlocksPointer = false },
                Sheen(TileWidth, -513, out tile.saog),
                Pictures.Art(null, 140).Part(out tile.imtitle).At(Anchor.Left, 98, 4),
                Look.Title(Words.None, 430, 56).LeftAligned().Part(out tile.title).At(-5, 34),
                Look.Body(Words.None, 430, 54, 40).LeftAligned().Tinted(Look.SoftInk).Part(out tile.guige).At(-5, -30),
                Look.Icon("lock", 88).Part(out tile.finishim).At(Anchor.Right, -92, 4),
                Look.Title(Words.None, 160, 56).Part(out tile.Tf).At(Anchor.Right, -112, 4).Hidden())
            .Part(out tile.kuang).Pressable("chapter", tile.selectPage);
    }

    /// <summary>A hidden shimmer that rests beyond the right end of its entry.</summary>
    private static Node Sheen(float width, float fromX, out Node shimmer)
    {
        shimmer = Look.Art("fx/sweep", 160, 240).Tinted(Colour.White.WithAlpha(0.3f)).With(new Shimmer(fromX));
        // Shimmer reads this place in its Awake as the end of the sweep: 820 / 2 + 100 = 510 for a
        // tile, which starts from -513.
        return new Node("sheen", new Mask(), shimmer.At(width / 2 + 100, 0).Hidden()).Stretched(18, 10, 18, 20);
    }
}
