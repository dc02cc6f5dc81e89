namespace Quillmere.WordGame.Foundation.Effects;

/// <summary>The pulse of the full-grown tree: one glow fades in and out, with each of two others in turn.</summary>
public sealed class maxsudongh : Component
{
    private Tween? pulse;

    /// <summary>The common glow, then the two that take turns.</summary>
    public required Image[] imarr { get; init; }

    protected override void OnEnable()
    {
        var sequence = new Sequence(this);
        AppendPulse(sequence, imarr[1], 0.75f);
        AppendPulse(sequence, imarr[2], 1);
        pulse = sequence.Looped(Tween.Forever);
    }

    protected override void OnDisable() => pulse?.Kill();

    private void AppendPulse(Sequence sequence, Image accent, float alpha) => sequence
        .Append(imarr[0].FadeTo(1, 1))
        .Append(accent.FadeTo(alpha, 1))
        .Interval(0.5f)
        .Append(accent.FadeTo(0, 1))
        .Append(imarr[0].FadeTo(0, 1))
        .Interval(0.5f);
}
