using System.Text.Json.Nodes;
using Quillmere.Services.Ads;
using Quillmere.Services.Analytics;
using Quillmere.WordGame.Ads;

namespace Quillmere.Tests.WordGame.Ads;

/// <summary>Launches and probes for the tests of the ad layer.</summary>
internal static class AdRig
{
    /// <summary>A level from which the built-in configuration shows interstitials.</summary>
    public const int LevelWithAds = 26;

    public static DesktopAdNetwork First => (DesktopAdNetwork)Phone.FirstAdNetwork;

    public static DesktopAdNetwork Second => (DesktopAdNetwork)Phone.SecondAdNetwork;

    public static StrategyBean Config => NewCelue.single.Strategies;

    /// <summary>The home screen, once both networks have had time to load.</summary>
    public static Driver Home(int level = LevelWithAds, bool payer = false)
    {
        var game = Launch.WordGame(Saves.AtLevel(level).With(PrefKeys.LastPurchase, payer ? 3 : 0));
        game.Wait(7);
        return game;
    }

    /// <summary>Closes a full-screen ad if one is up, and says whether one was.</summary>
    public static bool CloseAd(this Driver game)
    {
        game.Frames(2);
        bool open = SystemSheet.AnyOpen;
        if (open)
        {
            game.Tap("close");
        }

        game.Wait(0.5f);
        return open;
    }

    /// <summary>Goes to the background and back, and says whether an interstitial followed.</summary>
    public static bool LeaveAndReturn(this Driver game)
    {
        game.Minimise();
        game.Restore();
        game.Wait(2.2f);
        return game.CloseAd();
    }

    /// <summary>Ends some levels: an x for each end that brought an interstitial, a dot for any other.</summary>
    public static string EndLevels(this Driver game, int count) => string.Concat(Enumerable.Range(0, count).Select(_ =>
    {
        AD.ad.guangao();
        return game.CloseAd() ? 'x' : '.';
    }));

    /// <summary>The parameters of the journal's events of a name, each as JSON.</summary>
    public static string[] Events(string name) =>
    [
        .. DataFiles.ReadLines(EventJournal.FileName).Select(line => JsonNode.Parse(line)!)
            .Where(line => (string?)line["event"] == name).Select(line => line["parameters"]?.ToJsonString() ?? ""),
    ];
}
