/*
 * Checks that preferences outlive crashes, damage and failed saves, and that a data folder serves
 * one running copy. Each action of Fresh.Run is a launch in its own process, so a later one sees
 * just what reached the disk. An action that ends without Quit stands for a crash, and several
 * tests depend on that.
 */
using Quillmere.Tools;

namespace Quillmere.Tests.Engine;

public class StorageTests
{
    private const string FileName = "preferences.json";

    [Fact]
    public void ChangesAreSavedWithinASecondOnPauseAndOnQuit() => Fresh.Run(
        () =>
        {
            var game = Launch.Scene();
            Prefs.SetInt("waited", 1);
            game.Wait(1);
            // Nothing waits, pauses or quits after this change, so it is lost with the process.
            Prefs.SetInt("crashed", 1);
        },
        () =>
        {
            var game = Launch.Scene();
            Prefs.SetFloat("paused", 2.5f);
            game.Minimise();
        },
        () =>
        {
            var game = Launch.Scene();
            // Quotes and a letter outside ASCII show that the text is escaped and read back
            // unchanged.
            Prefs.SetString("quit", "\"ü\"");
            game.Quit();
        },
        () =>
        {
            Launch.Scene();
            Assert.Equal((1, false), (Prefs.GetInt("waited"), Prefs.Has("crashed")));
            Assert.Equal((2.5f, "\"ü\""), (Prefs.GetFloat("paused"), Prefs.GetString("quit")));
        });

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 7")]
    [InlineData("[1, 2]")]
    [InlineData("{\"coins\": null}")]
    public void ADamagedFileIsSetAsideAndCostsNothing(string damage) => Fresh.Run(SaveCoins, () =>
    {
        var path = Path.Combine(Fresh.DataFolder, FileName);
        File.WriteAllText(path, damage);
        Launch.Scene().Wait(1);
        // The main file was overwritten with the damage, so the 70 has to come from another copy.
        Assert.Equal(70, Prefs.GetInt("coins"));
        // An empty file holds nothing to keep, and it is not opened: a pipe looks the same.
        var beside = path + ".damaged-1";
        Assert.Equal(damage.Length > 0 ? damage : null, File.Exists(beside) ? File.ReadAllText(beside) : null);
        Assert.Contains("70", File.ReadAllText(path));
    });

    [Theory]
    [InlineData("create")]
    [InlineData("write")]
    [InlineData("rename")]
    public void AFailureAtAnyStepOfASaveKeepsTheOldValuesAndIsSaidOnce(string step) => Fresh.Run(
        SaveCoins,
        () =>
        {
            var game = Launch.Scene();
            using var console = new StringWriter();
            Console.SetError(console);
            // The result is null for "create" and "rename", which a using statement accepts; their
            // folders stay in the way.
            using (Obstruct(step, DataFiles.PathOf(FileName)))
            {
                Prefs.SetInt("coins", 5);
                // Three seconds leave time for more than one attempt, while the message may come
                // just once.
                game.Wait(3);
            }

            Assert.Single(console.ToString().Split('\n'), line => line.Contains("cannot be saved"));
        },
        () =>
        {
            Launch.Scene();
            Assert.Equal(70, Prefs.GetInt("coins"));
        });

    [Fact]
    public void ASecondCopyOnTheSameFolderIsRefused() => Fresh.Run(() =>
    {
        // This copy has to be still running when the second starts, so nothing quits it.
        Launch.Scene();
        var script = DataFiles.PathOf("script");
        File.WriteAllText(script, "wait 1");
        var second = Tool.Sibling("Quillmere.Tools", "drive", script, "--data-dir", Fresh.DataFolder);
        var (code, output) = Fresh.Execute(second);
        Assert.Equal(1, code);
        Assert.StartsWith("Quillmere is already running", output);
    });

    private static void SaveCoins()
    {
        var game = Launch.Scene();
        Prefs.SetInt("coins", 70);
        game.Quit();
    }

    // The disk fills up only while the save is tried; the launch then ends as at a crash, before space comes back.
    private static FullDisk? Obstruct(string step, string path)
    {
        if (step == "write")
        {
            return new FullDisk();
        }

        // A folder under the final name lets the temporary file be written but stops the rename
        // onto it.
        if (step == "rename")
        {
            File.Delete(path);
            Directory.CreateDirectory(path);
        }
        else
        {
            // A folder under the temporary name stops the save at its first step.
            Directory.CreateDirectory(path + ".tmp");
        }

        return null;
    }
}
