namespace Quillmere.WordGame.Screens.Settings;

/// <summary>The classic pause popup, which quits to the level list.</summary>
public sealed class Pause : PauseParent
{
    /// <summary>The tick that shows while the sound is on.</summary>
    public Node soundobj = null!;

    public override void quit() => GameScenes.ClickTo(GameScenes.ClassicLevels);

    protected override void ShowSound() => soundobj.Active = IsSoundOn;
}
