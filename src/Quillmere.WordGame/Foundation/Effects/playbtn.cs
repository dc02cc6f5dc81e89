namespace Quillmere.WordGame.Foundation.Effects;

/// <summary>Two rings that spread from the play button, each to the scale that its node was built with.</summary>
public sealed class playbtn : Component
{
    private const float SpreadSeconds = 3;

    private Vector3 firstScale;
    private Vector3 secondScale;

    public required Image img1 { get; init; }

    public required Image img2 { get; init; }

    protected override void Awake() => (firstScale, secondScale) = (img1.Node.Scale, img2.Node.Scale);

    protected override void OnEnable() => StartRoutine(Pulse());

    private static void Spread(Image ring, Vector3 scale, float alpha)
    {
        ring.KillTweens();
        ring.Node.KillTweens();
        ring.Node.Scaled(1).ScaleTo(scale, SpreadSeconds);
        ring.Colour = Colour.White.WithAlpha(alpha);
        ring.FadeTo(0, SpreadSeconds);
    }

    private IEnumerator<Wait> Pulse()
    {
        while (Running)
        {
            Spread(img1, firstScale, 150 / 255f);
            yield return Wait.Seconds(0.6f);
            Spread(img2, secondScale, 200 / 255f);
            yield return Wait.Seconds(2.4f);
        }
    }
}
