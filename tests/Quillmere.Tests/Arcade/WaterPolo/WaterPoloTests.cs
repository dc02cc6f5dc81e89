/*
 * Plays water polo through PoloPlayer, which fetches, throws and attacks for one seat, and through
 * direct changes to swimmers and ball where a situation is hard to reach by play. Start gets past
 * the opening screen into the match. Scores and the win message are read from the display, and the
 * match state from GameStateManager.
 */
using Quillmere.Arcade.WaterPolo;
using Quillmere.Arcade.WaterPolo.Singletons;

namespace Quillmere.Tests.Arcade.WaterPolo;

public sealed class WaterPoloTests
{
    private static GUIBehavior Display => Stage.Find<GUIBehavior>()!;

    private static BallBehavior Ball => Stage.Find<BallBehavior>()!;

    /// <summary>
    /// Attacks from seat 0 score for blue and those from seat 3 for red.
    /// </summary>
    [Theory, InlineData(0, 10, 0, "Blue Team Wins"), InlineData(3, 0, 10, "Red Team Wins")]
    public void AMatchIsPlayedToTenAndStartsAfresh(int seat, int blue, int red, string message) => Fresh.Run(() =>
    {
        var (game, player) = Start(seat);
        // The limit of 20 keeps a match that never reaches its end from looping for good; the
        // checks below then fail instead.
        for (var attacks = 0; attacks < 20 && GameStateManager.Playing; attacks++)
        {
            player.Attack();
        }

        Assert.Equal((blue, red, message), (Display.blueScore, Display.redScore, Display.WinScreenMessage));

        var place = player.Swimmer.Node.WorldPosition;
        // On the win screen a held direction key must neither move the swimmer nor start a new
        // match.
        game.Hold(Seat.All[seat].Up, 2.1f);
        Assert.Equal(GameState.WinScreen, GameStateManager.singleton!.State);
        Assert.Equal(place.Z, player.Swimmer.Node.Z, 0.3);

        game.Hold(Key.Space, 0.1f);
        Assert.Equal((0, 0), (Display.blueScore, Display.redScore));
        // The static list must hold the new scene's swimmers and none left from the finished
        // match.
        Assert.Equal(Stage.FindAll<SwimmerBehavior>(), SwimmerBehavior.allSwimmers);
        player.Attack();
        Assert.Equal(1, Display.blueScore + Display.redScore);
    });

    [Fact]
    public void APassReachesTheTeammateAndAnOpponentKnocksTheBallAway() => Fresh.Run(() =>
    {
        var (game, blue) = Start();
        blue.Fetch();
        var (thrower, mate) = (blue.Swimmer, blue.Swimmer.Teammate);
        // Carrying the ball changes the swimmer's speed to HoldingSpeed.
        Assert.Equal(thrower.HoldingSpeed, thrower.CurrentSpeed);
        game.Wait(2);

        // Only the widened catch zone reaches this far to the side.
        mate.Node.WorldPosition = thrower.Node.WorldPosition + new Vector3(1.8f, 0, -5);
        blue.Throw(Key.S, 0.1f);
        Assert.Equal((SwimmerState.ShootRecovery, SwimmerState.BigCatching), (thrower.state, mate.state));
        game.WaitUntil(() => Ball.Holder == mate, 1);

        var red = new PoloPlayer(game, Seat.All[2]);
        red.Fetch();
        Assert.Equal(red.Swimmer, Ball.Holder);
    });

    [Fact]
    public void ABallThatBluePutsOutComesBackInRedsHalf() => Fresh.Run(() =>
    {
        var (game, blue) = Start();
        for (var outs = 1; outs <= 4; outs++)
        {
            blue.Fetch();
            blue.Throw(Key.W, 2);
            // Waiting for the count to equal the round's number ties one whistle to each ball put
            // out.
            game.WaitUntil(() => game.Sounds.Count(sound => sound == Ball.Whistle) == outs, 2);
            Assert.InRange(Ball.Node.WorldPosition.X, 0, 6);
            Assert.InRange(Ball.Node.WorldPosition.Z, -6, 6);
        }

        Assert.Equal((0, 0), (Display.blueScore, Display.redScore));
    });

    [Theory, InlineData(SwimmerState.Stunned, SwimmerState.Neutral)]
    [InlineData(SwimmerState.ShootRecovery, SwimmerState.BigCatching)]
    public void AHelplessSwimmerLeavesTheBall(SwimmerState state, SwimmerState next) => Fresh.Run(() =>
    {
        var (game, blue) = Start();
        var swimmer = blue.Swimmer;
        swimmer.SetState(state);
        swimmer.SetCatchZoneSize(1);
        // The ball lies right on the swimmer, so only his state keeps him from taking it while the
        // wait runs.
        Ball.Node.WorldPosition = swimmer.Node.WorldPosition;
        game.WaitUntil(() => swimmer.state != state, 2.1f);
        Assert.False(Ball.IsHeldByPlayer);
        Assert.Equal(next, swimmer.state);
    });

    [Fact]
    public void ALungeStunsOnlyWhileLungingIsOn() => Fresh.Run(() =>
    {
        var (game, blue) = Start();
        // The same key is pressed with lunging off and then on, so the switch alone accounts for
        // the difference.
        game.Hold(Key.Q, 0.1f);
        Assert.Equal(SwimmerState.Neutral, blue.Swimmer.state);

        SwimmerBehavior.LungingEnabled = true;
        game.Hold(Key.Q, 0.1f);
        Display.Swimmer3.Node.WorldPosition = blue.Swimmer.Node.WorldPosition + Vector3.UnitX * 1.5f;
        game.Frames(3);
        Assert.Equal(SwimmerState.Stunned, Display.Swimmer3.state);
    });

    [Fact]
    public void TheTurboDrainsByTheFrameAndRefillsEveryEleventh() => Fresh.Run(() =>
    {
        var (game, blue) = Start();
        var swimmer = blue.Swimmer;
        game.SetKey(Key.E, true);
        game.Frames(30);
        // One point goes per frame: 100 less 30 leaves 70.
        Assert.Equal((70, 1500f), (swimmer.TurboAmount, swimmer.CurrentSpeed));
        // That makes 110 frames for 100 points, so the turbo must stop at 0 and the speed drop
        // back to 1000.
        game.Frames(80);
        Assert.Equal((0, 1000f), (swimmer.TurboAmount, swimmer.CurrentSpeed));

        game.SetKey(Key.E, false);
        // One point returns in eleven frames, so 110 frames give 10. The 1200 after that would add
        // 109, and the amount must stop at 100.
        game.Frames(110);
        Assert.Equal(10, swimmer.TurboAmount);
        game.Frames(1200);
        Assert.Equal(100, swimmer.TurboAmount);
    });

    private static (Driver Game, PoloPlayer Player) Start(int seat = 0)
    {
        var game = Launch.Arcade("water-polo");
        // Pressing the seat's shoot key is what leaves the opening screen, so the match scene is
        // confirmed before a player is made for it.
        game.Hold(Seat.All[seat].Shoot, 0.1f);
        Assert.Equal("master", Stage.SceneName);
        return (game, new PoloPlayer(game, Seat.All[seat]));
    }
}
