/*
 * Builds a played folder with one real launch, then copies it for each trial, so damage never
 * carries over from one trial to the next. An undamaged control launch comes first and shows which
 * saved values a launch leaves alone; only these are demanded back later. Run then pairs each kind
 * of damage with its targets, and Try does the damage, drives the program and compares the
 * preferences before and after. A trial collects faults instead of stopping at the first, except
 * that a missing window ends it at once.
 */
using System.Globalization;
using Quillmere.Tools.Driving;

namespace Quillmere.Tools.Trials;

/// <summary>
/// Damages one file of a played folder at a time, starts the real program on it, and looks for a window with a
/// picture, a clean quit, and every value that could still be read.
/// </summary>
public sealed class DamageTrials(string program, int seed)
{
    private const int Level = 12;
    private const int Coins = 1240;
    /// <summary>
    /// When this runs out, Quit kills the program and returns false, which counts as a fault.
    /// </summary>
    private static readonly TimeSpan QuitWait = TimeSpan.FromSeconds(20);
    /// <summary>
    /// Time for a launch to write its save; a full-disk trial waits it twice, before and after
    /// space returns.
    /// </summary>
    private static readonly TimeSpan SettleTime = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan SecondCopyWait = TimeSpan.FromSeconds(10);

    /// <summary>
    /// The order matters: Try takes the first two as the preferences pair.
    /// </summary>
    private static readonly string[] Files =
    [
        "preferences.json", "preferences.last-good.json", "notifications.json", Damage.LockFile, Damage.LogFile,
        Damage.EventsFile,
    ];

    /// <summary>Both preferences files at once, for the damage that leaves every other value readable.</summary>
    private const string BothPreferences = "both preferences";

    /// <summary>
    /// One generator serves all trials in turn, so a seed repeats a run only while the kinds, files
    /// and their order stay the same.
    /// </summary>
    private readonly Random random = new(seed);

    public IReadOnlyList<TrialRow> Run(string scratch)
    {
        var played = Directory.CreateDirectory(Path.Combine(scratch, "played")).FullName;
        Saves.AtLevel(Level, coins: Coins).WriteTo(played);
        using (var first = TrialGame.Start(program, played))
        {
            // The order of the tests matters: ExitCode can be read only after the process has
            // ended, which Quit sees to. A failure here leaves nothing to compare with, so its row
            // is the only one returned.
            if (!first.AwaitWindow() || !first.ShowsPicture() || !first.Quit(QuitWait) || first.ExitCode != 0)
            {
                return [new TrialRow("undamaged launch", false, first.Why)];
            }
        }

        // The values that an undamaged launch leaves as they are are those that a damaged one must keep.
        var before = SavedPrefs.Read(played);
        var control = Path.Combine(scratch, "undamaged");
        Copy(played, control);
        // The control passes no steady keys, because they are worked out from its result; Try then
        // skips the check for lost values.
        var undamaged = Try(DamageKind.Empty, "nothing", control, before, []);
        var steady = before.Keys.Where(key => SavedPrefs.Read(control).Keeps(before, key)).ToArray();
        var keeps = $"a launch keeps {steady.Length} of the {before.Count} values";
        List<TrialRow> rows = [undamaged.Passed ? undamaged with { Seen = keeps } : undamaged];
        foreach (var kind in Enum.GetValues<DamageKind>())
        {
            // The folder and the disk are not names in Files, so Try damages no file for them and
            // acts on the kind alone.
            var targets = kind switch
            {
                DamageKind.ReadOnlyFolder => ["the folder"],
                DamageKind.FullDisk => ["the disk"],
                DamageKind.WrongType or DamageKind.Huge => [.. Files, BothPreferences],
                _ => Files,
            };
            foreach (var file in targets.Where(file => Damage.Applies(kind, file)))
            {
                var folder = Path.Combine(scratch, $"{kind}-{file.Replace(' ', '-')}");
                Copy(played, folder);
                rows.Add(Try(kind, file, folder, before, steady));
                Directory.Delete(folder, recursive: true);
            }
        }

        return rows;
    }

