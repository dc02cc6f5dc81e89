namespace Quillmere.Engine;

/// <summary>A game that the engine can run.</summary>
public abstract class GameApp
{
    /// <summary>The window's title.</summary>
    public abstract string Title { get; }

    /// <summary>The shape of the game's window.</summary>
    public abstract ScreenShape Shape { get; }

    /// <summary>What fills the window's margins until a scene sets <see cref="Screen.Surround"/>.</summary>
    public virtual Sprite? Surround => null;

    /// <summary>Registers the scenes, in build-index order, and the templates. The first scene opens first.</summary>
    public abstract void Register();
}
