namespace Quillmere.WordGame.Screens.Store;

/// <summary>Builds the store's rows, in units that the popup scales down to fit all of them.</summary>
internal static class StoreRows
{
    public const float Width = 960;
    public const float Pitch = 170;

    private const float Height = 168;
    private const float PileX = -372;

    // The texts' boxes end where a rosette begins, so that the longest "extra" line shrinks before it meets one,
    // and the rosette ends before the no-ads mark.
    private const float TextX = -168;
    private const float TextWidth = 200;
    private const float RosetteX = 24;
    private const float RosetteSize = 144;

    private static readonly Colour OfferEdge = Colour.Rgb(0x3c1470);
    private static readonly Colour Gold = Colour.Rgb(0xffe678);

    /// <summary>Where a row lies, counted from the lowest.</summary>
    public static Vector2 PlaceOf(int row) => new(0, 70 + Pitch * row);

    /// <summary>The row of a pack. The smallest pack is on top.</summary>
    public static Node PackRow(this Look look, shangcParent store, int index)
    {
        var pack = CoinPack.All[index];
        int row = CoinPack.InStore - 1 - index;
        int extra = index - (CoinPack.InStore - store.extrarr.Length);
        var extraStyle = look.TitleStyle(38) with { Colour = look.Highlight, Wrap = false };
        var price = Words.Plain(CoinPack.PriceText(pack.Dollars));
        return look.Card(
            Width, Height,
            look.Art($"store/coins-{index + 1}", 176, 154).At(PileX - 4, 8),
            look.Title(pack.Coins, TextWidth, 64).LeftAligned().At(TextX, extra < 0 ? 4 : 28),
            extra < 0 ? null : Labels.Write(Words.None, extraStyle, TextWidth, 50).LeftAligned()
                .Part(out store.extrarr[extra]).At(TextX, -34),
            Pictures.Art(null, 124).Part(out store.adobj[row]).At(164, 2),
            look.BuyButton($"pack{index + 1}", price, () => store.buyAction(index), out _))
            .At(0, PlaceOf(row).Y);
    }

    /// <summary>The row of today's special offer.</summary>
    public static Node OfferRow(this Look look, shangcParent store)
    {
        TextStyle Style(float size) => Labels.Outlined(size, OfferEdge) with { Wrap = false };

        return look.Plate(
            "store/offer-row", Width, 204,
            look.Glow(270).At(PileX, 4),
            look.Art("store/coins-5", 200, 175).At(PileX, 8),
            Labels.Write(Words.None, Style(76) with { Colour = Gold }, TextWidth, 90).Part(out store.spNcoin)
                .At(TextX, 32),
            Labels.Write(Words.None, Style(44), 140, 56).Part(out store.spOcoin).StruckOut(look, Gold).At(TextX, -42),
            look.TimerTag(out store.timeText, 240, 76).At(88, 4),
            look.Twinkles(260, 120, 3).At(PileX, 0),
            look.BuyButton("offer", Words.None, store.spebuy, out store.spMoney)).Part(out store.special);
    }

    /// <summary>Puts a place for a rosette on a row.</summary>
    public static Node AddRosette(this Node row, out Image rosette) =>
        row.Add(Pictures.Art(null, RosetteSize).Part(out rosette).Rotated(10).At(RosetteX, 2));

    /// <summary>Lets a row's pile of coins sparkle.</summary>
    public static Node AddSparkles(this Node row, Look look) => row.Add(look.Twinkles(170, 110, 4).At(PileX, 0));

    /// <summary>A price button that a press anywhere on its row sets off.</summary>
    private static Node BuyButton(this Look look, string name, Words words, Action buy, out Label price)
    {
        Sprite[] faces = [look.Picture("ui/button", Tone.Primary), look.Picture("ui/button-down", Tone.Primary)];
        var face = new Image(faces[0]);
        var label = Labels.Write(words, look.FaceStyle(48, Tone.Primary), 184, 76).Part(out price).At(0, 6);
        return new Node(
            name,
            new Image(look.Picture("store/row-light")),
            new ClickButton(buy) { Animated = false },
            new scbtn { btn = face, btnspr = faces },
            new Node("price", face, label).Sized(232, 120).At(Anchor.Right, -138, 0)).Stretched();
    }
}
