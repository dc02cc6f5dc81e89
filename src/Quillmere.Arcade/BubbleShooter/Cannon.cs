namespace Quillmere.Arcade.BubbleShooter;

/// <summary>Turns toward the pointer and loads a new bubble after every shot.</summary>
public class Cannon : Component
{
    private const float ReloadSeconds = 0.1f;

    /// <summary>The degrees between the x axis and the way that the model points.</summary>
    public int rotationOffset;

    public required Node bubbleSpawnPosition;
    public required Template bubble;

    /// <summary>The direction from a node to the pointer, within the plane of the field.</summary>
    public static Vector3 AimFrom(Node node)
    {
        var (camera, place) = (Camera3D.Main, node.WorldPosition);
        return (camera.ScreenToWorld(Pointer.Position, camera.WorldToScreen(place).Z) - place).Unit();
    }

    /// <summary>A routine that waits and then makes a call.</summary>
    public static IEnumerator<Wait> DoDelay(float seconds, Action callback)
    {
        yield return Wait.Seconds(seconds);
        callback();
    }

    /// <summary>Loads a bubble.</summary>
    public void InstantiateAfterDelay() =>
        bubble.Instantiate(bubbleSpawnPosition.LocalPosition, bubbleSpawnPosition.WorldRotation);

    protected override void Start() => InstantiateAfterDelay();

    protected override void Update()
    {
        Node.Angle = Maths.AngleOf(AimFrom(Node).Xy()) + rotationOffset;
        if (Axes.WentDown(BubbleShooterGame.Fire))
        {
            StartRoutine(DoDelay(ReloadSeconds, InstantiateAfterDelay));
        }
    }
}
