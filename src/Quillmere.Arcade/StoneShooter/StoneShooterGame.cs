/*
 * Describes the game to the arcade and registers its one scene under the name Shooter.
 */
using Quillmere.Arcade.StoneShooter.SciptableObjects;

namespace Quillmere.Arcade.StoneShooter;

/// <summary>Fly through a storm of stones and shoot as many as you can.</summary>
public sealed class StoneShooterGame : ArcadeGame
{
    public const string Scene = "Shooter";

    public override string Name => "stone-shooter";

    public override string Title => "Stone Shooter";

    public override string Controls => "Arrows or WASD: fly. Space or mouse button: fire. Esc: pause.";

    public override ScreenShape Shape => Landscape;

    protected override (int Top, int Middle, int Bottom) Backdrop => (0x141c50, 0x30286c, 0x6c3c98);

    /// <summary>
    /// The scene is handed over as a function, so each build gets new settings objects and no
    /// change to them carries over.
    /// </summary>
    protected override void RegisterScenes() =>
        Stage.Register(Scene, () => ShooterScene.Build(new GeneralSettings(), new PlayerSettings()));
}
