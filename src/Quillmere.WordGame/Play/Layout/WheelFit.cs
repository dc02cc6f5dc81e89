namespace Quillmere.WordGame.Play.Layout;

/// <summary>
/// Shrinks the wheel on a narrow canvas so that its rim keeps clear of the buttons and price tags beside it.
/// </summary>
public sealed class WheelFit : Component
{
    /// <summary>The room kept between the rim and a button or tag.</summary>
    private const float Margin = 10;

    /// <summary>The wheel is never drawn smaller than this.</summary>
    private const float SmallestScale = 0.7f;

    private Vector2 fittedFor;

    /// <summary>The wheel's full radius, at scale 1.</summary>
    public required float Radius { get; init; }

    /// <summary>The nodes placed beside the wheel.</summary>
    public required Node[] Beside { get; init; }

    protected override void LateUpdate()
    {
        // Only a change of the window moves the buttons, so the fit is measured again only then.
        if (Screen.Size == fittedFor)
        {
            return;
        }

        fittedFor = Screen.Size;
        var centre = Node.WorldPosition;
        float room = Radius;
        foreach (var side in Beside)
        {
            var box = Extent(side);
            var nearest = Vector2.Clamp(new Vector2(centre.X, centre.Y), box.Min, box.Max);
            room = MathF.Min(room, Vector2.Distance(nearest, new Vector2(centre.X, centre.Y)) - Margin);
        }

        float scale = Math.Clamp(room / Radius, SmallestScale, 1);
        Node.Scale = new Vector3(scale, scale, 1);
    }

    /// <summary>A side node's world rectangle, with room under it for a price tag.</summary>
    private static Rect Extent(Node node)
    {
        var box = ClearSpace.WorldBounds(node);
        float tagBottom = box.Centre.Y - PlayPlaces.TagReach;
        return new Rect(new Vector2(box.Min.X, MathF.Min(box.Min.Y, tagBottom)), box.Max);
    }
}
