namespace Quillmere.WordGame.Screens.Settings;

/// <summary>The classic settings popup.</summary>
public sealed class Setting : setsecendP
{
    /// <summary>The tick that shows while the sound is on.</summary>
    public Node soundobj = null!;

    protected override void ShowSound() => soundobj.Active = IsSoundOn;
}
