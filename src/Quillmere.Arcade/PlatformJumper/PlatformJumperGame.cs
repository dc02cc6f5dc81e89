/*
 * Registers the game's two scenes with the stage, each under the name that loads it and with the
 * layout method that builds its nodes, and gives the arcade the title, controls, shape and
 * backdrop colours to show.
 */
namespace Quillmere.Arcade.PlatformJumper;

/// <summary>Steer a bouncing hare ever higher into the sky.</summary>
public sealed class PlatformJumperGame : ArcadeGame
{
    public const string MenuScene = "Main_Menu";
    public const string PlayScene = "In_Game";

    public override string Name => "platform-jumper";

    public override string Title => "Sky Hopper";

    public override string Controls => "Left and right arrows, or A and D: tilt. Mouse: buttons.";

    public override ScreenShape Shape => Upright;

    protected override (int Top, int Middle, int Bottom) Backdrop => (0x2c94e8, 0x9cd8f4, 0xe4f0dc);

    protected override void RegisterScenes()
    {
        Stage.Register(MenuScene, MenuLayout.Build);
        Stage.Register(PlayScene, PlayLayout.Build);
    }
}
