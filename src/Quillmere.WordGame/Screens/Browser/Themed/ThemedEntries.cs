/*
 * Builds the node trees of the themed chapter and level lists. Group hangs signs from a ribbon,
 * and Part makes a panel whose rows come from a template. Each builder creates its component
 * first, then hands it the built images, labels and buttons through out arguments, so that the
 * component's init can later set texts, sprites and visibility.
 */
namespace Quillmere.WordGame.Screens.Browser.Themed;

/// <summary>Builds the entries of the themed lists.</summary>
internal static class ThemedEntries
{
    private const float FirstSignY = -300;
    private const float SignHeight = 164;
    private const float RowWidth = 800;

    /// <summary>The width of the lines between rows, which the current row's frame keeps to.</summary>
    private const float LineWidth = RowWidth - 40;

    private static Look Look => Look.Themed;

    public static Node Group()
    {
        var group = new theme_pageP();
        // Each sign is one pitch lower: -300, -480, -660 and so on, which leaves 16 between signs
        // 164 high.
        var signs = Enumerable.Range(0, Chapters.GroupSize)
            .Select(i => Sign().At(Anchor.Top, 0, FirstSignY - i * theme_pL.Pitch)).ToArray();
        group.pagel = [.. signs.Select(sign => sign.Require<theme_pL>())];

        // From the bottom up, so that each sign hides the upper ends of the next one's ropes.
        return new Node("group", group).With(Enumerable.Reverse(signs))
            .With(Look.Ribbon(Words.None, 800).Part(out group.titleT).At(0, -132));
    }

    public static Node Part()
    {
        var part = new theme_gPage { gl = new Template(Row) };
        // theme_gPage.init sets the height from the row count: ten rows give 10 * 150 + 300 - 30 =
        // 1770. The top pivot makes the panel grow downwards.
        return new Node(
            "part", part,
            Look.Panel(0, 0).Stretched(80, 104, 80, 0),
            Look.Ribbon(Words.None, 620).Part(out part.title).At(0, -130)).Sized(1080, 0).Pivoted(Anchor.Top);
    }

    private static Node Sign()
    {
        var sign = new theme_pL
        {
            shengspr = Look.Picture("chapter/ropes-locked"),
            gkspr = Look.Picture("chapter/sign-locked"),
            ztspr = Look.Picture("chapter/go", Tone.Primary),
        };
        // Starts with open ropes and board but a lock. theme_pL.init swaps in the locked pictures
        // for a later pack, replaces the lock with the arrow for the current one, and hides it for
        // a finished one.
        return new Node(
                "sign", sign,
                Look.Art("chapter/ropes", 600, 80).Part(out sign.sheng).At(Anchor.Top, 0, 24),
                Look.Plate("chapter/sign", 880, SignHeight).Part(out sign.guank),
                Pictures.Art(null, 118).Part(out sign.imtitle).At(Anchor.Left, 94, 4),
                Look.Title(Words.None, 380, 54).LeftAligned().Part(out sign.title).At(-74, 29),
                Look.Body(Words.None, 380, 50, 38).LeftAligned().Tinted(Look.SoftInk).Part(out sign.guige).At(-74, -27),
                Look.Art("chapter/lock", 100).Part(out sign.ztai).At(Anchor.Right, -90, 3),
                Look.Title(Words.None, 150, 50).Tinted(Look.Highlight).Part(out sign.guanka)
                    .At(Anchor.Right, -228, 4).Hidden(),
                Stamp(out sign.finish).At(Anchor.Right, -170, 4))
            .Sized(880, SignHeight).Pressable("chapter", sign.selectPage).Part(out sign.gbtn);
    }

    private static Node Row()
    {
        // theme_gL.init picks by index, 0 for an unsolved level and 1 for a solved one, so the
        // order matters.
        var row = new theme_gL { fsprite = [Look.Picture("chapter/go"), Look.Picture("chapter/tick")] };
        // theme_gL.init returns early for a level that can't be played, so the lock and the hidden
        // highlight and stamp must already be right here.
        return new Node(
            "row", row,
            Look.Plate("ui/pill", LineWidth, 4).Tinted(Look.Paper.Dark).At(Anchor.Bottom, 0, 0).As(out row.xian),
            Look.Card(LineWidth, 130, Look.Plate("ui/outline", LineWidth, 130).Tinted(Look.Accent.Light))
                .Hidden().As(out row.dangqIm),
            Look.Art("chapter/lock", 96).Part(out row.fzhuangtai).At(Anchor.Left, 78, 0),
            Look.Title(Words.None, 380, 56).LeftAligned().Part(out row.levelT).At(-56, 2),
            Stamp(out row.PassedIm).At(Anchor.Right, -140, 0)).Sized(RowWidth, 150).Pressable("level", row.ToGame);
    }

    /// <summary>
    /// Has no picture until init gives it the stamp of the current language and shows it.
    /// </summary>
    private static Node Stamp(out Image stamp) => Pictures.Art(null, 240, 106).Part(out stamp).Rotated(6).Hidden();
}
