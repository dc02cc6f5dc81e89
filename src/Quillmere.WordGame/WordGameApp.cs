using Quillmere.WordGame.Screens;
using Quillmere.WordGame.Screens.Launch;
using Quillmere.WordGame.Screens.Saving;

namespace Quillmere.WordGame;

/// <summary>The word game: its window, and the list of everything that registers scenes and templates.</summary>
public sealed class WordGameApp : GameApp
{
    public override string Title => "Quillmere";

    public override ScreenShape Shape => ScreenShape.Portrait;

    public override void Register()
    {
        KitAssets.Register();
        SplashScene.Register();
        RewardScreens.Register();
        OnlineServices.Register();
        MenuScreens.Register();
        PlayScenes.Register();
        CoinScreens.Register();
        SaveNotice.Listen();
        DamagedInstall.Listen();
    }
}
