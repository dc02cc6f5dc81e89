/*
 * Moves a saucer between cells with tweens, while a routine spins its dish. When the base class
 * has chosen another cell, afterGain stops the hovering and any landing, then flies the node
 * there. Land follows: the beam narrows away, the node sinks to hight, and huangd resumes the
 * hovering.
 */
namespace Quillmere.WordGame.Play.Critter;

/// <summary>The saucer, which hovers over its cell and flies to the next one on a beam.</summary>
public sealed class UFOmove : FrogAndUFO
{
    private const float DesignCell = 190;
    private const float Bob = 10;
    private const float FrameSeconds = 0.1f;

    private static readonly Vector3 BeamOff = new(0, 1, 0);

    /// <summary>The hovering.</summary>
    private Tween? t;

    /// <summary>The landing.</summary>
    private Tween? land;

    /// <summary>The dish.</summary>
    public required Image panIm { get; init; }

    /// <summary>The dish's frames.</summary>
    public required Sprite[] panspr { get; init; }

    /// <summary>The beam.</summary>
    public required Node Tail { get; init; }

    public override void init(float size)
    {
        float k = size / DesignCell;
        endPosition = new Vector2(0, 60 * k);
        hight = 10 * k;
        Tail.Scale = BeamOff;
        huangd();
        StartRoutine(Spinning());
        Enter(1.2f * k);
    }

    protected override void afterGain(bool first)
    {
        if (first || NotM)
        {
            Node.At(0, hight);
            return;
        }

        // A new cell can come in mid-flight or mid-landing, so whatever still moves the saucer
        // ends before the next flight. Pausing the hovering also centres the dish.
        Node.KillTweens();
        t?.Pause();
        land?.Kill();
        Node.MoveTo(endPosition, 1).Delayed(delay).OnComplete(Land);
        // The tween has already been given the wait, so it must not count again for the next move.
        delay = 0;
    }

    /// <summary>Starts the hovering, or starts it again.</summary>
    private void huangd()
    {
        var pan = panIm.Node;
        // Built once and restarted afterwards. It moves the dish inside the node, so it does not
        // compete with the flight. A loop goes to 10, -10 and back to 0 in 0.8 s, at an even 50
        // units a second.
        t ??= new Sequence(this)
            .Append(pan.LocalMoveYTo(Bob, 0.2f).Eased(Ease.Linear))
            .Append(pan.LocalMoveYTo(-Bob, 0.4f).Eased(Ease.Linear))
            .Append(pan.LocalMoveYTo(0, 0.2f).Eased(Ease.Linear))
            .Looped(Tween.Forever)
            .OnPause(() => pan.At(0, 0));
        t.Restart();
    }

    private void Land() => land = new Sequence(this)
        .Append(Tail.Scaled(1).ScaleTo(BeamOff, 1))
        .Append(Node.MoveTo(new Vector2(0, hight), 1))
        .OnComplete(huangd)
        .OnKill(() => Tail.Scale = BeamOff);

    private IEnumerator<Wait> Spinning()
    {
        for (int frame = 0; ; frame = (frame + 1) % panspr.Length)
        {
            panIm.Sprite = panspr[frame];
            yield return Wait.Seconds(FrameSeconds);
        }
    }
}
