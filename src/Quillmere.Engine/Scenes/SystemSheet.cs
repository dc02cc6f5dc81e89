namespace Quillmere.Engine.Scenes;

/// <summary>Marks a system node as a screen of the device: while it is shown, the game is in the background.</summary>
public sealed class SystemSheet : Component
{
    private static readonly List<SystemSheet> Open = [];

    /// <summary>Raised when the back key is pressed while this is the newest sheet.</summary>
    public event Action? BackPressed;

    /// <summary>Whether any sheet is shown.</summary>
    public static bool AnyOpen => Open.Count > 0;

    /// <summary>The newest sheet that is shown.</summary>
    public static SystemSheet? Newest => AnyOpen ? Open[^1] : null;

    internal void PressBack() => Log.Guard(BackPressed);

    protected internal override void OnEnable() => Open.Add(this);

    protected internal override void OnDisable() => Open.Remove(this);
}
