namespace Quillmere.Arcade.BallRace;

/// <summary>Shows and hides a node elsewhere in the scene along with this one.</summary>
internal sealed class ShownTogether(Node companion) : Component
{
    protected override void OnEnable() => companion.Active = true;

    protected override void OnDisable() => companion.Active = false;
}
