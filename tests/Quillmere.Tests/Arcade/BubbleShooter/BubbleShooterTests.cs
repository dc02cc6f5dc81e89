/*
 * Tests the bubble shooter from its snapping rule up to a whole game. Most scoring tests begin
 * with EmptyField, which opens the play scene and cancels the bomb spawner, and then build a
 * pattern with Raise, which shoots one painted bubble straight up and lets it settle. Shot lists
 * the bubbles that have left the cannon, so the waiting one never disturbs a count. Other tests
 * launch a small scene of their own to isolate one component.
 */
using Quillmere.Arcade.BubbleShooter;
using Quillmere.Arcade.BubbleShooter.Twins;

namespace Quillmere.Tests.Arcade.BubbleShooter;

public sealed class BubbleShooterTests
{
    private static readonly Colour Red = new(1, 0, 0);
    private static readonly Colour Blue = new(0, 0, 1);

    private static int Score => Points.Instance!.score;

    private static Bubble[] Shot =>
        [.. Stage.FindAll<Bubble>().Where(bubble => bubble.currentState != Bubble.BubbleState.Waiting)];

    /// <summary>
    /// Rows lie 0.88 apart: the first four cases land on 6.84, 7.72, 8.6 and 9.48, with columns on
    /// whole and half numbers by turns. The last two, far below and far above, end on 2.44 and
    /// 13.88.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 6.7f, 2, 6.84f)]
    [InlineData(3.5f, 7.2f, 4.5f, 7.72f)]
    [InlineData(7.6f, 8.1f, 7, 8.6f)]
    [InlineData(7.6f, 9.1f, 7.5f, 9.48f)]
    [InlineData(1, 0.4f, 1, 2.44f)]
    [InlineData(1, 16.2f, 1, 13.88f)]
    public void ABubbleSnapsToItsBand(float x, float y, float column, float row) =>
        Assert.Equal(0, Vector2.Distance(new Vector2(column, row), Bubble.Snap(new Vector2(x, y))), 0.001);

    [Fact]
    public void AGameIsPlayedToItsEndAndStartsAfresh() => Fresh.Run(() =>
    {
        var game = Launch.Arcade("bubble-shooter");
        game.Tap("play");
        BubbleGunner.PileUp(game);
        Assert.Equal("GameOver", Stage.SceneName);
        Assert.True(Score > 0);

        game.Wait(0.5f);
        game.Tap("again");
        game.Frames(2);
        Assert.Equal(0, Score);
        Assert.Single(TestControl.Instance!.bubbleList);

        // The second half of a double click on the way to the menu must not find Exit.
        game.Tap("give-up");
        game.Wait(0.5f);
        game.Tap("menu");
        // A click at the same pointer position plays the second half of the double click, now over
        // whatever the menu has put there.
        game.Click(Pointer.Position);
        Assert.False(App.Quitting);

        game.Open(BubbleShooterGame.MainMenu);
        game.Tap("exit");
        Assert.True(App.Quitting);
    });

    [Fact]
    public void ThreeOfAColourPopAndTwoDoNot() => Fresh.Run(() =>
    {
        var game = EmptyField();
        Raise(game, Red, 0);
        Raise(game, Red, 1);
        Raise(game, Blue, -1);
        Assert.Equal((0, 3), (Score, Shot.Length));

        // The newcomer touches only one red bubble, which then has two.
        Raise(game, Red, 1.3f);
        Assert.Equal(30, Score);
        Assert.Equal(Blue, Assert.Single(Shot).bubbleColor);
    });

    [Fact]
    public void ABubbleThatTouchesThreeAtOnceScoresSixty() => Fresh.Run(() =>
    {
        var game = EmptyField();
        // These are neighbours of (0, 12.12), each about 1 away from it but further from one
        // another, so the newcomer alone joins them.
        Vector3[] places = [new(-0.5f, 13, 0), new(1, 12.12f, 0), new(-0.5f, 11.24f, 0)];
        // Shot at -6, -4 and -2 they cannot touch and pop early; they are moved into place once
        // they have stuck.
        var stuck = places.Select((_, i) => Raise(game, Red, i * 2 - 6)).ToArray();
        var blue = Raise(game, Blue, 5);
        blue.Node.At(0.5f, 13);
        foreach (var (bubble, place) in stuck.Zip(places))
        {
            bubble.Node.At(place);
        }

        Raise(game, Red, 0, from: 12.15f);
        Assert.Equal(60, Score);
        Assert.Equal([blue], Shot);
    });

    [Fact]
    public void ATakenSpotGivesWayToItsNeighboursInTurn() => Fresh.Run(() =>
    {
        Launch.Scene();
        // The wanted spot comes first, then lower left, lower right, upper right and upper left,
        // and zero once all five are taken. Each pass fills the spot it was given, which forces
        // the next choice.
        Vector2[] spots = [new(3, 8), new(2.5f, 7.12f), new(3.5f, 7.12f), new(3.5f, 8.88f), new(2.5f, 8.88f), default];
        foreach (var spot in spots)
        {
            var found = Bubble.returnCorretPosition(3, 8, 0);
            Assert.Equal(0, Vector2.Distance(spot, found.Xy()), 0.001);
            new Node("taken", new SphereCollider()).At(found).SetParent(null);
        }
    });

