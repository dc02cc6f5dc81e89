namespace Quillmere.WordGame.Screens.Wheels;

/// <summary>What the lucky wheel and the daily wheel share: six sectors under a pointer, in a ring of lights.</summary>
/// <remarks>The wheel's angle 60 × k puts sector k under the pointer.</remarks>
public abstract class SpinningWheel : tanchuang
{
    public const float SpinSeconds = 3;
    public const int SectorDegrees = 60;

    private const int FullTurnsDegrees = 1800;
    private const int JitterDegrees = 25;
    private const float PrizeRadius = 224;

    /// <summary>The ring of lights.</summary>
    private Node deng = null!;

    /// <summary>The turning disc.</summary>
    public Node wheeltran { get; private set; } = null!;

    /// <summary>The speed of the ring of lights.</summary>
    internal int sudu { get; set; } = 1;

    /// <summary>The spin button.</summary>
    protected Button spainbtn { get; set; } = null!;

    protected Look Look { get; } = Look.Current;

    /// <summary>Brings the wheel on, ready for a spin.</summary>
    protected virtual void zhuanpactive()
    {
        StopRoutine(nameof(dengzhuan));
        StartRoutine(dengzhuan(), nameof(dengzhuan));
    }

    /// <summary>What the lights do when a spin begins.</summary>
    protected virtual void Spainaction() => StopRoutine(nameof(dengzhuan));

    /// <summary>Turns the wheel five times and on to somewhere inside a sector.</summary>
    protected Tween TurnTo(int sector)
    {
        int angle = FullTurnsDegrees + SectorDegrees * sector + Rng.Range(-JitterDegrees, JitterDegrees);
        return wheeltran.RotateTo(angle, SpinSeconds).Eased(Ease.InOutQuad);
    }

    /// <summary>The wheel, 800 across, with a prize on each sector and lights of the look's own.</summary>
    protected Node Wheel(IEnumerable<Node> prizes)
    {
        wheeltran = Look.Art("reward/wheel", 680).With(prizes.Select(OnSector));
        return new Node(
            "wheel",
            Look.Art("reward/wheel-rim", 800),
            wheeltran,
            Look.Art("reward/wheel-gloss", 680),
            Look.Art("reward/wheel-lights", 800).As(out deng),
            Effects(),
            Look.Art("reward/wheel-pointer", 110, 150).At(0, 378));
    }

    /// <summary>The lights that a look adds over the wheel.</summary>
    protected virtual Node? Effects() => null;

    /// <summary>A heap of coins over its amount.</summary>
    protected Node CoinPrize(int coins) => new(
        $"{coins} coins",
        Look.Art(coins < 60 ? "store/coins-1" : coins < 100 ? "store/coins-2" : "store/coins-3", 200, 175).At(0, -14),
        Labels.Write(coins, Labels.Outlined(62, Colour.Rgb(0x30222c)), 190, 76).At(0, 56));

    private static Node OnSector(Node prize, int sector)
    {
        var (sin, cos) = float.SinCosPi(sector * SectorDegrees / 180f);
        return prize.At(sin * PrizeRadius, cos * PrizeRadius).Rotated(-sector * SectorDegrees);
    }

    /// <summary>Steps the ring round, which makes its lamps blink in turn.</summary>
    private IEnumerator<Wait> dengzhuan()
    {
        yield return Wait.Seconds(0.3f);
        while (true)
        {
            deng.Angle = (deng.Angle + SectorDegrees) % 360;
            yield return Wait.Seconds(0.5f / sudu);
        }
    }
}
