namespace Quillmere.Engine.Scenes;

/// <summary>A scene on its way to the stage.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(int index) => Index = index;

    /// <summary>Set this to let the scene replace the current one at the end of the frame.</summary>
    public bool AllowActivation { get; set; }

    internal int Index { get; }
}