    [Theory, InlineData(false), InlineData(true)]
    public void ABombPopsEveryBubbleOfTheColour(bool touchesAStuckOne) => Fresh.Run(() =>
    {
        var game = EmptyField();
        var bomb = Stage.Find<SpawnBombBonus>()!.BombBonus;
        // The bubble waiting in the cannon is painted blue so that it cannot count among the reds.
        Stage.Find<Bubble>()!.Paint(Blue);
        Raise(game, Red, -5);
        Raise(game, Red, 5);
        Raise(game, Blue, 3);
        if (touchesAStuckOne)
        {
            // Placed 0.7 below a stuck red, the bomb touches it at once; in the other case a
            // rising red runs into the bomb. Both must give the same score.
            bomb.Instantiate(Raise(game, Red, 0).Node.WorldPosition - Vector3.UnitY * 0.7f);
            game.Frames(3);
        }
        else
        {
            bomb.Instantiate(new Vector3(0, 10, 0));
            Raise(game, Red, 0);
        }

        Assert.Equal(5 + 10 + 15 + 20 + 20, Score);
        Assert.Equal(Blue, Assert.Single(Shot).bubbleColor);
        Assert.Empty(Stage.FindAll<Collectable>());
    });

    [Fact]
    public void ABubbleAtFullSpeedStaysWithinTheWallsAndSticks() => Fresh.Run(() =>
    {
        var game = EmptyField();
        // Steps of 7 degrees give 52 shots all round, downward ones included, and each must end on
        // the top row at 13.
        for (var angle = 0; angle < 360; angle += 7)
        {
            var bubble = Stage.Find<Bubble>()!;
            var aim = bubble.Node.Position + Maths.Direction(angle);
            BubbleGunner.Shoot(game, aim.X, aim.Y, wait: 0);
            game.WaitUntil(
                () =>
                {
                    // The check sits inside the wait condition, so it tests the position during
                    // the flight and not just at its end.
                    Assert.True(FieldScene.Field.Contains(bubble.Node.Position), $"{angle}: {bubble.Node.Position}");
                    return bubble.currentState == Bubble.BubbleState.Stopped;
                },
                10);
            Assert.Equal(13, bubble.Node.Position.Y, 0.001);
            // The bubble goes at once, so the next Find cannot return it and the next shot meets
            // an empty ceiling.
            bubble.Node.DestroyNow();
        }
    });

    [Fact]
    public void TheSpawnersKnowWhenToStop() => Fresh.Run(() =>
    {
        var made = 0;
        // Both spawners share this counting template, so a bomb set down in the filled field would
        // add to the spring's copies.
        var counted = new Template(() => new Node($"copy {++made}"));
        var game = Launch.Scene(() => new Node("full field", new BoxCollider3D(40, 40, 4),
            new Node("point").As(out var point),
            new SpawnBombBonus { BombBonus = counted, spawnPosition = point },
            new Node("spring", new SpawnBubbleGravity { BubbleGravity = counted, spawnTime = 0.02f })));
        // Twelve seconds at 0.02 would allow about 600 copies, so a total of 300 shows that the
        // spring stopped by itself.
        game.Wait(12);
        Assert.Equal(300, made);
    });

    [Fact]
    public void TheTwinSingletonsNeverRegister() => Fresh.Run(() =>
    {
        Launch.Scene(() => new Node("twins", new Node("control", new CTestControl()),
            new Node("score", new Label("", new TextStyle(10, Red)), new CPoints())));
        Assert.Null(TestControl.Instance);
        Assert.Null(Points.Instance);
        Assert.Equal(new Vector3(0, 10, 0), Physics3D.Gravity);
    });

    [Fact]
    public void TheTreeFollowsOneFingerAndZoomsWithTwo() => Fresh.Run(() =>
    {
        var game = Launch.Arcade("bubble-shooter");
        game.Tap("tree");
        var (camera, middle) = (Camera3D.Main, Screen.Size / 2);
        var (before, size) = (camera.WorldToScreen(default).Xy(), camera.OrthographicSize);
        game.Drag(middle, middle + new Vector2(40, 20));
        Assert.Equal(0, Vector2.Distance(before + new Vector2(40, 20), camera.WorldToScreen(default).Xy()), 0.1);

        game.SetKey(Key.LeftShift, true);
        // With Shift held the drag counts as two fingers: going from 50 to 100 off the middle
        // doubles their spread and halves the camera's size.
        game.Drag(middle, middle + new Vector2(50, 0), middle + new Vector2(100, 0));
        Assert.Equal(size / 2, camera.OrthographicSize, 0.001);
    });

    private static Driver EmptyField()
    {
        var game = Launch.Arcade("bubble-shooter");
        game.Tap("play");
        game.Frames(1);
        Stage.Find<SpawnBombBonus>()!.CancelInvoke();
        return game;
    }

    private static Bubble Raise(Driver game, Colour colour, float x, float from = 8)
    {
        var bubble = Stage.Find<Cannon>()!.bubble.Instantiate(new Vector3(x, from, 0)).Require<Bubble>();
        // The frame lets the bubble start first, so that the colour given next is the one that
        // stays.
        game.Frames(1);
        bubble.Paint(colour);
        bubble.Launch(Vector3.UnitY);
        game.Wait(0.4f);
        return bubble;
    }
}
