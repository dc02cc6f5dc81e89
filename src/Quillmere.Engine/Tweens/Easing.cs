namespace Quillmere.Engine.Tweens;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far a tween has come when a fraction of its time has passed.</summary>
    public static float At(this Ease ease, float t) => t is <= 0 or >= 1 ? Maths.Clamp01(t) : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => Mirrored(Ease.InQuad, t),
        Ease.InOutQuad => InAndOut(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Mirrored(Ease.InCubic, t),
        Ease.InOutCubic => InAndOut(Ease.InCubic, t),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.OutSine => Mirrored(Ease.InSine, t),
        Ease.InOutSine => InAndOut(Ease.InSine, t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Mirrored(Ease.InBack, t),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    private static float Mirrored(Ease ease, float t) => 1 - ease.At(1 - t);

    private static float InAndOut(Ease ease, float t) => t < 0.5f ? ease.At(2 * t) / 2 : 1 - ease.At(2 - 2 * t) / 2;

    // A fall and three hops, each half as long as the one before.
    private static float Bounce(float t) => t switch
    {
        < 1 => t * t,
        < 2 => 1 + (t - 1) * (t - 2),
        < 2.5f => 1 + (t - 2) * (t - 2.5f),
        _ => 1 + (t - 2.5f) * (t - 2.75f),
    };
}
