/*
 * Drives stone-shooter through pausing, losing and restarting, then checks scoring and object
 * pools in a quiet scene built for the purpose, and last the limits of the ship's movement. Score
 * and Ship are looked up at each use, so they follow a restart.
 */
using Quillmere.Arcade.StoneShooter;
using Quillmere.Arcade.StoneShooter.SciptableObjects;
using Quillmere.WordGame.Ads;

namespace Quillmere.Tests.Arcade.StoneShooter;

public sealed class StoneShooterTests
{
    private static int Score => GameProcessHandler.Find().Score;

    private static Node Ship => Stage.Find("ship")!;

    [Fact]
    public void AGameIsPausedResumedLostAndRestarted() => Fresh.Run(() =>
    {
        var game = Launch.Arcade("stone-shooter");
        game.Hold(Key.Space, 1.5f);
        // With an advert covering the game, Back must not bring up the pause buttons. The flag is
        // static, so it is lowered again before the pauses below.
        SetAdCover(true);
        game.Back();
        Assert.Empty(game.Buttons);
        SetAdCover(false);

        foreach (var pause in (Action[])[game.Back, () => MinimiseAndRestore(game)])
        {
            pause();
            var paused = Score;
            game.Wait(3);
            // Points come with time alone, so a score that holds still for 3 s shows that the game
            // is paused.
            Assert.Equal(paused, Score);
            game.Tap("resume");
        }

        game.WaitUntil(() => game.Buttons.Length > 0, 120);
        var final = Score;
        // Back must not open the pause menu over a lost game, so "restart" stays the sole button.
        game.Back();
        game.Wait(3);
        Assert.Equal(["restart"], game.Buttons);
        Assert.Contains(Stage.FindAll<Label>(), label => label.Text == $"Score: {final}");

        game.Tap("restart");
        game.Wait(1.5f);
        Assert.Equal(1, Score);
    });

    [Fact]
    public void AShotStoneScoresOnceAndThePoolsGrowOnlyAsNeeded() => Fresh.Run(() =>
    {
        // No stones appear by themselves and no points come with time, so each change below is
        // caused by the test.
        var calm = new GeneralSettings { StoneSpawnRate = 0, StoneSpreadAngle = 0, PointsPerPeriod = 0, PoolSize = 1 };
        var game = Launch.Arcade("stone-shooter");
        Stage.Register("Calm", () => ShooterScene.Build(calm, new PlayerSettings()));
        game.Open("Calm");
        var generator = Stage.Find<StoneGenerator>()!;
        var (stones, bullets) = (generator.Node.Require<ObjectPool>().Pool, Ship.Require<ObjectPool>().Pool);
        game.Wait(1);
        Assert.DoesNotContain(stones, stone => stone.Active);

        generator.SpawnStone().At(3, 0);
        game.Hold(Key.Space, 0.05f);
        game.Wait(0.5f);
        Assert.Equal(10, Score);
        Assert.DoesNotContain(stones.Concat(bullets), copy => copy.Active);

        generator.SpawnStone().At(3, 4);
        game.Hold(Key.Space, 1.9f);
        game.Wait(2);
        // Nine shots counts the one at the first stone too. Four bullets are enough for them
        // because spent ones return to the pool, and the second stone reuses the single stone. It
        // was missed, so the score stays at 10.
        Assert.Equal(9, game.Sounds.Count(sound => sound == ShooterSounds.Shot));
        Assert.Equal((10, 1, 4), (Score, stones.Count, bullets.Count));
        Assert.DoesNotContain(stones.Concat(bullets), copy => copy.Active);
    });

    [Fact]
    public void TheShipStaysOnTheScreen() => Fresh.Run(() =>
    {
        var game = Launch.Arcade("stone-shooter");
        game.SetKey(Key.Left, true);
        game.SetKey(Key.Up, true);
        game.Wait(1.5f);
        var view = Camera2D.Main.View;
        // With both keys still held, the ship must rest 1.5 units from the left edge and 0.75 from
        // the top.
        Assert.InRange(Vector2.Distance(Ship.Position, new Vector2(view.Min.X + 1.5f, view.Max.Y - 0.75f)), 0, 0.25f);
    });

    private static void SetAdCover(bool up) => typeof(AD).GetProperty(nameof(AD.isADcovering))!.SetValue(null, up);

    private static void MinimiseAndRestore(Driver game)
    {
        game.Minimise();
        game.Restore();
    }
}
