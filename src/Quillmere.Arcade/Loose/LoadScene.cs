namespace Quillmere.Arcade.Loose;

/// <summary>A menu button's way to another scene.</summary>
public sealed class LoadScene : Component
{
    /// <summary>Loads the scene at a build index.</summary>
    public void SceneLoad(int sceneIndex) => Stage.Load(sceneIndex);
}
