/*
 * Damages the game's saved state or configuration and checks that the player can still play and
 * keeps what was earned. One test kills a second process in the middle of saving, one spoils the
 * files between two sessions, and one plays on with configurations that each have a single member
 * replaced. Each round or case runs inside Fresh.Run with a data folder that it fills itself,
 * which lets the kill rounds and the configuration cases run in parallel.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Quillmere.Tools;
using Quillmere.WordGame.Screens.Launch;

namespace Quillmere.Tests.WordGame;

/// <summary>Kills, cuts and garbles. These take samples, unless QUILLMERE_THOROUGH is set.</summary>
public class DamageTests
{
    /// <summary>
    /// The most that one hint may cost, and so the widest gap allowed between the last reported
    /// balance and the saved one.
    /// </summary>
    private const int DearestHint = 100;

    private static readonly bool Thorough = Environment.GetEnvironmentVariable("QUILLMERE_THOROUGH") != null;

    [Fact]
    public void AKillWhileSavingNeverLosesACoinChange() => Parallel.For(0, Thorough ? 200 : 6, round => Fresh.Run(() =>
    {
        // Hints bought one after another keep the other process saving.
        Saves.AtLevel(400, coins: 100_000).WriteTo(Fresh.DataFolder);
        var start = Tool.Sibling("Quillmere.Tools", "drive", "-", "--data-dir", Fresh.DataFolder);
        start.RedirectStandardInput = start.RedirectStandardOutput = true;
        using var game = Process.Start(start)!;
        game.StandardInput.Write("ads FailToLoad\nwait 7\ntap play\nwait 2\n");
        game.StandardInput.Write(string.Concat(Enumerable.Repeat("state\ntap hint\nwait 0.05\n", 16)));
        // Reads 2 to 11 lines depending on the round, 5 in round 13, so that the kill lands at
        // different points in the purchases. ToList makes the reads happen here, before the spin
        // adds a shorter delay.
        var told = Enumerable.Range(0, 2 + round % 10).Select(_ => game.StandardOutput.ReadLine()).ToList();
        Thread.SpinWait(new Random(round).Next(400_000));
        game.Kill();
        game.WaitForExit();
        // Reports still in the pipe count as told too. The kill may have cut the last line short,
        // so only lines with their closing brace are kept.
        told.AddRange(game.StandardOutput.ReadToEnd().Split('\n').Where(line => line.EndsWith('}')));

        var lastTold = (int)JsonNode.Parse(told[^1]!)!["coins"]!;
        Launch.Scene();
        Assert.Empty(Directory.GetFiles(Fresh.DataFolder, "*.damaged-*"));
        // A balance below the starting 100,000 proves that at least one hint was bought before the
        // kill.
        Assert.InRange(lastTold, 1, 99_999);
        // At most one hint is tapped after a report, so after a report of 99,900 the save may hold
        // 99,800. Much more than the report would mean that a reported purchase was lost.
        Assert.InRange(Prefs.GetInt(PrefKeys.Coins), lastTold - DearestHint, lastTold + 1);
    }));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DamageToEveryFileButTheCopyStillLeadsToALevel(bool cut) => Fresh.Run(
        () =>
        {
            var game = Launch.WordGame(Saves.AtLevel(12));
            DataFiles.WriteText(Splash.CacheFile, Resources.Text(Splash.BuiltInConfig)!);
            DataFiles.WriteText("all_bonus_words_found", "CAT\nDOG\n");
            DataFiles.WriteText("latest_bonus_words_found", "CAT\nDOG\n");
            DataFiles.WriteText("CalendarJson", """{"years":[{"year":2027}]}""");
            LevelManager.GetWordMeaningProvider().AddWord("CAT");
            game.PlayLevels(1);
            game.Quit();
        },
        () =>
        {
            foreach (var file in Directory.GetFiles(Fresh.DataFolder).Where(file => !file.Contains("last-good")))
            {
                var content = File.ReadAllBytes(file);
                // A garbled file of 90 bytes gets random values in bytes 30 to 59 and keeps its
                // length; a cut one keeps its first 45. For a cut the span is empty and nothing is
                // overwritten here.
                new Random(1).NextBytes(cut ? [] : content.AsSpan(content.Length / 3, content.Length / 3));
                File.WriteAllBytes(file, cut ? content[..(content.Length / 2)] : content);
            }

            var game = Launch.WordGame();
            game.Tap("calendar");
            game.Wait(1);
            game.Back();
            game.PlayLevels(1);
            // Level 12 plus one level won in each session: progress made before the damage has to
            // survive it.
            Assert.Equal(14, LevelManager.GetLatestLevel());
            Assert.True(game.Coins >= 1240);
            game.Quit();
        });

    [Fact]
    public void NoMutationOfTheConfigurationKeepsThePlayerFromALevel()
    {
        // Configurations that the reader turns down are left out, as only those it accepts would
        // be installed. Unless the run is thorough, every sixtieth of the rest is played, and
        // failures are gathered so that one run names them all.
        var accepted = Mutations().Where(mutation => ConfigReader.TryRead(mutation.Json, out _, out _)).ToArray();
        var failures = accepted.Where((_, index) => Thorough || index % 60 == 0).AsParallel()
            .Select(mutation => (mutation.What, Failure: Record.Exception(() => PlayOn(mutation.Json))))
            .Where(outcome => outcome.Failure != null)
            .Select(outcome => $"{outcome.What}: {outcome.Failure!.Message}").ToArray();
        Assert.True(failures.Length == 0, $"Of {accepted.Length} that install:\n{string.Join('\n', failures)}");
    }

    private static void PlayOn(string configuration) => Fresh.Run(() =>
    {
        File.WriteAllText(Path.Combine(Fresh.DataFolder, Splash.CacheFile), configuration);
        var game = Launch.WordGame(Saves.AtLevel(33).Without("date", "rted", "word.firstopen"));
        game.PlayLevels(0);
        game.Tap("hint");
        game.Wait(3);
        game.PlayLevels(2);
        Assert.True(game.Coins >= 0);
        game.Quit();
    });

    private static IEnumerable<(string What, string Json)> Mutations()
    {
        var document = JsonNode.Parse(Resources.Text(Splash.BuiltInConfig)!)!;
        string[] replacements = ["null", "0", "-1", "2000000000", "\"\"", "\"x,{\"", "[]", "{}"];
        foreach (var member in Members(document).ToArray())
        {
            foreach (var text in replacements)
            {
                // The path finds the same member again in the copy, since nodes belong to one
                // tree. The replacement is parsed anew each time because a JSON node can have only
                // one parent.
                var (path, replacement) = (member.GetPath(), JsonNode.Parse(text));
                var copy = document.DeepClone();
                Members(copy).First(node => node.GetPath() == path).ReplaceWith(replacement);
                yield return ($"{path} = {text}", copy.ToJsonString());
            }
        }
    }

    // The entries of a list are alike, so the first stands for them all.
    private static IEnumerable<JsonNode> Members(JsonNode node) => (node switch
    {
        JsonObject members => members.Select(member => member.Value),
        JsonArray entries => entries.Take(1),
        _ => [],
    }).OfType<JsonNode>().SelectMany(member => Members(member).Prepend(member));
}
