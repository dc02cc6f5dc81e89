namespace Quillmere.WordGame.Play.Wheel;

// The key's place on the wheel, and its flight through the centre to a new one.
public abstract partial class KeyParent
{
    private const float LegSeconds = 0.3f;
    private const float TiltSeconds = 0.2f;
    private const int MostTilt = 10;

    /// <summary>Whether the key has had a place since it left the pool.</summary>
    public bool hasvalue { get; set; }

    /// <summary>The key's place, or the end of its flight.</summary>
    public Vector2 lastV { get; private set; }

    /// <summary>Puts the key in its first place, or flies it to a later one.</summary>
    public Vector2 rectposition
    {
        get => lastV;
        set
        {
            StopRoutine(nameof(Fly));
            Node.KillTweens();
            Node.Position = hasvalue ? lastV : value;
            lastV = value;
            if (hasvalue)
            {
                StartRoutine(Fly(value), nameof(Fly));
            }

            Node.Active = hasvalue = true;
        }
    }

    /// <summary>Whether the key lies at a random tilt.</summary>
    protected bool tz { get; set; }

    /// <summary>Tilts the key at random, keeping its count upright.</summary>
    public void tiaoz()
    {
        if (!tz)
        {
            return;
        }

        int tilt = Rng.Range(-MostTilt, MostTilt);
        Node.TurnTo(tilt, TiltSeconds).Eased(Ease.Linear);
        CountBubble.TurnTo(-tilt, TiltSeconds);
    }

    /// <summary>The corner of the arc between the centre and a place.</summary>
    private static Vector2 Corner(Vector2 place) => new(place.Y + place.X / 2, place.Y / 2 - place.X);

    private IEnumerator<Wait> Fly(Vector2 target)
    {
        Node.Angle = Maths.ShortestTurn(0, Node.Angle);
        yield return Wait.For(Leg(Corner(Node.Position), Vector2.Zero, -360, 0.75f));
        yield return Wait.Seconds(0.1f);
        Node.Angle = 0;
        yield return Wait.For(Leg(Corner(target), target, 360, 1));
        Node.CompleteTweens();
        Node.Angle = 0;
        tiaoz();
    }

    private IEnumerator<Wait> Leg(Vector2 corner, Vector2 end, float angle, float scale)
    {
        var start = Node.Position;
        Node.RotateTo(angle, LegSeconds);
        Node.ScaleTo(scale, LegSeconds);
        for (float elapsed = 0; elapsed < LegSeconds; elapsed += Time.Delta)
        {
            Node.Position = Maths.Bezier(start, corner, end, elapsed / LegSeconds);
            yield return Wait.Frame;
        }

        Node.Position = end;
    }
}
