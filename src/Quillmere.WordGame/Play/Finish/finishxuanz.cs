namespace Quillmere.WordGame.Play.Finish;

/// <summary>Turns two pictures of rays against each other.</summary>
public sealed class finishxuanz : Component
{
    private const float TurnSeconds = 30;

    /// <summary>The rays that turn anticlockwise, and those that turn clockwise.</summary>
    public Node xuanz1 = null!, xuanz2 = null!;

    protected override void OnEnable()
    {
        xuanz1.RotateBy(360, TurnSeconds).Eased(Ease.Linear).Looped(Tween.Forever);
        xuanz2.RotateBy(-360, TurnSeconds).Eased(Ease.Linear).Looped(Tween.Forever);
    }

    protected override void OnDisable()
    {
        xuanz1.KillTweens();
        xuanz2.KillTweens();
    }
}
