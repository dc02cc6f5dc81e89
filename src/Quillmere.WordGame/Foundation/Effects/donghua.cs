namespace Quillmere.WordGame.Foundation.Effects;

/// <summary>An endless decorative animation: a slow turn, a fade or a breath.</summary>
public sealed class donghua : Component
{
    public const int Rotate = 0;
    public const int Fade = 1;
    public const int Breathe = 2;

    private Tween? tween;

    /// <summary><see cref="Rotate"/>, <see cref="Fade"/> or <see cref="Breathe"/>.</summary>
    public int Type { get; init; }

    /// <summary>Turns in one cycle; negative turns clockwise.</summary>
    public float zerotype { get; init; } = 1;

    public void Pause() => tween?.Pause();

    public void Restart() => tween?.Restart();

    /// <summary>One quick squash, as of a tree that grows a leaf.</summary>
    public void suDongh() => new Sequence(Node)
        .Append(Node.ScaleYTo(1.05f, 0.1f).Eased(Ease.Linear))
        .Append(Node.ScaleYTo(0.95f, 0.1f).Eased(Ease.Linear))
        .Append(Node.ScaleYTo(1, 0.1f).Eased(Ease.Linear));

    protected override void OnEnable()
    {
        Restart();
        tween ??= Create()?.Eased(Ease.Linear);
    }

    protected override void OnDisable() => Pause();

    private Tween? Create()
    {
        switch (Type)
        {
            case Rotate:
                return Node.RotateBy(zerotype * 360, 10).Looped(Tween.Forever);
            case Fade:
                return Node.Require<Image>().FadeTo(0, 1).Looped(Tween.Forever, Loop.Yoyo);
            case Breathe:
                Node.Scale = new Vector3(1, 0.99f, 1);
                return Node.ScaleYTo(1.01f, 1.6f).Looped(Tween.Forever, Loop.Yoyo);
            default:
                return null;
        }
    }
}
