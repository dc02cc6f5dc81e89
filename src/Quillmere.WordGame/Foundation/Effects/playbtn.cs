namespace Quillmere.WordGame.Foundation.Effects;

/// <summary>Two rings that spread from the play button, each to the scale that its node was built with.</summary>
public sealed class playbtn : Component
{
    private const float SpreadSeconds = 3;

    private Vector3 firstScale;
    private Vector3 secondScale;

    /// <summary>The first ring's spread and fade, made once and restarted at every pulse.</summary>
    private (Tween Spread, Tween Fade)? first;

    /// <summary>The second ring's spread and fade.</summary>
    private (Tween Spread, Tween Fade)? second;

    public required Image img1 { get; init; }

    public required Image img2 { get; init; }

    protected override void Awake() => (firstScale, secondScale) = (img1.Node.Scale, img2.Node.Scale);

    protected override void OnEnable() => StartRoutine(Pulse());

    private static (Tween Spread, Tween Fade) Spread(
        Image ring, Vector3 scale, float alpha, (Tween Spread, Tween Fade)? tweens)
    {
        ring.Node.Scaled(1);
        ring.Colour = Colour.White.WithAlpha(alpha);

        // The home screen may stand idle for long, so each pulse plays the first one's tweens again.
        if (tweens is ({ } spread, { } fade))
        {
            spread.Restart();
            fade.Restart();
            return (spread, fade);
        }

        ring.KillTweens();
        ring.Node.KillTweens();
        return (ring.Node.ScaleTo(scale, SpreadSeconds), ring.FadeTo(0, SpreadSeconds));
    }

    private IEnumerator<Wait> Pulse()
    {
        while (Running)
        {
            first = Spread(img1, firstScale, 150 / 255f, first);
            yield return Wait.Seconds(0.6f);
            second = Spread(img2, secondScale, 200 / 255f, second);
            yield return Wait.Seconds(2.4f);
        }
    }
}
