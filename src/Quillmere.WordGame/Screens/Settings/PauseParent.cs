namespace Quillmere.WordGame.Screens.Settings;

/// <summary>The base of the two pause popups.</summary>
public abstract class PauseParent : SettingP
{
    /// <summary>Leaves the level.</summary>
    public abstract void quit();
}
