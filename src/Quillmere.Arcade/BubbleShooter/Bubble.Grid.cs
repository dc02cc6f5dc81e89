namespace Quillmere.Arcade.BubbleShooter;

// Sticking, and snapping to the staggered rows.
public partial class Bubble
{
    public const float Radius = 0.5f;

    /// <summary>The right limit of a snapped bubble.</summary>
    private const float maximunHorizontalValue = 7.5f;

    /// <summary>The height of the lowest row.</summary>
    private const float minimunVerticalValue = 2.44f;

    /// <summary>The stagger of the odd bands.</summary>
    private const float horizontalOffset = 0.5f;

    /// <summary>The distance between rows.</summary>
    private const float verticalOffset = 0.88f;

    /// <summary>The radius within which a free spot has no collider.</summary>
    private const float checkRadius = 0.1f;

    private const int Rows = 14;
    private const int HighestLosingBand = 3;

    private static readonly Vector3 OutOfTheWay = new(100);

    /// <summary>The heights of the rows, the lowest first.</summary>
    private static readonly float[] verticalValues =
        [.. Enumerable.Range(0, Rows).Select(row => minimunVerticalValue + verticalOffset * row)];

    private static readonly Vector2[] SearchSteps = [new(0, 0), new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

    /// <summary>The grid point for a bubble that sticks at a place; the whole part of the height is its band.</summary>
    public static Vector2 Snap(Vector2 place)
    {
        var (x, band) = (MathF.Round(place.X, MidpointRounding.ToEven), (int)MathF.Floor(place.Y));
        var column = int.IsOddInteger(band)
            ? Math.Min(x + horizontalOffset, maximunHorizontalValue)
            : Math.Min(x, maximunHorizontalValue - horizontalOffset);
        return new Vector2(column, verticalValues[Math.Clamp(band, 1, Rows) - 1]);
    }

    /// <summary>The point if it is free, else the first free one of its diagonal neighbours, else the origin.</summary>
    public static Vector3 returnCorretPosition(float x, float y, float z)
    {
        foreach (var step in SearchSteps)
        {
            var spot = new Vector3(x + step.X * horizontalOffset, y + step.Y * verticalOffset, z);
            if (Physics3D.OverlapSphere(spot, checkRadius).Count == 0)
            {
                return spot;
            }
        }

        return Vector3.Zero;
    }

    private void Stick()
    {
        currentState = BubbleState.Stopped;
        Node.Name = $"{Tag} {bubbleColor.ToHex()} {StoppedMark}";
        currentRigidBody?.Enabled = false;
        currentRigidBody?.RemoveFromNode();
        currentRigidBody = null;
        Node.Rotation = Quaternion.Identity;

        var place = Node.LocalPosition;
        if (MathF.Floor(place.Y) <= HighestLosingBand)
        {
            Stage.Load(BubbleShooterGame.GameOver);
            ArcadeSound.Lose.Play();
        }

        // The search for a free spot must not find the bubble itself.
        Node.LocalPosition = OutOfTheWay;
        var spot = Snap(place.Xy());
        Node.LocalPosition = returnCorretPosition(spot.X, spot.Y, place.Z);
        ArcadeSound.Land.Play(0.6f, 1.5f);
    }
}
