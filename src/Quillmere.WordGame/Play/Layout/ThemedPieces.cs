namespace Quillmere.WordGame.Play.Layout;

/// <summary>The cell, key, curve and preview of the themed play scene, in the look that is worn now.</summary>
internal static class ThemedPieces
{
    /// <summary>How far above a tile's middle its face lies, as a fraction of its height.</summary>
    private const float Lift = 0.035f;

    private static Look Look => Look.Themed;

    public static Node Cell()
    {
        var cell = new Vthemes();
        var face = new Node(
            "face",
            Look.Art("play/cell", 0).Stretched(),
            Look.Art("play/tile", 0).Stretched().Hidden().As(out cell.Tile),
            Letter(out cell.valueim).Tinted(Colour.White.WithAlpha(0)));
        return Look.Cell(cell, 190, face, Look.Art("play/cell-frame", 0).Covering(1.06f, 1.06f));
    }

    public static Node Key()
    {
        var key = new Kthemes();
        var face = new Node(
            "face",
            Look.Art("play/tile", 184).Part(out key.Tile).With(Letter(out key.btn)),
            Look.Art("play/tile-lit", 184).With(Letter(out key.LitLetter)).Hidden());
        var puff = new Particles(Look.Picture("item/leaf")) { Count = 6, Size = (34, 56), Gravity = new(0, -500) };
        var sparkles = Look.SparkleBurst(1.3f).Part(out Particles sparks);
        key.lizi = [puff, sparks];
        return Look.Key(key, face, Look.Badge(0, 64, 64).At(66, 70), new Node("leaves", puff), sparkles);
    }

    public static Node Line() => new(
        "line",
        new LineRenderer(46) { Colour = Look.Line.WithAlpha(0.2f) },
        new LineRenderer(30) { Colour = Look.Accent.Base },
        new LineRenderer(20) { Colour = Look.Line },
        new GUIBezierPath { iskeyxian = true });

    public static Node Preview()
    {
        var preview = new xtthems
        {
            letterTemplate = new(() => Look.Art("play/tile", 98).With(Letter(out _))),
            xingpfab = new(FeedbackPieces.BonusStar),
        };
        return new Node(
            "preview", preview,
            new Node("panel", Look.Plate("play/tray", 0, 0).Stretched(20, 22, 20, 18))
                .At(xsTextP.lp.X, xsTextP.lp.Y).Hidden().As(out preview.rect));
    }

    /// <summary>A place for a letter picture on a tile of any size.</summary>
    private static Node Letter(out Image picture) =>
        Pictures.Art(null, 0).Part(out picture).Covering(0.8f, 0.8f, Lift);
}
