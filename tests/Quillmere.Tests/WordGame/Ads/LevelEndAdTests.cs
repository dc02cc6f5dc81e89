using Quillmere.Tests.WordGame.Foundation;
using Quillmere.Tests.WordGame.Play;
using Quillmere.WordGame.Play.Finish;
using Quillmere.WordGame.Screens.Launch;

namespace Quillmere.Tests.WordGame.Ads;

public sealed class LevelEndAdTests
{
    // One entry for the home screen's play button, then one for each of three levels.
    [Theory]
    [InlineData(0, "- start - start")]
    [InlineData(1, "- cheer - cheer")]
    [InlineData(2, "- button - button")]
    [InlineData(3, "- - - -")]
    [InlineData(4, "press - press -")]
    public void EverySecondChanceBringsAnAdAtTheConfiguredMoment(int delay, string moments) => Fresh.Run(() =>
    {
        string config = Fixtures.Config(("interad_delay", $"{delay}"), ("from_level", "10"), ("every_x_level", "2"));
        File.WriteAllText(Path.Combine(Fresh.DataFolder, Splash.CacheFile), config);
        var game = Launch.WordGame(Saves.AtLevel(10), SmallLevels.Options());
        List<string> seen = [Press(game, "play")];
        for (int level = 10; level < 13; level++)
        {
            Assert.Equal(level, ShareClass.guan);
            game.Sounds.Clear();
            game.Solve();
            string inPopup = WatchPopup(game);
            string onNext = Press(game, "next");
            seen.Add(inPopup == "-" ? onNext : inPopup);
        }

        Assert.Equal(moments, string.Join(' ', seen));
        Assert.Equal(seen.Count(moment => moment != "-"), ShareClass.GetFulladCnt());
        Assert.Equal((13, 13), (ShareClass.guan, LevelManager.GetLatestLevel()));
    });

    /// <summary>Waits until the next button acts, and says how far the popup had come if an ad came first.</summary>
    private static string WatchPopup(Driver game)
    {
        game.WaitUntil(() => SystemSheet.AnyOpen || game.Buttons.Contains("next"));
        bool cheered = game.Sounds.Exists(sound => sound.EndsWith("SoundWordWin", StringComparison.Ordinal));
        string moment = !cheered ? "start" : Stage.Find<finishparent>()!.nextbtn.Alpha < 0.5f ? "cheer" : "button";
        bool shown = game.CloseAd();
        game.WaitUntil(() => game.Buttons.Contains("next"));
        return shown ? moment : "-";
    }

    /// <summary>Presses a button, and outwaits the ad that a return from its ad must not bring.</summary>
    private static string Press(Driver game, string button)
    {
        game.Tap(button);
        bool shown = game.CloseAd();
        game.Wait(2.5f);
        Assert.True(game.CanSwipe, game.State());
        return shown ? "press" : "-";
    }
}
