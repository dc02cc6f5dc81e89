namespace Quillmere.Arcade.Marshdash;

/// <summary>The congratulation scene's button, which begins a new run.</summary>
public sealed class CongratulateSceneController : Component
{
    public void OnStartGame()
    {
        GameManager.instance.finish = true;
        Stage.Load(MarshdashGame.LevelScene);
    }
}