    /// <summary>
    /// Gives one row for one launch on a folder that is already a copy. It passes only with no
    /// faults, and what was seen is told either way.
    /// </summary>
    private TrialRow Try(DamageKind kind, string file, string folder, SavedPrefs before, string[] steady)
    {
        var name = file == "nothing" ? "no damage" : $"{file} × {kind}";
        var readOnly = kind == DamageKind.ReadOnlyFolder;
        foreach (var each in file == BothPreferences ? Files[..2] : Files.Contains(file) ? [file] : [])
        {
            Damage.Do(kind, Path.Combine(folder, each), random);
        }

        List<string> faults = [];
        var refusal = false;
        try
        {
            if (readOnly)
            {
                Damage.Seal(folder, seal: true);
            }

            // Disposed on leaving the try block, before the finally below, so the program has
            // ended by the time the folder is unsealed.
            using var game = TrialGame.Start(program, folder, fullDisk: kind == DamageKind.FullDisk);
            if (!game.AwaitWindow())
            {
                return new TrialRow(name, false, $"no window: {game.Why}");
            }

            if (!game.ShowsPicture())
            {
                faults.Add("the window stays blank");
            }

            // The launch's own save is refused while the disk is full, and goes through once space is back.
            if (kind == DamageKind.FullDisk)
            {
                Thread.Sleep(SettleTime);
                if (!game.Console.Contains("cannot be saved", StringComparison.Ordinal))
                {
                    faults.Add("the full disk was not told");
                }

                game.FreeSpace();
            }

            Thread.Sleep(SettleTime);
            // Asked while the first copy still runs, since only then is there a lock to respect.
            if (file == Damage.LockFile && SecondCopyRuns(folder))
            {
                faults.Add("a second copy ran on the same folder");
            }

            if (!game.Quit(QuitWait) || game.ExitCode != 0)
            {
                faults.Add($"no clean quit: {game.Why}");
            }

            // Read after the quit, so that a refusal during the closing save counts too. It is
            // only told in the row and is no fault by itself.
            refusal = game.Console.Contains("cannot be saved", StringComparison.Ordinal);
        }
        finally
        {
            if (readOnly)
            {
                // Needed on the early return as well: Run deletes the folder afterwards.
                Damage.Seal(folder, seal: false);
            }
        }

        var after = SavedPrefs.Read(folder);
        // A sealed folder takes no save, so there the launch count is not expected to rise.
        faults.AddRange(Losses(before, after, saves: !readOnly));
        faults.AddRange(Files
            .Where(each => Entries.KindOf(Path.Combine(folder, each)) is not (EntryKind.None or EntryKind.File))
            .Select(each => $"a directory, pipe or device still stands in place of {each}"));
        // Wrong-type damage is not asked to give back the retyped key, which leaves both the kept
        // count and the total: with 10 steady keys, the row counts out of 9.
        steady = kind == DamageKind.WrongType ? [.. steady.Where(key => key != Damage.RetypedKey)] : steady;
        var kept = steady.Count(key => after.Keeps(before, key));
        var told = refusal ? ", the refusal to save was told on the console" : "";
        var seen = string.Create(CultureInfo.InvariantCulture, $"kept {kept}/{steady.Length} values (coins "
            + $"{after.Coins}, level {after.HighestLevel}) from {Source(after)}{told}");
        if (steady.Length > 0 && kept < steady.Length)
        {
            faults.Add($"lost {string.Join(' ', steady.Where(key => !after.Keeps(before, key)).Take(4))}");
        }

        return new TrialRow(name, faults.Count == 0, faults.Count == 0 ? seen : $"{seen}; {string.Join("; ", faults)}");
    }

    /// <summary>
    /// Compares with what the first launch left on disk, not with the constants above. Gains pass;
    /// only a fall in coins or level is a loss.
    /// </summary>
    private static IEnumerable<string> Losses(SavedPrefs before, SavedPrefs after, bool saves)
    {
        if (after.Coins < before.Coins)
        {
            yield return $"coins {before.Coins} → {after.Coins}";
        }

        if (after.HighestLevel < before.HighestLevel)
        {
            yield return $"level {before.HighestLevel} → {after.HighestLevel}";
        }

        // The launch counts itself, so a folder that saves shows one launch more.
        if (saves && after.Launches <= before.Launches)
        {
            yield return "this launch's progress was not saved in preferences.json";
        }
    }

    /// <summary>
    /// A window counts only at the game's full height of 720, so a smaller message box does not.
    /// The zero wait merely asks whether the copy has already ended, and an exit code of 0 then
    /// counts as having run.
    /// </summary>
    private bool SecondCopyRuns(string folder)
    {
        // A copy that is refused may say so in a message box and wait there, but it opens no window of the game.
        using var second = TrialGame.Start(program, folder);
        var window = second.AwaitWindow(SecondCopyWait);
        return (window && second.Window.Height >= TrialGame.Height)
            || (second.AwaitEnd(TimeSpan.Zero) && second.ExitCode == 0);
    }

    private static string Source(SavedPrefs prefs) => prefs.Readable ? prefs.Source : "nothing readable";

    /// <summary>
    /// Takes only the files at the top of the folder, and throws if one already exists at the
    /// target.
    /// </summary>
    private static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
        {
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        }
    }
}
