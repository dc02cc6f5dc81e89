namespace Quillmere.Arcade.BombPlatformer;

/// <summary>Keeps its object at an offset from the hero.</summary>
public sealed class FollowPlayer : Component
{
    public Vector3 offset;

    private Node player = null!;

    protected override void Awake() => player = Stage.FindTagged("Player")[0];

    // Moving within the physics step as well has it smoothed between steps exactly as the hero is.
    protected override void OnEnable() => Runtime.PhysicsStep += Update;

    protected override void OnDisable() => Runtime.PhysicsStep -= Update;

    protected override void Update() => Node.WorldPosition = player.WorldPosition + offset;
}
