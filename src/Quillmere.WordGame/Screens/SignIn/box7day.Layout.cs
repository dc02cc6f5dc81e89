namespace Quillmere.WordGame.Screens.SignIn;

public sealed partial class box7day
{
    private const float RowWidth = 730;

    /// <summary>The height of the pointer's tip above the middle of the row.</summary>
    private const float zhishiy = 66;

    private readonly Look look = Look.Current;
    private SignInCell[] cells = [];

    /// <summary>The pointer above the row, and the small gift on it.</summary>
    private Image zhiShiIm = null!, giftIm = null!;

    /// <summary>The big gift box.</summary>
    private Image giftboxIm = null!;

    /// <summary>The coin with the day's amount.</summary>
    private CanvasGroup coinstext = null!;
    private Label amount = null!;

    /// <summary>The name of the day on view.</summary>
    private Label Daytext = null!;

    /// <summary>The sentence that takes the collect button's place.</summary>
    private Label giftTishi = null!;

    /// <summary>The collect button.</summary>
    private Button signbtn = null!;
    private Label signtext = null!;

    /// <summary>The collect button's shine, in the themed look.</summary>
    private Flowlight? saobtn;

    /// <summary>The close button.</summary>
    private Node guanbtn = null!;

    /// <summary>The light behind the box.</summary>
    private Node beijiguang = null!;

    private Node? progressLine;
    private Particles confetti = null!;

    internal static Node Build() => new box7day().Layout();

    private Node Layout() => look.Popup(
        "PictureDailyBonus", 940, 1400, null, this,
        DayRow().Scaled(1.08f).At(0, 360),
        look.Well(800, 620).At(0, -95),
        new Node(
            "gift",
            new Node("light", look.Rays(610), look.Glow(600)).At(0, -5).As(out beijiguang),
            look.Art("item/gift", 400).Part(out giftboxIm).At(0, 50),
            look.ConfettiBurst().Part(out confetti),
            look.PriceTag(Words.None, AmountWidth(0), 60).Scaled(1.25f).Part(out amount)
                .With(new CanvasGroup().As(out coinstext)),
            look.Title(Words.None, 740, 46).Part(out Daytext).At(0, -260)).At(0, -90),
        CollectButton().At(Anchor.Bottom, 0, 175),
        look.Body(Words.None, 760, 150).Part(out giftTishi).At(Anchor.Bottom, 0, 180).Hidden(),
        look.CloseButton(guan).At(Anchor.TopRight, -44, -44).Hidden().As(out guanbtn));

    /// <summary>The width of a day's coin label, which is wider for the two largest amounts.</summary>
    private float AmountWidth(int n)
    {
        var (narrow, wide) = look.IsClassic ? (140, 160) : (204, 226);
        return n < StreakDays - 2 ? narrow : wide;
    }

    /// <summary>Turns the collect button into the note that the day on view is tomorrow.</summary>
    private void ShowTomorrow()
    {
        signtext.Text = Texts.Upper(Texts.Get("Tomorrow"));
        signtext.Style = look.FaceStyle(signtext.Style.Size, Tone.Muted);
        if (!look.IsClassic)
        {
            return;
        }

        signbtn.Sprites = signbtn.Sprites! with { Disabled = look.Picture("store/button-pale") };
        signtext.Style = new TextStyle(signtext.Style.Size, Colour.Bytes(26, 101, 145).WithAlpha(0.5f))
        {
            Wrap = false,
        };
    }

    private Node DayRow()
    {
        cells = [.. arr.Select((coins, i) => new SignInCell(look, i + 1, coins, () => daybtn(i)))];
        return new Node(
            "days",
            look.IsClassic ? null : new Node(
                "line",
                new Image(null, look.Paper.Dark),
                progressLine = new Node("line1", new Image(null, look.Primary.Base)).Pivoted(Anchor.Left)
                    .At(Anchor.Left, 0, 0)).Sized(RowWidth, 10),
            new Node("day panl", new StackLayout(10) { Horizontal = true }).With(cells.Select(cell => cell.Node))
                .Sized(RowWidth, SignInCell.EnlargedSide),
            look.Art("reward/marker", 92, 108).Part(out zhiShiIm).Pivoted(Anchor.Bottom).At(Anchor.Left, 0, 0)
                .With(look.Art("item/gift", 66).Part(out giftIm).At(0, 14))).Sized(RowWidth, 0);
    }

    private Node CollectButton()
    {
        var button = look.WideButton("collect", Words.None, sign).Part(out signbtn).Part(out signtext);
        return button.With(look.IsClassic ? null : saobtn = new Flowlight { tintCol = Colour.White.WithAlpha(0.4f) });
    }
}
