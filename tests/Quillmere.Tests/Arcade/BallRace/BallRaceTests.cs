/*
 * Drives the ball race through its clock format, its countdown and finish, its time limit and the
 * ball's own physics. The tests run the game inside Fresh.Run, steer it with a Driver and read the
 * result from the banners on the stage. Watch samples a banner frame by frame through Banner, so a
 * countdown or a blink can be compared as a list of texts.
 */
using Quillmere.Arcade.BallRace;

namespace Quillmere.Tests.Arcade.BallRace;

public sealed class BallRaceTests
{
    private static BallController Ball => Stage.Find<BallController>()!;

    private static bool InTitle => Stage.Find<TitleSequence>()!.IntroUIObject!.Shown;

    /// <summary>
    /// Hundredths are cut off, not rounded: 59.999 seconds must give 00:59.99 and not a full
    /// minute.
    /// </summary>
    [Theory]
    [InlineData(90f, "01:30.00"), InlineData(59.999f, "00:59.99"), InlineData(7.25f, "00:07.25")]
    public void TheTimeIsRoundedDown(float seconds, string text) =>
        Assert.Equal(text, RaceTimer.GetFormattedTime(seconds));

    [Fact]
    public void TheZingloIsReachedAtEachOfItsPlacesAndTheTitleReturns() => Fresh.Run(() =>
    {
        var game = Launch.Arcade("ball-race");
        foreach (var place in Arena.TargetPlaces)
        {
            // The target moves before the click that starts the race, so the whole race is run
            // against this place.
            Ball.target.WorldPosition = place;
            game.Click(0.5f, 0.5f);
            Assert.Equal(["3", "2", "1", "FIND THE ZINGLO"], Watch<StartUI>(game, 3.5f));
            BallPilot.Race(game);
            Assert.Equal("FINISH", Banner<FinishUI>());
            // The next pass starts with a click on the title, so the loop must wait for it.
            game.WaitUntil(() => InTitle, 11);
        }
    });

    [Fact]
    public void TimeRunsOutUnderABlinkingBannerAndAPressStartsARaceThatLasts() => Fresh.Run(() =>
    {
        var game = Launch.Arcade("ball-race");
        game.Click(0.5f, 0.5f);
        game.Hold(Key.Up, 2);
        Assert.Equal(0, Ball.Node.WorldPosition.X, 0.01f);
        game.Wait(90);
        Assert.Equal(["", "TIME'S UP", "", "TIME'S UP"], Watch<FinishUI>(game, 2));
        Assert.Equal("00:00.00", Banner<RaceTimer>());

        game.Click(0.5f, 0.5f);
        // The countdown takes about three of these seconds, so some 5.5 of the 90 are gone and the
        // clock reads 01:24.
        game.Wait(8.5f);
        Assert.False(InTitle);
        Assert.StartsWith("01:24", Banner<RaceTimer>());
    });

    [Fact]
    public void ABallBeyondTheWallsIsPushedBackAndADoubleTapNudges() => Fresh.Run(() =>
    {
        var game = Launch.Arcade("ball-race");
        var body = Ball.Node.Require<Body3D>();
        (Ball.Node.WorldPosition, body.Velocity) = (new Vector3(0, 20, 0), Vector3.UnitY);
        game.Frames(5);
        Assert.True(body.Velocity is { X: 0, Y: > -0.5f, Z: 0 });
        (Ball.Node.WorldPosition, body.Velocity) = (new Vector3(39, 2, 0), Vector3.UnitX);
        game.Frames(5);
        Assert.True(body.Velocity.X < 0);

        Stage.Find<TitleSequence>()!.Enabled = false;
        Ball.ResetPosition();
        Ball.Enabled = true;
        var nudges = 0;
        Log.Written += line => nudges += line.Contains("Nudge") ? 1 : 0;
        // A pause follows its click, so the clicks fall at about 0, 0.5, 0.6 and 1.1 seconds, and
        // one pair is close enough to nudge.
        foreach (var pause in new[] { 0.5f, 0.1f, 0.5f, 0.5f })
        {
            game.Click(0.5f, 0.5f);
            game.Wait(pause);
        }

        Assert.Equal(1, nudges);
    });

    /// <summary>
    /// A disabled label reads as empty, which is how the dark half of a blink shows up in Watch.
    /// </summary>
    private static string Banner<T>()
        where T : Component => Stage.Find<T>()!.Node.Require<Label>() is { Enabled: true } label ? label.Text : "";

    // What a banner shows over some seconds, without repeats.
    private static List<string> Watch<T>(Driver game, float seconds)
        where T : Component
    {
        List<string> texts = [Banner<T>()];
        for (var end = Time.Elapsed + seconds; Time.Elapsed < end; game.Frames(1))
        {
            // A text is added when it differs from the last one, so a blink gives alternating
            // entries however many frames each phase lasts.
            if (texts[^1] != Banner<T>())
            {
                texts.Add(Banner<T>());
            }
        }

        return texts;
    }
}
