/*
 * Puts pipes, folders and devices under names that the game opens, then checks that it moves them
 * aside and works on with files of its own. Obstruct makes the obstacle, and IsPipe and
 * AssertDevice recognise it again under its new name, which ends in ".damaged-1". Obstacles laid
 * before the launch test the start; those laid after it test the next write. The launches of one
 * Fresh.Run share a data folder, so a second one shows that the folder is still fit for play.
 */
using System.Diagnostics;
using Quillmere.Services.Analytics;

namespace Quillmere.Tests.Engine;

/// <summary>Pipes, folders and devices where the game's files belong: each is set aside, logged, not opened.</summary>
public class NotAFileTests
{
    /// <summary>
    /// The file preferences.json is left out, so the save that the test writes first stays readable
    /// and the launch has a game to go on with.
    /// </summary>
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
            // The name was obstructed until the launch, so this append succeeds just when the way
            // has been cleared by now.
            Assert.True(DataFiles.AppendLine("found_meaning", "WHEEL"));
            game.Wait(2);
            game.Quit();

            var log = File.ReadAllText(DataFiles.PathOf("quillmere.log"));
            foreach (var name in Names)
            {
                Assert.Contains($"{name} is damaged and is set aside as {name}.damaged-1.", log);
                var beside = DataFiles.PathOf(name + ".damaged-1");
                // The obstacle itself has to turn up under the new name, which shows that it was
                // moved and not deleted.
                Assert.True(kind == "pipe" ? IsPipe(beside) : Directory.Exists(beside), name);
            }

            // What this launch wrote went into files of its own.
            foreach (var name in new[] { "quillmere.lock", "quillmere.log", EventJournal.FileName, "found_meaning" })
            {
                // FileInfo.Exists is false for a folder but true for a pipe, so the pipe needs a
                // check of its own.
                Assert.True(new FileInfo(DataFiles.PathOf(name)) is { Exists: true } file && !IsPipe(file.FullName));
            }

