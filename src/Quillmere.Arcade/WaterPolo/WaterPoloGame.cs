using Quillmere.Arcade.WaterPolo.Singletons;

namespace Quillmere.Arcade.WaterPolo;

/// <summary>Two against two in a pool, on one keyboard; the first team to ten goals wins.</summary>
public sealed class WaterPoloGame : ArcadeGame
{
    public const string Splash = "splash";
    public const string Match = "master";

    /// <summary>The ball's layer. The ball passes through bodies, so that only catch zones stop it.</summary>
    internal const int BallLayer = 1;

    public override string Name => "water-polo";

    public override string Title => "Water Polo";

    public override string Controls => "Swim, shoot, turbo: "
        + string.Join("; ", Seat.All.Select(seat => $"{seat.SwimKeys}, {seat.ShootKey}, {seat.TurboKey}")) + ".";

    public override ScreenShape Shape => Landscape;

    protected override (int Top, int Middle, int Bottom) Backdrop => (0x2f8fea, 0x6cc8ec, 0x1c84cc);

    protected override void RegisterScenes()
    {
        foreach (var seat in Seat.All)
        {
            seat.DefineAxes();
        }

        Physics3D.IgnoreLayers(BallLayer, SwimmerBehavior.HoldingLayer);
        Physics3D.IgnoreLayers(BallLayer, SwimmerBehavior.FreeLayer);
        Template.Register(SingletonHostBehaviour.resourceName,
            () => new Node("singletons", new GameStateManager(), new Scoreboard()));
        Stage.Register(Splash, () => SplashScene.Build(Title));
        Stage.Register(Match, MatchScene.Build);
    }
}
