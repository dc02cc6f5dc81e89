namespace Quillmere.WordGame.Foundation.Diagnostics;

/// <summary>A path test: flies its node along an arc to its parent's origin, leaving a trail.</summary>
public sealed class test : Component
{
    private Vector2 start;

    /// <summary>Flights in one second.</summary>
    public float num { get; init; } = 1;

    /// <summary>What draws the trail.</summary>
    public required Component rend { get; init; }

    /// <summary>Flies from the start again.</summary>
    public void stmove()
    {
        StopAllRoutines();
        StartRoutine(Move());
    }

    protected override void Start()
    {
        start = Node.LocalPosition.Xy();
        stmove();
        rend.Enabled = true;
    }

    private IEnumerator<Wait> Move()
    {
        for (float time = 0; time < 1;)
        {
            time = Math.Min(time + Time.Delta * num, 1);
            Node.LocalPosition = Maths.Bezier(start, new Vector2(start.X, 0), Vector2.Zero, time).WithZ();
            Log.Info(FormattableString.Invariant($"{Node.LocalPosition}"));
            yield return Wait.Frame;
        }
    }
}