            Assert.True(new FileInfo(DataFiles.PathOf(EventJournal.FileName)).Length > 0);
            Assert.Equal(["WHEEL"], DataFiles.ReadLines("found_meaning"));
        },
        () => Assert.Contains("play", Launch.WordGame().Buttons));

    // A device opens at once, but reads without end or swallows every save, which would then seem to succeed.
    [Theory]
    [InlineData("node")]
    [InlineData("link")]
    public void ADeviceOrALinkToOneIsSetAsideAtTheStartAndNothingIsLost(string kind) => Fresh.Run(
        () =>
        {
            Saves.AtLevel(12, coins: 345).WriteTo(Fresh.DataFolder);
            var saved = Path.Combine(Fresh.DataFolder, "preferences.json");
            // Obstruct deletes preferences.json before it puts a device there, so the 345 coins
            // have to come back from this copy.
            File.Copy(saved, Path.Combine(Fresh.DataFolder, "preferences.last-good.json"));
            foreach (var (name, device) in Devices)
            {
                Obstruct(Path.Combine(Fresh.DataFolder, name), kind, device);
            }

            var game = Launch.WordGame();
            Assert.Equal(345, game.Coins);
            Assert.True(DataFiles.AppendLine("found_meaning", "WHEEL"));
            game.Wait(2);
            game.Quit();

            var log = File.ReadAllText(DataFiles.PathOf("quillmere.log"));
            foreach (var (name, device) in Devices)
            {
                Assert.Contains($"{name} is damaged and is set aside as {name}.damaged-1.", log);
                AssertDevice(DataFiles.PathOf(name + ".damaged-1"), kind, device);
            }

            // Only the entries in the folder were moved, never the devices that they lead to.
            Assert.All(Devices, row => Assert.Equal(EntryKind.Device, Entries.KindOf("/dev/" + row.Device)));
            // The name may now be free or hold a regular file; either will do, as long as no
            // device is left there.
            Assert.All(Devices, row => Assert.True(Entries.KindOf(DataFiles.PathOf(row.Name)) is not EntryKind.Device));
            Assert.Contains("345", File.ReadAllText(DataFiles.PathOf("preferences.json")));
            Assert.True(new FileInfo(DataFiles.PathOf(EventJournal.FileName)).Length > 0);
            Assert.Equal(["WHEEL"], DataFiles.ReadLines("found_meaning"));
        },
        () =>
        {
            var game = Launch.WordGame();
            Assert.Equal((345, true), (game.Coins, game.Buttons.Contains("play")));
        });

    [Theory]
    [InlineData("pipe")]
    [InlineData("node")]
    [InlineData("link")]
    public void OneThatComesDuringPlayIsSetAsideWhenTheFileIsNextWritten(string kind) => Fresh.Run(() =>
    {
        var game = Launch.Scene();
        (string Name, string Device)[] names =
            [(EventJournal.FileName, "null"), ("preferences.json.tmp", "null"), ("found_meaning.tmp", "zero")];
        // The scene already runs, so the checks at the start have passed and the next write has to
        // find these. The two names in ".tmp" are the ones that a save writes before it renames
        // the result into place.
        Array.ForEach(names, row => Obstruct(DataFiles.PathOf(row.Name), kind, row.Device));
        EventJournal.Append<string>("test", "after the pipe", null);
        Prefs.SetInt("coins", 71);
        Assert.True(DataFiles.AppendLine("found_meaning", "WHEEL"));
        // Preferences are saved with a delay of up to a second, so the file is read only after
        // this wait.
        game.Wait(2);
        Assert.Contains("after the pipe", DataFiles.ReadText(EventJournal.FileName));
        Assert.Equal(71, Prefs.GetInt("coins"));
        // GetInt could answer from memory; the text of the file shows that the value was stored
        // too.
        Assert.Contains("71", DataFiles.ReadText("preferences.json"));
        Assert.Equal(["WHEEL"], DataFiles.ReadLines("found_meaning"));
        foreach (var (name, device) in names)
        {
            var beside = DataFiles.PathOf(name + ".damaged-1");
            if (kind == "pipe")
            {
                Assert.True(IsPipe(beside), name);
            }
            else
            {
                AssertDevice(beside, kind, device);
            }
        }

        game.Quit();
    });

    [Theory]
    [InlineData("pipe")]
    [InlineData("node")]
    [InlineData("link")]
    public void OneInPlaceOfTheSettingsBesideTheProgramLeavesThemEmpty(string kind)
    {
        var folder = Directory.CreateTempSubdirectory("quillmere-settings-");
        try
        {
            var path = Path.Combine(folder.FullName, "settings.json");
            // Reading a pipe without a writer would block and reading the zero device would never
            // end, so it already counts that Load returns.
            Obstruct(path, kind, "zero");
            Assert.Equal("", Quillmere.Services.BuildSettings.Load(path).CloudSaveHost);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    // Devices under the names that the game opens at the start, where each would be read or written.
    private static readonly (string Name, string Device)[] Devices =
    [
        ("quillmere.lock", "zero"), ("quillmere.log", "null"), ("quillmere.log.1", "zero"),
        (EventJournal.FileName, "null"), ("found_meaning", "zero"), ("notifications.json", "null"),
        ("preferences.json", "zero"), ("WordConfig", "null"),
    ];

    /// <summary>
    /// Puts an obstacle of the given kind at the path, in place of any file there. The device
    /// matters just for "node" and "link"; a pipe or folder ignores it.
    /// </summary>
    private static void Obstruct(string path, string kind, string device = "null")
    {
        if (kind == "folder")
        {
            Directory.CreateDirectory(path);
            // With a file inside, the folder cannot be cleared away by a plain, non-recursive
            // delete.
            File.WriteAllText(Path.Combine(path, "stray"), "x");
            return;
        }

        // A node of its own needs the right to make one; without it a link to the device stands in.
        File.Delete(path);
        // The kind "node" runs mknod with "c 1 5" for zero and "c 1 3" for null. Exit code 0 skips
        // this branch; any other code leads to the link. The kind "link" never runs mknod.
        if (kind == "link" || (kind == "node" && Run("mknod", path, "c", "1", device == "zero" ? "5" : "3") != 0))
        {
            File.CreateSymbolicLink(path, "/dev/" + device);
            return;
        }

        // A node that was made gets here and passes without running mkfifo; for a pipe, mkfifo
        // runs now and has to succeed.
        Assert.True(kind == "node" || Run("mkfifo", path) == 0, path);
    }

    /// <summary>
    /// Waits for the program to end and gives its exit code, by which Obstruct tells whether the
    /// node or pipe was made.
    /// </summary>
    private static int Run(string program, params string[] arguments)
    {
        using var made = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        made.WaitForExit();
        return made.ExitCode;
    }

    /// <summary>
    /// KindOf reports a link to a device as a device, so the target is compared as well for "link".
    /// It is not for "node", where either a real node or the substitute link may be there.
    /// </summary>
    private static void AssertDevice(string path, string kind, string device)
    {
        Assert.Equal(EntryKind.Device, Entries.KindOf(path));
        if (kind == "link")
        {
            Assert.Equal("/dev/" + device, new FileInfo(path).LinkTarget);
        }
    }

    private static bool IsPipe(string path) => Entries.KindOf(path) == EntryKind.Pipe;
}
