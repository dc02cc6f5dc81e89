using Quillmere.Services.Ads;

namespace Quillmere.Services.Scripting;

/// <summary>
/// Tells the stand-ins how to answer from now on, before or after the game has started. Left alone,
/// they succeed on the main thread after <see cref="AnswerSeconds"/> of the frame loop's time.
/// </summary>
public static class StandIns
{
    /// <summary>How long a request takes.</summary>
    public const float AnswerSeconds = 0.25f;

    private static readonly Dictionary<(AdNetwork, AdFormat), Outcome> AdOutcomes = [];

    /// <summary>Whether answers come on another thread. The frame waits for each, so a run still repeats.</summary>
    public static bool AnswerFromAnotherThread { get; set; }

    /// <summary>Whether a video's reward is reported only after its dismissal.</summary>
    public static bool RewardAfterDismissal { get; set; }

    public static Outcome Consent { get; set; }

    /// <summary>Whether a payment fails when it is confirmed.</summary>
    public static bool PaymentsFail { get; set; }

    /// <summary>Sets the outcome of ads: of every format and network, unless one is named.</summary>
    public static void SetAds(Outcome outcome, AdFormat? format = null, AdNetwork? network = null)
    {
        foreach (var eachNetwork in network is { } oneNetwork ? [oneNetwork] : Enum.GetValues<AdNetwork>())
        {
            foreach (var eachFormat in format is { } oneFormat ? [oneFormat] : Enum.GetValues<AdFormat>())
            {
                AdOutcomes[(eachNetwork, eachFormat)] = outcome;
            }
        }
    }

    internal static Outcome OutcomeOf(AdNetwork network, AdFormat format) =>
        AdOutcomes.GetValueOrDefault((network, format));

    /// <summary>Calls back into the game, on the thread that was asked for.</summary>
    internal static void Answer(Action? callback)
    {
        if (!AnswerFromAnotherThread)
        {
            Log.Guard(callback);
            return;
        }

        var thread = new Thread(() => Log.Guard(callback)) { Name = "service answer" };
        thread.Start();
        thread.Join();
    }
}
