namespace Quillmere.WordGame.Play.Swipe;

/// <summary>The themed swipe's line: one smooth curve through the selected keys and on to the pointer.</summary>
/// <remarks>Every line renderer of its node draws the curve, so a wider one underneath gives it an edge.</remarks>
public sealed class GUIBezierPath : Component
{
    /// <summary>The depth of the anchors.</summary>
    public const float Depth = -10;

    /// <summary>The points of each span.</summary>
    private const int SEGMENT_COUNT = 50;

    /// <summary>How far each control point is pulled towards its anchor.</summary>
    private const float scale = 0.3f;

    private readonly List<Vector2> curve = [];

    /// <summary>Whether this is the wheel's curve, which follows the pointer.</summary>
    public bool iskeyxian { get; init; }

    /// <summary>The selected keys in order, then the pointer.</summary>
    public List<Vector3> anchorPointsList { get; } = [];

    /// <summary>The frame that anchors are given in.</summary>
    public Node targetRect => Node;

    /// <summary>Adds a key's anchor, ahead of the pointer's.</summary>
    public void addAnchorPoint(float x, float y, float z)
    {
        anchorPointsList.Insert(Math.Max(anchorPointsList.Count - 1, 0), new Vector3(x, y, z));
        GenerateCurve();
    }

    /// <summary>Removes the last key's anchor; the pointer's goes with the only key's.</summary>
    public void removeAnchorPoint()
    {
        if (anchorPointsList.Count > 2)
        {
            anchorPointsList.RemoveAt(anchorPointsList.Count - 2);
        }
        else
        {
            anchorPointsList.Clear();
        }

        GenerateCurve();
    }

    /// <summary>Moves the pointer's anchor, which is added once there is a key's.</summary>
    public void updateLastAnchorPoint(float x, float y, float z)
    {
        if (anchorPointsList.Count == 1)
        {
            anchorPointsList.Add(default);
        }

        if (anchorPointsList.Count > 1)
        {
            anchorPointsList[^1] = new Vector3(x, y, z);
        }

        GenerateCurve();
    }

    public void cleanAllAnchorPoints()
    {
        anchorPointsList.Clear();
        GenerateCurve();
    }

    /// <summary>Ends the curve under the pointer.</summary>
    public void FollowPointer()
    {
        var place = targetRect.ScreenToLocal(Pointer.Position);
        updateLastAnchorPoint(place.X, place.Y, Depth);
    }

    protected override void Start()
    {
        if (iskeyxian)
        {
            Kthemes.guixian = this;
        }
    }

    protected override void Update()
    {
        if (iskeyxian && !AD.isADcovering && Pointer.Held && Pointer.TouchCount <= 1)
        {
            FollowPointer();
        }
    }

    private void GenerateCurve()
    {
        curve.Clear();
        int spans = anchorPointsList.Count - 1;
        for (int i = 0; i < spans; i++)
        {
            var (from, to) = (AnchorAt(i), AnchorAt(i + 1));
            var middle = (from + to) / 2;
            var first = i == 0 ? from : ControlPoint(i, middle);
            var second = i == spans - 1 ? to : ControlPoint(i + 1, middle);
            for (int j = 1; j <= SEGMENT_COUNT; j++)
            {
                float t = (float)j / SEGMENT_COUNT;
                curve.Add(Vector2.Lerp(Maths.Bezier(from, first, second, t), Maths.Bezier(first, second, to, t), t));
            }
        }

        for (int i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is LineRenderer line)
            {
                line.Points.Clear();
                line.Points.AddRange(curve);
            }
        }
    }

    private Vector2 AnchorAt(int index) => anchorPointsList[index].Xy();

    /// <summary>The control point of an inner anchor, on the side of the span that has this middle.</summary>
    private Vector2 ControlPoint(int index, Vector2 middle)
    {
        var (previous, anchor, next) = (AnchorAt(index - 1), AnchorAt(index), AnchorAt(index + 1));
        float ahead = Vector2.Distance(anchor, next);
        float both = ahead + Vector2.Distance(anchor, previous);
        var blend = Vector2.Lerp((anchor + next) / 2, (anchor + previous) / 2, both > 0 ? ahead / both : 0);
        return Vector2.Lerp(middle + anchor - blend, anchor, scale);
    }
}
