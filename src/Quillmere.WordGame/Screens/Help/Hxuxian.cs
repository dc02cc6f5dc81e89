namespace Quillmere.WordGame.Screens.Help;

/// <summary>The dotted line from the last key of the classic demonstration to the hand. Its dots march.</summary>
public sealed class Hxuxian : Component
{
    public const float SegmentLength = 700;
    public const float Thickness = 4;

    private const float MarchSeconds = 10;

    /// <summary>The dotted segments, of which the first two are on the move.</summary>
    public required List<Node> rtran { get; init; }

    /// <summary>What the line aims at.</summary>
    public required Node cancao { get; init; }

    /// <summary>The line's body, which clips the segments.</summary>
    private Node mRec => Node;

    /// <summary>Starts the line at a place.</summary>
    public void setPoint(Vector2 p)
    {
        Node.Position = p;
        Node.Active = true;
        StopAllRoutines();
        StartRoutine(March());
    }

    /// <summary>Stretches and turns the line to its aim.</summary>
    public void xiuzhen() => sline.Stretch(mRec, mRec.Position, cancao.Position, Thickness);

    private IEnumerator<Wait> March()
    {
        while (Running)
        {
            for (int i = 0; i < 2; i++)
            {
                rtran[i].KillTweens();
                rtran[i].At((i - 1) * SegmentLength, 0).MoveBy(new Vector2(SegmentLength, 0), MarchSeconds)
                    .Eased(Ease.Linear);
            }

            yield return Wait.Seconds(MarchSeconds);
            rtran.Insert(0, rtran[^1]);
            rtran.RemoveAt(rtran.Count - 1);
        }
    }
}
