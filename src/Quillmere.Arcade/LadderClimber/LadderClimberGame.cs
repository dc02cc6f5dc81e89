namespace Quillmere.Arcade.LadderClimber;

/// <summary>A mouse climbs a ruined tower full of traps, for the cheese at its top.</summary>
public sealed class LadderClimberGame : ArcadeGame
{
    public override string Name => "ladder-climber";

    public override string Title => "Ladder Climber";

    public override string Controls => "Left, Right: walk, Up, Down: climb, Space: jump";

    public override ScreenShape Shape => Landscape;

    protected override (int Top, int Middle, int Bottom) Backdrop => (0x2c84e0, 0x8cc8f0, 0x4c9c88);

    protected override void RegisterScenes()
    {
        Physics2D.Gravity = new Vector2(0, -36);
        Stage.Register("Tower", TowerScene.Build);
    }
}
