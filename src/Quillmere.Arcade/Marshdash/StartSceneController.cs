namespace Quillmere.Arcade.Marshdash;

/// <summary>The start scene's button.</summary>
public sealed class StartSceneController : Component
{
    public void OnStartGame() => Stage.Load(MarshdashGame.LevelScene);
}
