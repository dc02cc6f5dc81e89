/*
 * Plays diamond-steps through the driver, from the main menu into won and lost levels, and reads
 * the outcome from the scene's player and level chooser. Where Fresh.Run gets two actions, the
 * first plays and the second launches the game again to see which saved values are still there.
 */
using Quillmere.Arcade.DiamondSteps;

namespace Quillmere.Tests.Arcade.DiamondSteps;

public sealed class DiamondStepsTests
{
    /// <summary>
    /// Found again at each use, so after a change of level it is the current scene's player and not
    /// one kept from before.
    /// </summary>
    private static PlayerBehaviourScript Player => Stage.Find<PlayerBehaviourScript>()!;

    [Fact]
    public void AllSevenLevelsAreWonInTurnAndTheScoresOutliveACrash() => Fresh.Run(
        () =>
        {
            var game = Launch.Arcade("diamond-steps");
            game.Tap("play");
            for (var level = 1; level <= 7; level++)
            {
                game.Frames(2);
                Assert.Equal($"Level{level}", Stage.SceneName);
                DiamondWalker.Walk(game);
                game.Wait(2);
                Assert.Equal("You Won!", Player.gameOverText.Text);
                Assert.EndsWith(" New!", Player.highScoreText.Text);
                // Levels 1 to 6 offer "next" and level 7 does not. The last pass therefore taps
                // "restart", which is why Level7 is the scene checked after the loop.
                Assert.Equal(level < 7, game.Buttons.Contains("next"));
                game.Tap(level < 7 ? "next" : "restart");
            }

            game.Frames(2);
            Assert.Equal(("Level7", GameState.Loaded, 1f), (Stage.SceneName, Player.gameState, Time.Scale));
        },
        () =>
        {
            Launch.Arcade("diamond-steps");
            Assert.Equal(5 * 5, Prefs.GetInt("Level1highScore"));
            Assert.All(Enumerable.Range(1, 7), level => Assert.True(ChangeSceneScript.BestOf(level) > 0));
        });

    [Fact]
    public void ALostRunUnlocksNothingAndBackLeavesTheLevelBeforeItQuits() => Fresh.Run(() =>
    {
        var game = Launch.Arcade("diamond-steps");
        game.Tap("play");
        game.Click(0.5f, 0.5f);
        game.Wait(12);
        Assert.Equal(("You Lost", "Score: 14"), (Player.gameOverText.Text, Player.currentScoreText.Text));
        Assert.Equal(Player.slowdownMinimal, Time.Scale);
        Assert.DoesNotContain("next", game.Buttons);

        game.Back();
        Assert.Equal(("MainMenu", 1f, false), (Stage.SceneName, Time.Scale, App.Quitting));
        var chooser = Stage.Find<ChooseLevelScript>()!;
        game.Tap("higher");
        game.Tap("play");
        // Level 2 is refused because level 1 was lost: the menu stays up and the complaint takes
        // the place of the high score.
        Assert.Equal(("MainMenu", "Complete previous!"), (Stage.SceneName, chooser.highScoreText.Text));
        game.Tap("lower");
        game.Tap("lower");
        // The second "lower" finds level 1 already chosen and must stay there. The lost run's 14
        // points were not kept as a high score.
        Assert.Equal(("Level: 1", "High Score: 0"), (chooser.levelText.Text, chooser.highScoreText.Text));

        game.Back();
        Assert.True(App.Quitting);
    });

    [Fact]
    public void TheLastStepLosesTheRunAndTheMusicSwitchIsRemembered() => Fresh.Run(
        () =>
        {
            var game = Launch.Arcade("diamond-steps");
            game.Tap("music");
            game.Tap("play");
            for (var steps = LevelPlan.All[0].Steps; steps > 0; steps--)
            {
                // Checked before each press, so the run must last until the final one of the
                // level's Steps presses and end with it.
                Assert.NotEqual(GameState.Over, Player.gameState);
                game.Hold(Key.Space, 0);
            }

            Assert.Equal(("You Lost", "Score: 0"), (Player.gameOverText.Text, Player.currentScoreText.Text));
        },
        () =>
        {
            Launch.Arcade("diamond-steps").Tap("play");
            Assert.True(Player.audioSource.Mute);
        });
}
