/*
 * Taps the hearts scene's buttons row by row; each row starts from the health that the row before
 * it left.
 */
using Quillmere.Arcade.Hearts;

namespace Quillmere.Tests.Arcade.Hearts;

public sealed class HeartsTests
{
    [Fact]
    public void TheButtonsKeepHealthWithinTheContainers() => Fresh.Run(() =>
    {
        var game = Launch.Arcade("hearts");
        var health = Stage.Find<Health>()!;
        (string Button, int Times, int Health)[] steps =
            [("Take Damage", 1, 57), ("Regain Health", 1, 60), ("Take Damage", 21, 0), ("Add Heart", 1, 72)];
        foreach (var (button, times, expected) in steps)
        {
            // A hit costs 3, so 21 hits would take 63 from 60, and the health must stop at 0.
            Enumerable.Repeat(button, times).ToList().ForEach(game.Tap);
            Assert.Equal(expected, health.currentHealth);
        }

        Assert.Equal(6, Stage.Find("containers")!.Children.Count);
    });
}
