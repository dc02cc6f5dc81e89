/*
 * Builds the two hint slots and wires them to a Mulhint, whose labels, nodes and templates are
 * filled in here and used by it during play. Each slot pairs a button with a Cost node, where
 * Mulhint shows either the price or the free count. For each hinted cell Mulhint instantiates the
 * flying piece at the button, and the burst on the cell when the flight ends.
 */
namespace Quillmere.WordGame.Play.Hints;

/// <summary>Builds the hint button, the letter-hint button and what flies from them.</summary>
public static class HintButtons
{
    /// <summary>The name of a button's child that holds its price and its free count.</summary>
    public const string CostName = "Text";

    /// <summary>How far below a button's middle its tag hangs.</summary>
    public const float TagDrop = 76;

    private const float Size = PlayPlaces.ButtonSize;

    /// <summary>The hints' component with both buttons built; the scene places them.</summary>
    public static Mulhint Hints(this Look look, Action onHint)
    {
        // The templates hold functions, not finished nodes: the flying tile takes the look that is
        // current when its function runs, while the choice between spark and tile follows the look
        // passed in here.
        var hints = new Mulhint
        {
            hintobj = new Template(() => look.IsClassic ? Spark(look) : FlyingTile(SceneFrame.Current.Look)),
            hintpg = new Template(() => Burst(look)),
        };
        // Arguments are evaluated from left to right, so Cost has assigned hinttext by the time it
        // is read as the last argument. Moving the price before the cost would pass null.
        hints.hintTran = HintButton(look, onHint, Cost(look, out hints.hinttext, out hints.luckh), hints.hinttext);
        var letterStyle = new TextStyle(52, look.Accent.Dark) { Wrap = false };
        hints.mulhintTran = new Node(
            "letter-hint slot",
            look.BareButton("letter-hint", "ui/round", hints.mulhintbtn).Sized(Size).Silent()
                .As(out var letterHint).With(
                look.Plate("ui/rounded", 66, 66).At(0, 5),
                Labels.Write(Words.None, letterStyle, 60, 66).Part(out hints.mulText).At(0, 6),
                look.Art("fx/sparkle", 52).Tinted(Colour.Rgb(0xffe98a)).At(35, 40)),
            Cost(look, out hints.coinText, out hints.luckL)).Sized(Size).Hidden();
        // Mulhint.init enables this button and KeepOfferUseful greys it, so it must be set before
        // a level starts.
        hints.LetterHintPress = letterHint.Require<ClickButton>();
        return hints;
    }

    private static Node HintButton(Look look, Action onHint, Node cost, Label price)
    {
        var slot = new Node("hint slot").Sized(Size);
        if (look.IsClassic)
        {
            return slot.With(
                look.Art("fx/glow", 230).Tinted(Colour.White.WithAlpha(0)).Part(out Image halo),
                look.RoundButton("hint", "hint", onHint, Size).Silent(),
                cost,
                new hintBtnshake { yim = halo });
        }

        return slot.With(
            look.BareButton("hint", "ui/round", onHint).Sized(Size).Silent().With(
                look.Art("play/lamp-glow", 150).Part(out Image glow).At(0, 4),
                look.Art("play/lamp", 80).At(0, 6).As(out var lamp)),
            cost,
            new theme_hintshake { yim = glow, deng = lamp, hinttext = price });
    }

    /// <summary>
    /// Mulhint.ShowCost switches the parent of each label, not the label, so price and free count
    /// each need a wrapper of their own. Directly under this node, hiding one would hide both.
    /// </summary>
    private static Node Cost(Look look, out Label price, out Label free) => new Node(
        CostName,
        look.PriceTag(Words.None, 124, 48).Part(out price),
        look.Badge(Words.None, 96, 52).Part(out free).Hidden()).At(0, -TagDrop);

    /// <summary>
    /// Any flying piece needs an ArcMove, because Mulhint.hintaction instantiates the template as
    /// one and sets its end to the cell.
    /// </summary>
    private static Node Spark(Look look) =>
        new("hint in flight", new ArcMove(), look.Glow(170), look.Art("fx/sparkle", 110), look.Twinkles(60, 60, 40));

    /// <summary>
    /// The letter's image starts without a picture and goes to themeHint; hintaction sets
    /// themeHint.Value before it instantiates the tile.
    /// </summary>
    private static Node FlyingTile(Look look) => look.Art("play/tile", themeHint.DesignSize).With(
        Pictures.Art(null, themeHint.DesignSize * 0.8f).Part(out Image letter).At(0, 4),
        new ArcMove(),
        new themeHint { im = letter });

    /// <summary>
    /// The flash is a single particle with no speed and a fixed life of 0.45 s, so it glows in
    /// place while the sparkles scatter. Mulhint sets the burst's size from the grid after
    /// instantiating it.
    /// </summary>
    private static Node Burst(Look look)
    {
        var burst = new hintScal
        {
            lizi1 = new Node("sparkles", new Particles(look.Picture("fx/sparkle"))
            {
                Lifetime = (0.35f, 0.55f),
                Speed = (120, 260),
                Size = (16, 34),
                Colours = [Colour.White, Colour.Rgb(0xffd75e)],
            }),
            lizi2 = new Node("flash", new Particles(look.Picture("fx/glow"))
            {
                Count = 1,
                Lifetime = (0.45f, 0.45f),
                Speed = (0, 0),
                Size = (110, 110),
            }),
        };
        return new Node("hint burst", burst, burst.lizi2, burst.lizi1);
    }
}
