namespace Quillmere.Arcade.BallRace;

/// <summary>Roll a ball through a garden to the spinning Zinglo before the time runs out.</summary>
public sealed class BallRaceGame : ArcadeGame
{
    public override string Name => "ball-race";

    public override string Title => "Ball Race";

    public override string Controls => "Click: start again. Arrows or WASD: tilt. Mouse up and down: camera height.";

    public override ScreenShape Shape => Landscape;

    protected override (int Top, int Middle, int Bottom) Backdrop => (0x4A9BEA, 0x4FA845, 0x7CC353);

    protected override void RegisterScenes() => Stage.Register("Race", () => RaceScene.Build(Title));
}
