/*
 * Animates a frog with two named routines that both set its picture, so Blinking must stand still
 * while the frog is in the air. The base class picks the cell and calls afterGain, which either
 * snaps the frog into place or starts Jumping. Jumping waits out any delay, stops Blinking, flies
 * the arc and starts Blinking again.
 */
namespace Quillmere.WordGame.Play.Critter;

/// <summary>The frog, which blinks where it sits and jumps from cell to cell.</summary>
public sealed class Frogjump : FrogAndUFO
{
    private const float DesignCell = 172;
    private const float JumpSeconds = 0.8f;
    private const float PictureSeconds = 0.1f;
    private const float BlinkSeconds = 0.02f;

    private static readonly int[] BlinkOrder = [0, 1, 2, 3, 2, 1, 0];
    private static readonly int[] JumpOrder = [0, 1, 2, 3, 4, 3, 2, 1, 0];

    public required Sprite[] Blink { get; init; }

    public required Sprite[] Jump { get; init; }

    public required Image Frog { get; init; }

    public override void init(float size)
    {
        float k = size / DesignCell;
        hight = 300 * k;
        // Must be set before Enter, which places the frog here by way of afterGain.
        endPosition = new Vector2(0, 17 * k);
        StartRoutine(Blinking(), nameof(Blinking));
        Enter(1.2f * k);
    }

    protected override void afterGain(bool first)
    {
        if (first || NotM)
        {
            Node.Position = endPosition;
            return;
        }

        StopRoutine(nameof(Jumping));
        StartRoutine(Jumping(), nameof(Jumping));
    }

    private IEnumerator<Wait> Blinking()
    {
        while (true)
        {
            Frog.Sprite = Jump[0];
            yield return Wait.Seconds(BlinkSeconds);
            foreach (int frame in BlinkOrder)
            {
                Frog.Sprite = Blink[frame];
                yield return Wait.Seconds(BlinkSeconds);
            }

            Frog.Sprite = Jump[0];
            yield return Wait.Seconds(2);
        }
    }

    private IEnumerator<Wait> Jumping()
    {
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        delay = 0;
        // Read only after the wait, during which a catch moves the frog beside the grid.
        var nowP = Node.Position;
        // The curve's control point: midway across, and hight above the higher of the two ends.
        var referP = new Vector2((nowP.X + endPosition.X) / 2, hight + Math.Max(nowP.Y, endPosition.Y));
        StopRoutine(nameof(Blinking));
        for (float t = Time.Delta; t < JumpSeconds; t += Time.Delta)
        {
            Node.Position = Maths.Bezier(nowP, referP, endPosition, t / JumpSeconds);
            // t stays below 0.8, so the index runs from 0 to 7; at 0.35 s it is 3, which shows
            // Jump[3].
            Frog.Sprite = Jump[JumpOrder[(int)(t / PictureSeconds)]];
            yield return Wait.Frame;
        }

        Node.Position = endPosition;
        StartRoutine(Blinking(), nameof(Blinking));
    }
}
