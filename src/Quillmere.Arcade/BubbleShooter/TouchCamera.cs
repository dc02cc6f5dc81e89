/*
 * Turns finger movement into camera movement by comparing each frame's touches with those of the
 * frame before. Update picks Pan or Pinch by the number of fingers, and both store the touches for
 * the next frame. A gesture takes effect only from its second frame, so the view does not jump
 * when a finger lands or lifts.
 */
namespace Quillmere.Arcade.BubbleShooter;

/// <summary>Moves an orthographic camera by touch: one finger pans, two also turn and zoom.</summary>
public class TouchCamera : Component
{
    /// <summary>
    /// Two nulls mean no touch, one value a pan, two values a pinch.
    /// </summary>
    private readonly Vector2?[] oldTouchPositions = [null, null];
    private Vector2 oldTouchVector;
    private float oldTouchDistance;
    private Camera3D camera = null!;

    protected override void Awake() => camera = Node.Require<Camera3D>();

    protected override void Update()
    {
        if (Touches.Count == 0)
        {
            Array.Clear(oldTouchPositions);
        }
        else if (Touches.Count == 1)
        {
            Pan(Touches.At(0).Position);
        }
        else
        {
            Pinch(Touches.At(0).Position, Touches.At(1).Position);
        }
    }

    private void Pan(Vector2 touch)
    {
        if (oldTouchPositions is [{ } old, null])
        {
            // Move counts in half pixels, hence the doubling.
            Move((old - touch) * 2);
        }

        (oldTouchPositions[0], oldTouchPositions[1]) = (touch, null);
    }

    private void Pinch(Vector2 first, Vector2 second)
    {
        var (vector, distance) = (first - second, Vector2.Distance(first, second));

        // Fingers on one spot give neither an angle nor a scale.
        if (oldTouchPositions is [{ } oldFirst, { } oldSecond] && distance > 0 && oldTouchDistance > 0)
        {
            // Shifts the camera to the point under the old midpoint, so that the turn and zoom
            // pivot there; the last Move, with the new axes and size, puts that point under the
            // new midpoint.
            Move(oldFirst + oldSecond - Screen.Size);
            var sine = (oldTouchVector.Y * vector.X - oldTouchVector.X * vector.Y) / oldTouchDistance / distance;
            Node.Turned(0, 0, float.RadiansToDegrees(MathF.Asin(Math.Clamp(sine, -1, 1))));
            // Fingers that spread from 100 to 200 pixels halve the size, which doubles the
            // picture.
            camera.OrthographicSize *= oldTouchDistance / distance;
            Move(Screen.Size - first - second);
        }

        (oldTouchPositions[0], oldTouchPositions[1]) = (first, second);
        (oldTouchVector, oldTouchDistance) = (vector, distance);
    }

    private void Move(Vector2 halfPixels) =>
        Node.WorldPosition += Node.AxesToWorld((halfPixels * camera.OrthographicSize / Screen.Size.Y).WithZ());
}
