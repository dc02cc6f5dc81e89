using System.Diagnostics;
using System.Globalization;
using Quillmere.Tools.Driving;
using Quillmere.WordGame.Foundation.State;
using Quillmere.WordGame.Foundation.Util;
using Quillmere.WordGame.Screens.SignIn;

namespace Quillmere.Tools.Trials;

/// <summary>
/// Plays the real program, kills it at a random moment and starts it again on the same folder, then compares what
/// was on disk at the kill with what the next launch loads.
/// </summary>
public sealed class KillTrials(string program, int seed)
{
    private const int ReturningLevel = 12;
    private const string PendingBonusWords = "EAR,ERA";
    private const double ShortestPlay = 0.5;
    private const double LongestPlay = 12;
    private static readonly TimeSpan SaveWait = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan QuitWait = TimeSpan.FromSeconds(20);

    private readonly Random random = new(seed);
    private readonly List<TrialRow> rows = [];

    /// <summary>Runs the kills, a new player every so many, and gives a row for each kill.</summary>
    public IReadOnlyList<TrialRow> Run(string scratch, int kills, int killsPerPlayer)
    {
        for (var (first, player) = (0, 1); first < kills; first += killsPerPlayer, player++)
        {
            var folder = Directory.CreateDirectory(Path.Combine(scratch, $"player-{player}")).FullName;
            if (player % 2 == 0)
            {
                ReturningPlayer().WriteTo(folder);
            }

            PlayOne(folder, player, first, Math.Min(killsPerPlayer, kills - first));
        }

        return rows;
    }

    // Every other player comes back at level 12 on a day that is due a sign-in box, with bonus words found in the
    // level in progress, whose coins its end pays; the others are new.
    private static Save ReturningPlayer()
    {
        var yesterday = SavedDates.Day(DateTime.Now.AddDays(-1));
        return Saves.AtLevel(ReturningLevel).With("date", yesterday).With(giftPanl.GiftDayKey, yesterday)
            .With(ShareClass.EwkeyArr[GameLanguages.English], PendingBonusWords);
    }

    // Each launch but the last ends in a kill; each but the first shows what the kill before it left.
    private void PlayOne(string folder, int player, int first, int kills)
    {
        var hands = new RandomHands(random);
        Killed? killed = null;
        for (var launch = 0; launch <= kills; launch++)
        {
            var (name, before) = (Name(first + launch, player), Name(first + launch - 1, player));
            var logLength = LogLength(folder);
            using var game = TrialGame.Start(program, folder);
            if (!game.AwaitWindow())
            {
                rows.Add(new TrialRow(killed == null ? $"launch (player {player})" : before, false,
                    $"no window opened: {game.Why}"));
                return;
            }

            var loaded = AwaitLaunchSaved(folder, killed?.Saved);
            if (killed != null)
            {
                var log = NewLog(folder, logLength);
                rows.Add(Judge(before, killed, loaded, log));
            }

            if (launch == kills)
            {
                var quit = game.Quit(QuitWait);
                if (!quit || game.ExitCode != 0)
                {
                    rows.Add(new TrialRow($"quit (player {player})", false,
                        $"the game did not quit cleanly: {game.Why}"));
                }

                return;
            }

            killed = PlayThenKill(game, hands, folder, loaded);
            if (killed == null)
            {
                rows.Add(new TrialRow(name, false, $"the game ended by itself: {game.Why}"));
                return;
            }

            // A gift closed unopened is turned down, as the player may; its cost stands paid.
            if (NewLog(folder, logLength).Contains(giftPanl.TurnedDown, StringComparison.Ordinal))
            {
                killed = killed with { Owed = [.. killed.Owed.Where(debt => debt.Reward != Reward.StarterGift)] };
            }
        }
    }

    private static string Name(int kill, int player) =>
        string.Create(CultureInfo.InvariantCulture, $"kill {kill} (player {player})");

    private Killed? PlayThenKill(TrialGame game, RandomHands hands, string folder, SavedPrefs loaded)
    {
        var ledger = new RewardLedger(loaded);
        var moment = ShortestPlay + (random.NextDouble() * (LongestPlay - ShortestPlay));
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < moment)
        {
            hands.Play(game);
            ledger.See(SavedPrefs.Read(folder));
            if (game.Ended)
            {
                return null;
            }
        }

        // Stopped first, so that the files read are those that the kill leaves.
        game.Freeze();
        var saved = SavedPrefs.Read(folder);
        ledger.See(saved);
        game.Kill();
        return new Killed(saved, [.. ledger.Open], clock.Elapsed.TotalSeconds);
    }

    private static TrialRow Judge(string name, Killed killed, SavedPrefs loaded, string log)
    {
        var (saved, losses) = (killed.Saved, new List<string>());
        if (!loaded.Readable)
        {
            losses.Add("the preferences could not be read");
        }

        if (loaded.Coins < saved.Coins)
        {
            losses.Add($"{saved.Coins - loaded.Coins} coins lost");
        }

        foreach (var (language, level) in saved.Levels
            .Where(pair => loaded.Levels.GetValueOrDefault(pair.Key) < pair.Value))
        {
            losses.Add($"level {language} {level} → {loaded.Levels.GetValueOrDefault(language)}");
        }

        foreach (var debt in killed.Owed.Where(debt => loaded.CoinsGiven <= debt.CoinsGiven
            && !RewardLedger.OfferedAgain(debt, loaded)))
        {
            losses.Add($"{debt.Reward} cost recorded, unpaid and not offered again");
        }

        losses.AddRange(log.Split('\n').Where(line => line.Contains(" failure: ", StringComparison.Ordinal)
            || line.Contains("is damaged", StringComparison.Ordinal)).Select(line => line.Trim()).Take(2));
        var seen = string.Create(CultureInfo.InvariantCulture,
            $"at {killed.Seconds:0.0} s: coins {saved.Coins}→{loaded.Coins}, level {saved.HighestLevel}→"
            + $"{loaded.HighestLevel}, owed [{string.Join(' ', killed.Owed.Select(debt => debt.Reward))}]");
        return new TrialRow(name, losses.Count == 0, losses.Count == 0 ? seen : $"{seen}; {string.Join("; ", losses)}");
    }

    // A launch counts itself at once, so its first save shows that the preferences it loaded are in.
    private static SavedPrefs AwaitLaunchSaved(string folder, SavedPrefs? before)
    {
        var clock = Stopwatch.StartNew();
        var now = SavedPrefs.Read(folder);
        while (now.Launches <= (before?.Launches ?? 0) && clock.Elapsed < SaveWait)
        {
            Thread.Sleep(100);
            now = SavedPrefs.Read(folder);
        }

        return now;
    }

    private static long LogLength(string folder)
    {
        var log = new FileInfo(Path.Combine(folder, "quillmere.log"));
        return log.Exists ? log.Length : 0;
    }

    private static string NewLog(string folder, long from)
    {
        var path = Path.Combine(folder, "quillmere.log");
        if (!File.Exists(path))
        {
            return "";
        }

        // A log that is shorter than before was begun anew, and all of it is new.
        var text = File.ReadAllBytes(path);
        var start = from <= text.Length ? (int)from : 0;
        return System.Text.Encoding.UTF8.GetString(text, start, text.Length - start);
    }

    private sealed record Killed(SavedPrefs Saved, IReadOnlyList<Debt> Owed, double Seconds);
}
