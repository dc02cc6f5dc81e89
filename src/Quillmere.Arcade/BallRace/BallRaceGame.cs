namespace Quillmere.Arcade.BallRace;

/// <summary>Roll a ball through a garden to the spinning Zinglo before the time runs out.</summary>
public sealed class BallRaceGame : ArcadeGame
{
    public override string Name => "ball-race";

    public override string Title => "Ball Race";

    public override string Controls => "Click: start again. Arrows or WASD: tilt. Mouse up and down: camera height.";

    public override ScreenShape Shape => Landscape;

    public override void Register() => Stage.Register("Race", () => RaceScene.Build(Title));
}
