using System.Diagnostics;
using Quillmere.Services.Analytics;

namespace Quillmere.Tests.Engine;

/// <summary>Pipes and folders where the game's files belong: each is set aside, logged, and not waited on.</summary>
public class NotAFileTests
{
    private static readonly string[] Names =
    [
        "quillmere.lock", "quillmere.log", "quillmere.log.1", EventJournal.FileName, "found_meaning",
        "notifications.json", "preferences.last-good.json",
    ];

    // A pipe under a name that the game opens would hold it in open(2) for good: the launch ending proves it.
    [Theory]
    [InlineData("pipe")]
    [InlineData("folder")]
    public void EachIsSetAsideAtTheStartAndTheGameGoesOn(string kind) => Fresh.Run(
        () =>
        {
            Saves.AtLevel(12).WriteTo(Fresh.DataFolder);
            Array.ForEach(Names, name => Obstruct(Path.Combine(Fresh.DataFolder, name), kind));
            var game = Launch.WordGame();
            Assert.True(DataFiles.AppendLine("found_meaning", "WHEEL"));
            game.Wait(2);
            game.Quit();

            var log = File.ReadAllText(DataFiles.PathOf("quillmere.log"));
            foreach (var name in Names)
            {
                Assert.Contains($"{name} is damaged and is set aside as {name}.damaged-1.", log);
                var beside = DataFiles.PathOf(name + ".damaged-1");
                Assert.True(kind == "pipe" ? IsPipe(beside) : Directory.Exists(beside), name);
            }

            // What this launch wrote went into files of its own.
            foreach (var name in new[] { "quillmere.lock", "quillmere.log", EventJournal.FileName, "found_meaning" })
            {
                Assert.True(new FileInfo(DataFiles.PathOf(name)) is { Exists: true } file && !IsPipe(file.FullName));
            }

            Assert.True(new FileInfo(DataFiles.PathOf(EventJournal.FileName)).Length > 0);
            Assert.Equal(["WHEEL"], DataFiles.ReadLines("found_meaning"));
        },
        () => Assert.Contains("play", Launch.WordGame().Buttons));

    [Fact]
    public void APipeThatComesDuringPlayIsSetAsideWhenTheFileIsNextWritten() => Fresh.Run(() =>
    {
        var game = Launch.Scene();
        string[] names = [EventJournal.FileName, "preferences.json.tmp", "found_meaning.tmp"];
        Array.ForEach(names, name => Obstruct(DataFiles.PathOf(name), "pipe"));
        EventJournal.Append<string>("test", "after the pipe", null);
        Prefs.SetInt("coins", 71);
        Assert.True(DataFiles.AppendLine("found_meaning", "WHEEL"));
        game.Wait(2);
        Assert.Contains("after the pipe", DataFiles.ReadText(EventJournal.FileName));
        Assert.Equal(71, Prefs.GetInt("coins"));
        Assert.Contains("71", DataFiles.ReadText("preferences.json"));
        Assert.All(names, name => Assert.True(IsPipe(DataFiles.PathOf(name + ".damaged-1")), name));
        game.Quit();
    });

    [Fact]
    public void APipeInPlaceOfTheSettingsBesideTheProgramLeavesThemEmpty()
    {
        var folder = Directory.CreateTempSubdirectory("quillmere-settings-");
        try
        {
            var path = Path.Combine(folder.FullName, "settings.json");
            Obstruct(path, "pipe");
            Assert.Equal("", Quillmere.Services.BuildSettings.Load(path).CloudSaveHost);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void Obstruct(string path, string kind)
    {
        if (kind == "folder")
        {
            Directory.CreateDirectory(path);
            File.WriteAllText(Path.Combine(path, "stray"), "x");
            return;
        }

        using var made = Process.Start("mkfifo", path);
        made.WaitForExit();
        Assert.Equal(0, made.ExitCode);
    }

    private static bool IsPipe(string path) => Entries.KindOf(path) == EntryKind.Pipe;
}
