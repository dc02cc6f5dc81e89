namespace Quillmere.WordGame.Screens.Lottery;

/// <summary>A decorative coin on the reel machine: it bobs while the machine waits and jumps while it runs.</summary>
public sealed class dailyjibi : Component
{
    private const float RestHeight = 40;
    private const float JumpingSeconds = 2;
    private const float Hesitation = 0.1f;

    /// <summary>The live coins.</summary>
    public static List<dailyjibi> jinbi { get; } = [];

    /// <summary>Makes every coin jump.</summary>
    public static void dong() => jinbi.ForEach(coin => coin.td());

    /// <summary>Stops bobbing and jumps.</summary>
    public void td()
    {
        StopAllRoutines();
        StartRoutine(tiaodong(), nameof(tiaodong));
    }

    protected override void Start()
    {
        jinbi.Add(this);
        StartRoutine(zidong(), nameof(zidong));
    }

    /// <summary>Bobs for ever.</summary>
    private IEnumerator<Wait> zidong()
    {
        while (true)
        {
            int height = Rng.Range(150, 180);
            yield return Wait.Seconds(int.IsOddInteger(height) ? Hesitation : 2 * Toss(height, height / 10, 400));
        }
    }

    /// <summary>Jumps for about two seconds of flight.</summary>
    private IEnumerator<Wait> tiaodong()
    {
        for (float spent = 0; spent < JumpingSeconds;)
        {
            int height = Rng.Range(150, 230);
            float rise = int.IsEvenInteger(height) ? 0 : Toss(height, height / 20, 2000);
            spent += rise > 0 ? 2 * rise : Hesitation;
            yield return Wait.Seconds(rise > 0 ? 3 * rise : Hesitation);
        }
    }

    /// <summary>Throws the coin up for so many fiftieths of a second, which it returns in seconds.</summary>
    private float Toss(float height, int fiftieths, float turning)
    {
        float rise = fiftieths * 0.02f;
        Node.KillTweens();
        Node.RotateBy(-turning * rise, 2 * rise).Eased(Ease.Linear);
        new Sequence(Node)
            .Append(Node.LocalMoveYTo(height, rise).Eased(Ease.Linear))
            .Append(Node.LocalMoveYTo(RestHeight, rise).Eased(Ease.Linear));
        return rise;
    }
}
