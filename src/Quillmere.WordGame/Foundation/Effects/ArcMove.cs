namespace Quillmere.WordGame.Foundation.Effects;

/// <summary>Flies its node along an arc to a world point, and destroys it there.</summary>
public sealed class ArcMove : Component
{
    /// <summary>The length of the flight at speed 1.</summary>
    public const float FlightSeconds = 0.5f;

    private Vector2 start;

    /// <summary>The corner that the arc bends towards.</summary>
    private Vector2 p;

    /// <summary>The fraction of the flight that is done.</summary>
    private float time;

    /// <summary>Where the flight ends, in the world.</summary>
    public Vector2 end { get; set; }

    /// <summary>Whether the node grows or shrinks to <see cref="size"/> on its way.</summary>
    public bool isbig { get; set; }

    /// <summary>The height on arrival.</summary>
    public float size { get; set; }

    public float speed { get; set; } = 1;

    protected override void Start()
    {
        start = Node.WorldPosition.Xy();
        p = start.Y < end.Y ? new Vector2(start.X, end.Y) : new Vector2(end.X, start.Y);
        float scal = size / Node.Height;
        if (isbig && float.IsFinite(scal))
        {
            Node.ScaleTo(scal, FlightSeconds).OnComplete(() => Node.Scaled(1));
        }
    }

    protected override void Update()
    {
        time = Math.Min(time + Time.Delta * speed / FlightSeconds, 1);
        Node.WorldPosition = Maths.Bezier(start, p, end, time).WithZ();
        if (time >= 1)
        {
            Node.Destroy();
        }
    }

    protected override void OnDisable() => Node.Destroy();
}
