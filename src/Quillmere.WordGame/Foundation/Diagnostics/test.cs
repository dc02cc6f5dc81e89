namespace Quillmere.WordGame.Foundation.Diagnostics;

/// <summary>A path test: flies its node along an arc to its parent's origin, leaving a trail.</summary>
public sealed class test : Component
{
    private Vector2 start;

    /// <summary>Flights in one second.</summary>
    public float num { get; init; } = 1;

    /// <summary>The trail, a line on the parent node.</summary>
    public required LineRenderer rend { get; init; }

    /// <summary>Flies from the start again.</summary>
    public void stmove()
    {
        StopAllRoutines();
        rend.Points.Clear();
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
            var place = Maths.Bezier(start, new Vector2(start.X, 0), Vector2.Zero, time);
            Node.LocalPosition = place.WithZ();
            rend.Points.Add(place);
            Log.Info(FormattableString.Invariant($"{place}"));
            yield return Wait.Frame;
        }
    }
}
