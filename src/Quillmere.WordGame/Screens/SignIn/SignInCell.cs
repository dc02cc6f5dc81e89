/*
 * Draws one day of the sign-in row. The constructor builds the parts once; after that Show sets
 * the tones and which parts are visible, while Resize sets the day's text and the size. A cell
 * needs both before it is complete, in either order: the face has no picture until Show, and the
 * day label no words until Resize. Tick goes through Show and then animates the mark.
 */
namespace Quillmere.WordGame.Screens.SignIn;

/// <summary>One day in the sign-in box's row.</summary>
internal sealed class SignInCell
{
    public const float NormalSide = 90;
    public const float EnlargedSide = 130;

    private const float NormalType = 24;
    private const float EnlargedType = 30;
    private const float Seconds = 0.3f;

    private readonly Look look;
    private readonly int number;
    private readonly Image face;
    private readonly Label day;
    private readonly Label coin;

    /// <summary>The tick of a collected day.</summary>
    private readonly Node gou;

    /// <summary>The glow of today and of the last day.</summary>
    private readonly Node guang;

    private Tween? resizing;

    public SignInCell(Look look, int number, int coins, Action onTap)
    {
        (this.look, this.number) = (look, number);
        Node = new Node(
            "cell",
            new Node("guang", new Image(look.Picture("fx/glow"), Colour.Rgb(0xffd75e))).Stretched(-34).As(out guang),
            new Node("face", new Image { SliceScale = 0.7f }.As(out face)).Stretched(-4),
            Labels.Write(Words.None, look.TitleStyle(28) with { Wrap = false }, 80, 30).Part(out day)
                .At(Anchor.Bottom, 0, -22),
            Labels.Write(coins, Labels.Outlined(NormalType, look.Shade), 70, 40).Part(out coin)
                .At(new Vector2(0.5f, 0.29f), 0, 0),
            look.Coin().Spanning(new Vector2(0.28f, 0.45f), new Vector2(0.72f, 0.89f)).Sized(0).As(out var piece),
            new Node("gou", new Image(look.Picture("reward/tick"))).Sized(40, 32).Scaled(1.3f).At(0, 4).As(out gou))
            .Pressable($"day{number}", onTap).Silent();
        // The coin and its number are switched as one, since the tick takes their place.
        Amount = [coin.Node, piece];
    }

    public Node Node { get; }

    private Node[] Amount { get; }

    /// <summary>Dresses the cell as a day that is collected, open today, or still to come.</summary>
    public void Show(bool collected, bool today)
    {
        bool last = number == box7day.StreakDays;
        // Collected outranks the last day, which outranks today, so the last day keeps its Alert
        // tone even when it is the one open.
        face.Sprite = look.Picture(
            "ui/block", collected ? Tone.Muted : last ? Tone.Alert : today ? Tone.Primary : Tone.Accent);
        gou.Active = collected;
        guang.Active = !collected && (today || last);
        Array.ForEach(Amount, part => part.Active = !collected);
        if (collected && look.IsClassic)
        {
            day.Colour = Colour.White.WithAlpha(0.5f);
        }
    }

    /// <summary>Draws the tick from left to right.</summary>
    public void Tick()
    {
        // Show comes first because it makes the tick visible; the tick then grows from no width to
        // the 40 it was built with.
        Show(collected: true, today: true);
        gou.Sized(0, 32).ResizeTo(new Vector2(40, 32), Seconds);
    }

    /// <summary>Enlarges the cell, as the day on view, or shrinks it.</summary>
    public void Resize(bool enlarged, bool atOnce = false)
    {
        day.Text = enlarged ? $"{box7day.daystr()} {number}" : $"{box7day.daystr()}{number}";
        day.Node.Size = enlarged ? new Vector2(120, 36) : new Vector2(92, 30);
        float side = enlarged ? EnlargedSide : NormalSide;
        // A running resize is stopped first, or two tweens would both set the side. The new one
        // starts from the current width, so a reversal midway does not jump.
        resizing?.Kill();
        if (atOnce)
        {
            SetSide(side);
        }
        else
        {
            resizing = Tween.Value(Node.Width, side, Seconds, SetSide).BoundTo(Node);
        }
    }

    private void SetSide(float side)
    {
        Node.Sized(side);
        // Runs from 0 at side 90 to 1 at side 130, so the type grows with the cell: side 110 gives
        // 0.5 and a coin text of size 27.
        float grown = (side - NormalSide) / (EnlargedSide - NormalSide);
        coin.Style = coin.Style with { Size = MathF.Round(float.Lerp(NormalType, EnlargedType, grown)) };
    }
}
