namespace Quillmere.Arcade.BombPlatformer;

/// <summary>Lays the score's shadow just under the score.</summary>
public sealed class ScoreShadow : Component
{
    // As a fraction of the screen's height.
    private const float Drop = 0.005f;

    public required Node guiCopy;

    protected override void Awake() =>
        Node.LocalPosition = guiCopy.LocalPosition + new Vector3(0, -Drop * Screen.Shape.DesignSize.Y, -1);
}
