namespace Quillmere.WordGame.Foundation.Effects;

/// <summary>Sweeps a light across its node again and again.</summary>
public sealed class saoguang : Component
{
    private Tween? myse;

    /// <summary>The light that moves.</summary>
    public required Node guan { get; init; }

    /// <summary>The light's local position when a sweep begins.</summary>
    public Vector3 Startposition { get; init; }

    /// <summary>The light's local position when a sweep ends.</summary>
    public Vector3 endposition { get; init; }

    /// <summary>Seconds of one sweep.</summary>
    public float finishtime { get; init; } = 1;

    /// <summary>Seconds between sweeps.</summary>
    public float delay { get; init; }

    protected override void OnEnable()
    {
        guan.LocalPosition = Startposition;
        myse = new Sequence(this)
            .Append(guan.LocalMoveTo(endposition, finishtime))
            .Append(guan.LocalMoveTo(Startposition, 0))
            .Interval(delay)
            .Looped(Tween.Forever);
    }

    protected override void OnDisable() => myse?.Kill();
}
