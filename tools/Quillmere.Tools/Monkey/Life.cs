/*
 * Plays one launch of a random run: it starts the game on the diary's data folder, feeds it random
 * steps, checks it after each one and writes the diary for the next launch. Steps pass through Do,
 * which records a step before playing it, so the script includes the one that failed. A
 * DriveException during the launch is rethrown with a command that repeats it, and the diary on
 * disk then stays as it was before the launch.
 */
using System.Globalization;
using Quillmere.Tools.Driving;

namespace Quillmere.Tools.Monkey;

/// <summary>One launch of a random run. It plays only script steps, so that a failure can be repeated.</summary>
internal sealed class Life
{
    private readonly Diary diary;
    private readonly Random chance;
    private readonly List<string> script = [];
    private readonly Driver game;

    private Life(Diary diary, int seed)
    {
        this.diary = diary;
        chance = new Random(seed);
        var options = new RuntimeOptions { DataFolder = diary.DataFolder, Language = diary.Language, Seed = seed };
        game = new Driver(Tool.Game(diary.Arcade), options, diary.Now);
    }

    /// <summary>Plays the next launch of the run whose diary is in a file.</summary>
    public static void Play(string diaryFile)
    {
        var diary = Diary.Read(diaryFile);
        // Gives each launch its own seed: run 7 uses 7000 for its first launch and 7001 for its
        // second.
        var seed = diary.Seed * 1000 + diary.Launches++;
        // Copied before the game starts, because play can change the data folder and a replay
        // needs the saves as they were at launch.
        var saves = Directory.GetFiles(diary.DataFolder).ToDictionary(f => Path.GetFileName(f), File.ReadAllBytes);
        Life? life = null;
        try
        {
            life = new Life(diary, seed);
            life.Live();
        }
        catch (DriveException exception)
        {
            // The life is still null when its constructor threw, and the script is then empty.
            var replay = KeepEvidence(diary, seed, saves, life?.script ?? []);
            throw new DriveException($"Seed {diary.Seed} failed: {exception.Message}{Environment.NewLine}{replay}");
        }

        // Updated only after a launch that did not fail, so KeepEvidence prints the time at which
        // the launch began.
        diary.Now = life.game.Clock.Now;
        diary.Steps += life.script.Count;
        diary.SecondsLeft -= (float)Time.RealElapsed;
        diary.Write();
    }

    private static string KeepEvidence(Diary diary, int seed, Dictionary<string, byte[]> saves, List<string> script)
    {
        var folder = Directory.CreateTempSubdirectory($"quillmere-monkey-{diary.Seed}-");
        var data = folder.CreateSubdirectory("data").FullName;
        foreach (var (name, content) in saves)
        {
            File.WriteAllBytes(Path.Combine(data, name), content);
        }

        var file = Path.Combine(folder.FullName, "script");
        File.WriteAllLines(file, script);
        var subject = diary.Arcade == null ? $"--language {diary.Language}" : $"--arcade {diary.Arcade}";
        return string.Create(CultureInfo.InvariantCulture,
            $"To repeat it: drive {file} --data-dir {data} --seed {seed} --now {diary.Now:O} {subject}");
    }

    private void Live()
    {
        Watch(starting: true);
        // A launch lasts 30 to 599 simulated seconds, or less when the run has less left.
        var span = Math.Min(diary.SecondsLeft, chance.Next(30, 600));
        while (Time.RealElapsed < span && !App.Quitting)
        {
            foreach (var step in diary.Arcade == null ? Whims.InWordGame(game, chance) : Whims.InArcade(game, chance))
            {
                Do(step);
            }

            if (diary.Arcade == null && chance.Next(100) == 0)
            {
                FindTheWayOut();
            }
        }

        // Half of the launches end as a crash does.
        if (App.Quitting || chance.Next(2) == 0)
        {
            game.Quit();
        }
    }

    private void Do(string step)
    {
        // A quit in the middle of a sequence of steps makes the rest of them do nothing.
        if (!App.Quitting)
        {
            script.Add(step);
            Script.Play(game, step);
            Watch(starting: false);
        }
    }

    private void FindTheWayOut()
    {
        for (var tries = 0; !game.CanSwipe && !App.Quitting; tries++)
        {
            // Tries 0 to 59 each play a step and a wait. The next one throws while the argument is
            // evaluated, so nothing more is added to the script.
            Do(tries < 60 ? Whims.TowardPlay(game, chance) : throw new DriveException($"A dead end: {game.State()}"));
            Do("wait 1.5");
        }
    }

    private void Watch(bool starting)
    {
        var coins = Prefs.GetInt(PrefKeys.Coins);
        // A lower balance counts as a failure only at the start of a launch, compared with the end
        // of the last one. On the first launch Coins is null, which makes the comparison false.
        if (App.FailureMessage != null || coins < 0 || (starting && coins < diary.Coins))
        {
            throw new DriveException(App.FailureMessage ?? $"The balance went from {diary.Coins} to {coins}.");
        }

        diary.Coins = coins;
        diary.Met.UnionWith([Stage.SceneName, .. game.Popups]);
        foreach (var (language, before) in diary.Progress.Index())
        {
            var level = LevelManager.GetLanguageLevel(language);
            if (level < before)
            {
                throw new DriveException($"Progress went back from level {before} to {level}.");
            }

            // Levels found at the start come from the save and are not counted; later, going from
            // level 5 to 7 adds 2.
            diary.LevelsSolved += starting ? 0 : level - before;
            diary.Progress[language] = level;
        }
    }
}
