namespace Quillmere.WordGame.Kit;

/// <summary>What every scene of the word game stands on.</summary>
public static class Scenery
{
    /// <summary>The height of the strip at the bottom that is kept free for the banner.</summary>
    public const float BannerHeight = 150;

    /// <summary>How far below the top edge the middle of the top bar's buttons and the coin counter lie.</summary>
    public const float TopBar = 90;

    /// <summary>
    /// A canvas with the background, the parts (in the area above the banner), the coin counter and the dim overlay.
    /// </summary>
    public static Node Scene(this Look look, params IEnumerable<SceneObject?> parts) => new(
        "Canvas", new Canvas(), new CanvasMatch(),
        new Node("background", new Image(look.Background) { Fit = ImageFit.Cover }.As(out var background)).Stretched(),
        new Node("banner strip", new Image(look.Picture("ui/fade"), look.Shade.WithAlpha(0.55f)))
            .Spanning(Anchor.BottomLeft, Anchor.BottomRight).Pivoted(Anchor.Bottom).Sized(0, BannerHeight * 1.5f),
        new Node("content", parts).Stretched(0, 0, 0, BannerHeight).As(out var content),
        look.CoinCounter().At(Anchor.TopRight, -176, -TopBar).As(out var coins),
        Overlay().As(out var overlay),
        new SceneFrame(look) { Background = background, Content = content, Coins = coins, Overlay = overlay });

    /// <summary>The wallet's counter; a press opens the store.</summary>
    public static Node CoinCounter(this Look look)
    {
        var counter = look.Plate(
            "ui/tag", 280, 78,
            look.Coin(98).At(Anchor.Left, 22, 0).As(out var coin),
            Labels.Write(0, look.SkyStyle(46) with { Wrap = false }, 132, 70).Part(out Label balance),
            new Node("plus", new Image(look.Picture("ui/round", Tone.Primary)), look.Icon("plus", 42).At(0, 3))
                .Sized(76).At(Anchor.Right, -39, -1));
        var wallet = new scjinbi
        {
            jinbitext = balance,
            jibitran = coin,
            jibiArc = new Template(() => look.Coin(84).With(new ArcMove())),
            jinbiyun = new Template(() => look.Art("fx/glow", 170)),
        };
        return counter.With(new CanvasGroup(), wallet).Pressable("store", wallet.scbtn);
    }

    /// <summary>The dim sheet, hidden at first, on which popups open.</summary>
    public static Node Overlay() =>
        new Node("overlay", new Image(null, Colour.Rgb(0x080a1c, 0.68f)) { BlocksPointer = true })
            .Stretched().Hidden();
}
