/*
 * Assembles the node trees of two popups and wires them to the components that run them. A builder
 * creates its component first, so that the tree can fill the component's public fields through out
 * arguments and bind buttons to its methods. Those fields begin as null and the component writes
 * to them once it runs, so a part dropped from the tree leaves its field null.
 */
namespace Quillmere.WordGame.Screens.Offers;

/// <summary>Builds the popups of the special offer and of the hint discount.</summary>
internal static class OfferPopups
{
    private static readonly Colour Red = Colour.Rgb(0xe8384c);

    // The bonus reads "+NNN%" on one line across the rosette: the number ends where the sign begins, so that the
    // pair is centred for three digits of the same width.
    private const float BonusSize = 46;
    /// <summary>
    /// The number's box is 74 + 35 = 109 wide and centred at -19.5, so it spans -74 to 35; the
    /// sign's is 39 wide, from 35 to 74.
    /// </summary>
    private const float BonusSplit = 35;
    private const float BonusHalfWidth = 74;

    /// <summary>
    /// Pictures made from null and labels without words get their content from Spesale, in Start,
    /// OnOpened and its countdown. The bonus label receives only the plus sign and the number, as
    /// the percent sign is a separate, fixed label.
    /// </summary>
    public static Node SpecialOffer()
    {
        var look = Look.Current;
        // Spesale.Start chooses between two title pictures by this flag, which can be set only
        // here, at creation.
        var offer = new Spesale { oldf = look.IsClassic };
        var bonusStyle = new TextStyle(BonusSize, Colour.White) { Wrap = false };
        var oldStyle = look.TitleStyle(54) with { Colour = look.SoftInk };
        return look.Panel(
            900, 1280,
            offer,
            look.Rays(640).At(0, 250),
            look.Glow(520).At(0, 250),
            look.Art("store/coins-7", 450, 394).At(0, 270),
            look.Twinkles(520, 340, 7).At(0, 260).As(out offer.lizi),
            look.Art("ui/rosette", 220).Rotated(-10).At(275, 390).With(
                Labels.Write(Words.None, bonusStyle, BonusHalfWidth + BonusSplit, 64).Aligned(Anchor.Right)
                    .Part(out offer.youhui).At((BonusSplit - BonusHalfWidth) / 2, 0),
                Labels.Write(Words.Plain("%"), bonusStyle, BonusHalfWidth - BonusSplit, 64).LeftAligned()
                    .At((BonusSplit + BonusHalfWidth) / 2, 0)),
            Pictures.Art(null, 190).Part(out offer.adobj).Rotated(10).At(-285, 390),
            look.CoinAmount(out offer.coin).At(0, 0),
            look.Body(Words.None, 740, 150, 44).Part(out offer.tishi).At(0, -160),
            look.TimerTag(out offer.timeText, 250, 76).At(0, -300),
            Labels.Write(Words.None, oldStyle, 210, 80).Part(out offer.oldM).StruckOut(look, Red)
                .At(Anchor.Bottom, -255, 172),
            look.WideButton("buy", Words.None, offer.buy, width: 470).Part(out offer.nowM).At(Anchor.Bottom, 130, 165),
            look.Ribbon(Pictures.Art(null, 580, 106).Part(out offer.title), 730),
            look.CloseButton(offer.guan).At(Anchor.TopRight, -44, -44));
    }

    /// <summary>
    /// The OK button and the popup's own close action share discount.Close. Discount.Start fills
    /// the sentence with 50 or 20.
    /// </summary>
    public static Node HintDiscount()
    {
        var look = Look.Current;
        var discount = new Discount();
        return look.Popup(
            "DiscountTitle", 880, 940, discount.Close, discount,
            look.Rays(480).At(0, 160),
            look.DiscountEmblem(240).At(0, 160),
            look.Body(Words.None, 720, 170).Part(out discount.content).At(0, -110),
            look.WideButton("ok", "ChoiceDone", discount.Close).At(Anchor.Bottom, 0, 160));
    }

    /// <summary>A well with a coin and a large number.</summary>
    public static Node CoinAmount(this Look look, out Label amount) => look.Well(
        440, 136,
        look.Coin(104).At(Anchor.Left, 80, 0),
        look.Title(Words.None, 270, 84).Part(out amount).At(50, 0));
}
