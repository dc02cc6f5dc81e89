namespace Quillmere.WordGame.Screens.Browser.Classic;

/// <summary>While its node is shown, sweeps it again and again from a place on the left to where it rests.</summary>
public sealed class Shimmer(float fromX) : Component
{
    private const float SweepSeconds = 2;
    private const float RestSeconds = 3;

    private float restX;

    protected override void Awake() => restX = Node.LocalPosition.X;

    protected override void OnEnable() => StartRoutine(Sweep());

    protected override void OnDisable() => Node.KillTweens();

    private IEnumerator<Wait> Sweep()
    {
        while (Running)
        {
            Node.At(fromX, 0).LocalMoveXTo(restX, SweepSeconds);
            yield return Wait.Seconds(SweepSeconds + RestSeconds);
        }
    }
}
