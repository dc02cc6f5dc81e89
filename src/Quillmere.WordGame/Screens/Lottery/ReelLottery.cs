namespace Quillmere.WordGame.Screens.Lottery;

/// <summary>What the pack lottery and the daily slot share: a machine that shows a prize on three reels.</summary>
public abstract class ReelLottery : tanchuang
{
    /// <summary>How long after a spin begins the popup moves on.</summary>
    protected const float SpinAndPaySeconds = 5.5f;

    private const int Reels = 3;
    private const float Pitch = 240;
    private const float PaySeconds = 4;
    private const int SlowingSteps = 5;

    /// <summary>The cells: reel r shows cell r, with cell r + 3 above it.</summary>
    private readonly Node[] btn = new Node[2 * Reels];
    private readonly Label[] text = new Label[2 * Reels];

    /// <summary>The digits in the three windows.</summary>
    public string Shown => string.Concat(text.Take(Reels).Select(digit => digit.Text));

    /// <summary>The close button, which is hidden while the popup cannot be left.</summary>
    protected Node guanbtn { get; private set; } = null!;

    /// <summary>The sentence under the machine.</summary>
    protected Node Prompt { get; private set; } = null!;

    /// <summary>The coins on top of the machine, from which a prize flies without hiding its digits.</summary>
    protected Node Heap { get; private set; } = null!;

    protected Look Look { get; } = Look.Current;

    /// <summary>A random digit other than one.</summary>
    public static int randif(int n) => (n + Rng.Range(1, 10)) % 10;

    /// <summary>Runs a reel until it shows a digit; each reel runs a little longer than the one before.</summary>
    public IEnumerator<Wait> zhunandong(int n, int num)
    {
        int steps = 20 + 5 * n;
        float seconds = 0.1f;
        float elapsed = 0;
        int coming = text[n].Text[0] - '0';
        for (int step = 1; step <= steps; step++)
        {
            int leaving = coming;
            do
            {
                coming = step == steps ? num : randif(leaving);
            }
            while (step == steps - 1 && coming == num);

            text[n + Reels].Text = $"{coming}";
            if (step > steps - SlowingSteps)
            {
                seconds += 0.05f;
            }

            // What a frame overshoots counts towards the next step, so that slow frames do not outlast the pay-out.
            for (; elapsed < seconds; elapsed += Time.Delta)
            {
                Slide(n, elapsed / seconds);
                yield return Wait.Frame;
            }

            elapsed -= seconds;
            text[n].Text = text[n + Reels].Text;
        }

        Slide(n, 0);
        PlaySound.Play(PlaySound.SoundEnum.SoundLetter3 + 2 * n);
    }

    public override void tyback()
    {
        if (guanbtn.Active)
        {
            Leave();
        }
    }

    /// <summary>What the close button does.</summary>
    protected abstract void Leave();

    protected override void OnClosed() => dailyjibi.jinbi.Clear();

    /// <summary>Grants a prize, whose coins fly when the reels have stopped on it.</summary>
    protected void RunReels(int prize)
    {
        int[] digits = [prize / 100, prize % 100 / 10, prize % 10];
        for (int reel = 0; reel < Reels; reel++)
        {
            StartRoutine(zhunandong(reel, digits[reel]));
        }

        scjinbi.single.addcoin(prize, Heap, PaySeconds);
        dailyjibi.dong();
        guanbtn.Active = false;
    }

    /// <summary>The popup: the machine under its coins, a sentence, and the lottery's own parts.</summary>
    protected Node Machine(Words title, Words prompt, params IEnumerable<SceneObject?> parts)
    {
        guanbtn = Look.CloseButton(Leave).At(Anchor.TopRight, -44, -44);
        Prompt = Look.Body(prompt, 760, 130).At(0, -250);
        return Look.Popup(
            title, 940, 1280, null, this,
            Look.Rays(600).At(0, 220),
            Look.Glow(640).At(0, 220),
            Heap = new Node("coins", Enumerable.Range(-3, 7).Select(Coin)).At(0, 180),
            Look.Art("reward/slot-drums", 820, 380).At(0, 30).With(
                new Node("reels", new Mask()).With(Enumerable.Range(0, btn.Length).Select(Cell))
                    .Sized(Reels * Pitch, Pitch),
                Look.Art("reward/slot-front", 820, 380)),
            Prompt).With(parts).With(guanbtn);
    }

    private Node Coin(int place) => Look.Coin(place % 2 == 0 ? 96 : 78).With(new dailyjibi()).At(place * 100, 40);

    private Node Cell(int index) => btn[index] = Labels
        .Write(0, new TextStyle(190, Look.TileInk) { Wrap = false }, 200, Pitch).Part(out text[index])
        .At(index % Reels * Pitch - Pitch, index / Reels * Pitch);

    private void Slide(int reel, float fraction)
    {
        btn[reel].Position = btn[reel].Position with { Y = -fraction * Pitch };
        btn[reel + Reels].Position = btn[reel].Position + new Vector2(0, Pitch);
    }
}
