/*
 * Steers the tower's hero through ClimberPlayer, which walks and climbs by way of the driver. One
 * test makes the whole climb without a hurt sound and restarts; the other deals damage directly
 * and watches the hearts and the checkpoint.
 */
using Quillmere.Arcade.LadderClimber;

namespace Quillmere.Tests.Arcade.LadderClimber;

public sealed class LadderClimberTests
{
    private static int HeartsShown => Stage.Find<HeartHandler>()!.heartsRenders.Count(heart => heart.Enabled);

    [Fact]
    public void TheTowerCanBeClimbedUnhurtAndBegunAgain() => Fresh.Run(() =>
    {
        var game = Launch.Arcade("ladder-climber");
        var player = new ClimberPlayer(game);
        player.ReachFirstFloor();
        player.Climb(Key.Down);
        Assert.InRange(player.Hero.Node.Position.Y, 0, 0.7f);
        player.Climb();
        player.ReachSummit();
        Assert.DoesNotContain("Sound/Arcade/Hurt", game.Sounds);

        game.Wait(0.5f);
        game.Tap("again");
        game.Wait(0.5f);
        Assert.InRange(Stage.Find("player")!.Position.Y, 0, 1);
        Assert.Empty(game.Buttons);
    });

    [Fact]
    public void HitsCountOnceInThreeSecondsAndTheThirdSendsTheHeroOffItsLadderToTheCheckpoint() => Fresh.Run(() =>
    {
        var game = Launch.Arcade("ladder-climber");
        var player = new ClimberPlayer(game);
        player.ReachFirstFloor();
        player.Walk(25);
        player.Walk(28.4f);
        game.Hold(Key.Down, 0.4f);
        // Pauses add up from the last hit that counted. The first hit leaves 4 hearts; one 2 s
        // later is ignored; 1.1 s more makes 3.1 s, leaving 2; the next takes those, and the hero
        // is back with 6.
        foreach (var (pause, hearts) in new[] { (0, 4), (2, 4), (1.1f, 2), (3.1f, 6) })
        {
            game.Wait(pause);
            Assert.True(player.Hero.isClimbing);
            player.Hero.takeDamage(2);
            Assert.Equal(hearts, HeartsShown);
        }

        Assert.Equal(new Vector3(25.5f, 5.5f, 10), player.Hero.Node.WorldPosition);
        // The move to the checkpoint shows at once, but letting go of the ladder is given a moment
        // to take effect.
        game.Wait(0.2f);
        Assert.False(player.Hero.isClimbing);

        player.Walk(21.6f);
        game.Wait(3.1f);
        player.Walk(23);
        player.Walk(21.6f);
        Assert.Equal(4, HeartsShown);
    });
}
