namespace Quillmere.Arcade.BubbleShooter;

/// <summary>Shoot coloured bubbles at a ceiling and pop them in threes before they grow down to the cannon.</summary>
public sealed class BubbleShooterGame : ArcadeGame
{
    public const string MainMenu = "MainMenu";
    public const string Game = "Game";
    public const string GameOver = "GameOver";
    public const string TreeVertex = "TreeVertex";

    /// <summary>The button that shoots.</summary>
    public const string Fire = "Fire1";

    public override string Name => "bubble-shooter";

    public override string Title => "Bubble Shooter";

    public override string Controls => "Mouse: aim. Click or X: shoot. At the tree, drag: pan; Shift and drag: zoom.";

    public override ScreenShape Shape => Landscape;

    protected override (int Top, int Middle, int Bottom) Backdrop => (0x6464b4, 0xd898b4, 0x2f8cb4);

    protected override void RegisterScenes()
    {
        Stage.Register(MainMenu, () => MenuScenes.Main(Title));
        Stage.Register(Game, FieldScene.Build);
        Stage.Register(GameOver, MenuScenes.GameOver);
        Stage.Register(TreeVertex, TreeScene.Build);
    }
}
