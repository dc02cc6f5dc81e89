namespace Quillmere.WordGame.Foundation.Diagnostics;

/// <summary>Shows its node in test mode only.</summary>
public sealed class testobj : Component
{
    protected override void Awake() => Node.Active = ShareClass.TestMode;
}
