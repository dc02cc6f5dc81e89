using Quillmere.Services.Ads;
using Quillmere.Services.Consent;
using Quillmere.Services.Scripting;
using Quillmere.WordGame;
using static Quillmere.Tests.WordGame.Ads.AdRig;

namespace Quillmere.Tests.WordGame.Ads;

public sealed class LaunchAdTests
{
    /// <summary>
    /// The fourth piece between quotes is the first parameter's value: {"a":"b"} splits into {, a,
    /// :, b and }.
    /// </summary>
    private static string[] ConsentFlags => [.. Events("consent").Select(json => json.Split('"')[3])];

    [Theory]
    [InlineData(26, Outcome.Succeed, true)]
    [InlineData(26, Outcome.FailToPresent, false)]
    [InlineData(26, Outcome.FailToLoad, false)]
    [InlineData(3, Outcome.Succeed, false)]
    public void TheHomeScreenOpensHoweverTheAppOpenAdEnds(int level, Outcome outcome, bool shown) => Fresh.Run(() =>
    {
        StandIns.AnswerFromAnotherThread = true;
        StandIns.SetAds(outcome, AdFormat.AppOpen);
        Saves.AtLevel(level).WriteTo(Fresh.DataFolder);
        var game = Launch.Game(new WordGameApp());
        game.Wait(8);
        // A shown ad holds the game on the splash scene until it is closed; with no ad, eight
        // seconds must be enough to reach home.
        Assert.Equal(shown ? "Splash" : "Start2", Stage.SceneName);
        Assert.Equal(shown, game.CloseAd());
        game.Wait(3);
        Assert.Equal("Start2", Stage.SceneName);
        Assert.False(SystemSheet.AnyOpen);
        Assert.Equal(shown, Events("ad_impression").Any(json => json.Contains("\"open\"")));
    });

    [Fact]
    public void ConsentIsAskedUntilAnsweredAndTheAnswerOutlivesACrash() => Fresh.Run(
        () => LaunchWithFailingConsent(Outcome.FailToLoad),
        () => LaunchWithFailingConsent(Outcome.FailToPresent),
        () =>
        {
            Saves.AtLevel(LevelWithAds).Without(DesktopConsent.AnswerKey).WriteTo(Fresh.DataFolder);
            var game = Launch.Game(new WordGameApp());
            game.Wait(1);
            Assert.Equal(["accept", "decline"], game.Buttons);
            game.Tap("accept");
            game.Wait(3);
            Assert.Equal(0, First.Presented);
        },
        () =>
        {
            // No save is written here, so the answer can only come from what the launch before
            // left on disk without quitting.
            Launch.Game(new WordGameApp()).Wait(1);
            Assert.False(SystemSheet.AnyOpen);
            Assert.Equal(DesktopConsent.Accepted, Prefs.GetString(DesktopConsent.AnswerKey));
            Assert.Equal(
                "update_consent_error load_and_show_consent show_consent_error "
                + "load_and_show_consent show_consent_success gathered_or_not_required",
                string.Join(' ', ConsentFlags));
        });

    private static void LaunchWithFailingConsent(Outcome outcome)
    {
        StandIns.Consent = outcome;
        Launch.Game(new WordGameApp()).Wait(6);
        Assert.Equal("Start2", Stage.SceneName);
        Assert.True(First.Banner!.OnScreen);
    }
}
