/*
 * Eases a node toward the player one axis at a time, and only along an axis where the gap exceeds
 * its margin. The player is looked up once, in Awake, so a node with that tag must exist by then.
 */
namespace Quillmere.Arcade.Common.SideView;

/// <summary>Follows the object tagged "Player" once it strays beyond a margin, within limits.</summary>
public abstract class TrackingCamera : Component
{
    public float xMargin = 1;
    public float yMargin = 1;
    public float xSmooth = 8;
    public float ySmooth = 8;
    public Vector2 maxXAndY;
    public Vector2 minXAndY;

    private Node player = null!;

    public bool CheckXMargin() => Math.Abs(Node.Position.X - player.WorldPosition.X) > xMargin;

    public bool CheckYMargin() => Math.Abs(Node.Position.Y - player.WorldPosition.Y) > yMargin;

    public void TrackPlayer()
    {
        var (x, y) = (Node.Position.X, Node.Position.Y);
        // A rate of 8 and a delta of 0.02 close 16% of the gap.
        x = CheckXMargin() ? Maths.Lerp(x, player.WorldPosition.X, xSmooth * Time.Delta) : x;
        y = CheckYMargin() ? Maths.Lerp(y, player.WorldPosition.Y, ySmooth * Time.Delta) : y;
        // Both limits start at zero, which holds X and Y at 0 until they are set.
        Node.Position = Vector2.Clamp(new Vector2(x, y), minXAndY, maxXAndY);
    }

    protected override void Awake() => player = Stage.FindTagged("Player")[0];

    protected override void FixedUpdate() => TrackPlayer();
}
