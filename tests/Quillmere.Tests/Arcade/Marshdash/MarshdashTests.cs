/*
 * Runs marshdash from the menu or from a level opened directly, with Dash steering the frog and
 * GameManager.instance giving level, score and restart state. The tests cover a full run, a loss
 * and its restart, the effect of single things on health, and the timed end of the final level.
 */
using Quillmere.Arcade.Marshdash;

namespace Quillmere.Tests.Arcade.Marshdash;

public sealed class MarshdashTests
{
    [Fact]
    public void AllFiveLevelsCanBeWonAndANewRunBeginsAtTheTutorial() => Fresh.Run(() =>
    {
        var game = Launch.Arcade("marshdash");
        game.Tap("play");
        // Level 0 is the tutorial. Winning a level brings up the next, so AwaitFrog has to fetch
        // the new frog in each pass.
        for (var level = 0; level <= GameManager.FinalLevel; level++)
        {
            var frog = game.AwaitFrog();
            Assert.Equal(level, GameManager.instance.level);
            game.Dash(frog);
            Assert.True(frog.HP > 0, $"The frog fell in level {level}, {Stage.SceneTime} s in.");
            Assert.True(level < GameManager.FinalLevel || frog.keyNums == 3);
        }

        Assert.Equal(MarshdashGame.CongratulateScene, Stage.SceneName);
        Assert.True(GameManager.instance.score > 300);
        game.Wait(0.5f);
        game.Tap("again");
        game.AwaitFrog();
        Assert.Equal((0, 0), (GameManager.instance.level, GameManager.instance.score));
    });

    [Fact]
    public void AGameOverRepeatsTheLevelWithoutTheScore() => Fresh.Run(() =>
    {
        var game = Launch.Arcade("marshdash");
        game.Dash(game.OpenMarshLevel(1), 4);
        game.WaitUntil(() => game.Buttons.Contains("restart"));
        var score = GameManager.instance.score;
        // The long wait shows that a lost game stands still: the score must not grow and the
        // losing sound must not play again.
        game.Wait(30);
        Assert.True(score > 0 && score == GameManager.instance.score);
        Assert.Single(game.Sounds, "Sound/Arcade/Lose");

        game.Tap("restart");
        Assert.Equal((100, 1, 0), (game.AwaitFrog().HP, GameManager.instance.level, GameManager.instance.score));
    });

    [Fact]
    public void ThingsChangeHealthAndAShieldStopsOneBlow() => Fresh.Run(() =>
    {
        var game = Launch.Arcade("marshdash");
        (string Tags, int Health)[] cases =
        [
            ("Heart HealthKit", 165), ("Obstacle Shell", 15), ("shield Cactus MovingWall", 80), ("Shield Cactus", 50),
            ("shield shield Shell Shell", 55), ("shield Death", 0), ("shield door", 0), ("key door", 100),
            ("key door door", 0),
        ];
        // Each row begins with a frog at 100. A shell costs 45, so "shield shield Shell Shell"
        // ends at 55: two shields still stop one blow. A key opens one door, so a second door is
        // fatal, and "Shield" with a capital does not stop the cactus.
        foreach (var (tags, health) in cases)
        {
            var frog = game.OpenMarshLevel(0);
            foreach (var tag in tags.Split(' '))
            {
                // The frog's place is read afresh for each thing, so the trigger lands on it
                // wherever it is by then.
                new Node("thing", new BoxCollider2D(1, 1) { IsTrigger = true }).Tagged(tag)
                    .At(frog.Node.Position.X, frog.Node.Position.Y).SetParent(null);
                game.Frames(3);
            }

            Assert.Equal((tags, health, health == 0), (tags, frog.HP, GameManager.instance.restart));
        }
    });

    [Fact]
    public void OutlastingTheCannonWinsWithoutTheKeys() => Fresh.Run(() =>
    {
        var game = Launch.Arcade("marshdash");
        var frog = game.OpenMarshLevel(GameManager.FinalLevel);
        // Without keys the level can't be won by collecting them, so the change of scene between
        // 19.5 and 20.5 s of dashing must come from lasting out.
        Array.ForEach(Stage.FindTagged("key"), key => key.Destroy());
        game.Dash(frog, 19.5f);
        Assert.Equal(MarshdashGame.LevelScene, Stage.SceneName);
        game.Dash(frog, 1);
        Assert.Equal(MarshdashGame.CongratulateScene, Stage.SceneName);
    });
}
