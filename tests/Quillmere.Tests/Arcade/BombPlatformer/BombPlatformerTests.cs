/*
 * Plays the bomb platformer by key presses and checks health, score, crates, bombs and pausing.
 * Tests that need a calm stage begin with Quiet, which stops the enemy spawners and fixes where
 * crates drop; Landed then waits for a crate and checks its type. Hero and Score look the stage up
 * at each use, so they follow the hero who replaces a dead one, while a local variable keeps the
 * old node.
 */
using Quillmere.Arcade.BombPlatformer;

namespace Quillmere.Tests.Arcade.BombPlatformer;

public sealed class BombPlatformerTests
{
    private static PlayerHealth Hero => Stage.Find<PlayerHealth>()!;

    private static int Score => Stage.Find<TScore>()!.score;

    [Fact]
    public void TheHeroScoresFallsIntoTheLakeAndBeginsAfresh() => Fresh.Run(() =>
    {
        var game = Launch.Arcade("bomb-platformer");
        var hero = Hero.Node;
        game.Wait(0.5f);
        game.Hold(Key.Space, 1.5f);
        Assert.InRange(hero.Position.Y, 5, 5.4f);

        game.Hold(Key.Left, 0.1f);
        var enemy = Stage.Find<Enemy>();
        // The condition assigns enemy at each check, so the one kept is the enemy that was found
        // below 4.9.
        game.WaitUntil(() => (enemy = Stage.Find<Enemy>()) is { Node.Position.Y: < 4.9f });
        game.Hold(Key.X, 1);
        Assert.Equal((1, 0), (enemy!.HP, Score));
        Assert.Same(enemy.damagedEnemy, enemy.Node.GetBelow<SpriteRenderer>().First().Sprite);
        game.Hold(Key.Left, 0.9f);
        game.WaitUntil(() => hero.Position.Y < 0);
        game.Wait(0.2f);

        // With the others switched off, the 100 points can come from this enemy alone.
        Array.ForEach(Stage.FindAll<Enemy>(), other => other.Node.Active = other == enemy);
        enemy.Node.Position = hero.Position - new Vector2(3.5f, 0);
        game.Hold(Key.X, 0.5f);
        Assert.Equal(100, Score);

        game.Hold(Key.Left, 2.2f);
        game.SetKey(Key.Right, true);
        game.WaitUntil(() => hero.Destroyed);
        game.SetKey(Key.Right, false);
        game.Wait(2.1f);
        // Hero now finds the successor, with full health and no score, since the old node is
        // destroyed.
        Assert.Equal((100f, 0), (Hero.health, Score));
    });

    [Fact]
    public void ContactsHurtOnceInTwoSecondsAndTheOneAfterTheLastIsFatal() => Fresh.Run(() =>
    {
        var game = Quiet();
        var hero = Hero;
        hero.health = 20;
        // From 20, the first contact takes 10, the second comes too soon to count, and the third,
        // about 2.5 seconds after the first, leaves 0. The hero still has control at the start of
        // the fourth pass, and that contact kills.
        foreach (var (pause, health) in new[] { (2.1f, 10), (0.5f, 10), (2f, 0), (2.1f, 0) })
        {
            game.Wait(pause);
            Assert.True(hero.Node.Require<PlayerControl>().Enabled);
            var foe = new Node("foe", new CircleCollider2D(0.3f)).Tagged("Enemy");
            foe.At(hero.Node.Position.X + 0.95f, hero.Node.Position.Y).SetParent(null);
            game.Frames(4);
            // The foe goes after four frames, so one pass makes one contact.
            foe.Destroy();
            Assert.Equal(health, hero.health);
        }

        game.WaitUntil(() => hero.Destroyed, 2);
    });

    [Fact]
    public void CratesSuitTheHerosHealthAndOnlyALaidBombArmsItself() => Fresh.Run(() =>
    {
        var game = Quiet();
        var stock = Hero.Node.Require<LayBombs>();
        Hero.health = 75;
        var crate = Landed<BombPickup>(game);
        // A laid bomb goes off within 1.6 seconds further down, so a crate that armed itself would
        // be gone after three.
        game.Wait(3);
        Hero.Node.Position = crate.Position;
        game.Wait(0.5f);
        Assert.Equal(2, stock.bombCount);

        Hero.health = 25;
        Stage.Find<Spawner>()!.Spawn();
        var enemy = Stage.Find<Enemy>()!;
        (enemy.moveSpeed, enemy.Node.Position) = (0, Hero.Node.Position + new Vector2(2, 0));
        game.Hold(Key.C, 0.1f);
        // The second press comes while the first bomb still lies there and costs nothing: a stock
        // of two ends at one, and the enemy loses one point.
        game.Hold(Key.C, 1.6f);
        Assert.Equal((1, false, 1), (stock.bombCount, stock.bombLaid, enemy.HP));

        enemy.Node.Destroy();
        crate = Landed<HealthPickup>(game);
        (Hero.health, Hero.Node.Position) = (90, crate.Position);
        game.Wait(0.2f);
        Assert.Equal(100, Hero.health);

        crate = Landed<BombPickup>(game);
        Hero.Node.Position = crate.Position - new Vector2(3, 0);
        game.Sounds.Clear();
        game.Hold(Key.X, 0.3f);
        Assert.True(crate.Destroyed);
        Assert.Single(game.Sounds, "Sound/Arcade/Explosion");
    });

    [Fact]
    public void ABombLostInTheLakeDoesNotBlockTheNext() => Fresh.Run(() =>
    {
        var game = Quiet();
        var stock = Hero.Node.Require<LayBombs>();
        stock.bombCount = 2;
        game.Hold(Key.C, 0.1f);
        Stage.Find<Bomb>()!.Node.Position = new Vector2(0, -7);
        game.Wait(1);
        Assert.Null(Stage.Find<Bomb>());
        // Had the lost bomb left bombLaid set, this press would lay nothing and the stock would
        // stay at 1.
        game.Hold(Key.C, 0.1f);
        Assert.Equal(0, stock.bombCount);
    });

    [Fact]
    public void NothingIsFiredOrLaidWhilePaused() => Fresh.Run(() =>
    {
        var game = Quiet();
        Array.ForEach([Key.P, Key.X, Key.C], key => game.Hold(key, 0.1f));
        Assert.Equal((0f, null, null), (Time.Scale, Stage.Find<Rocket>(), Stage.Find<Bomb>()));
        game.Hold(Key.P, 0);
        Assert.Equal(1, Time.Scale);
    });

    private static Driver Quiet()
    {
        var game = Launch.Arcade("bomb-platformer");
        Array.ForEach(Stage.FindAll<Spawner>(), spawner => spawner.CancelInvoke());
        var drops = Stage.Find<PickupSpawner>()!;
        // Equal limits make every drop fall at -6, away from the place where Landed puts the hero.
        drops.dropRangeLeft = drops.dropRangeRight = -6;
        return game;
    }

    private static Node Landed<T>(Driver game)
        where T : Crate
    {
        Hero.Node.At(5, 0);
        game.WaitUntil(() => Stage.Find<Crate>() is { landed: true });
        game.Wait(1);
        // IsType wants the exact type, so it also checks which crate the hero's health called for.
        return Assert.IsType<T>(Stage.Find<Crate>()).Node;
    }
}
