namespace Quillmere.Tests.Engine;

/// <summary>The temporary files of saves that could not finish.</summary>
public class HalfWrittenTests
{
    [Fact]
    public void ASaveThatCannotBeFinishedLeavesNoTemporaryFile() => Fresh.Run(() =>
    {
        var game = Launch.Scene();

        // The rename at the end fails: a folder stands where the file goes.
        Directory.CreateDirectory(DataFiles.PathOf("calendar"));
        Assert.False(DataFiles.WriteText("calendar", "{}"));
        Assert.Empty(Directory.GetFiles(Fresh.DataFolder, "*.tmp"));

        Directory.Delete(DataFiles.PathOf("calendar"));
        Assert.True(DataFiles.WriteText("calendar", "{}"));
        Assert.Equal("{}", DataFiles.ReadText("calendar"));
        Assert.Empty(Directory.GetFiles(Fresh.DataFolder, "*.tmp"));

        // The disk fills up halfway through the write: the part that was written goes, and the last save stays.
        using (new FullDisk())
        {
            Assert.False(DataFiles.WriteText("calendar", "{\"days\": [1, 2, 3]}"));
        }

        Assert.Empty(Directory.GetFiles(Fresh.DataFolder, "*.tmp"));
        Assert.Equal("{}", DataFiles.ReadText("calendar"));
        game.Quit();
    });

    [Fact]
    public void TheTemporaryFilesThatAKillLeftAreRemovedAtTheNextStart() => Fresh.Run(
        () =>
        {
            Launch.Scene();
            Assert.True(DataFiles.AppendLine("found_meaning", "WHEEL"));
            File.WriteAllText(DataFiles.PathOf("found_meaning.tmp"), "WHEEL\nWA");
            File.WriteAllText(DataFiles.PathOf("preferences.json.tmp"), "{\"coi");
        },
        () =>
        {
            Launch.Scene();
            Assert.Empty(Directory.GetFiles(Fresh.DataFolder, "*.tmp"));
            Assert.Equal(["WHEEL"], DataFiles.ReadLines("found_meaning"));
            Assert.Contains(
                "found_meaning.tmp is left from a save that did not finish, and is removed.",
                File.ReadAllText(DataFiles.PathOf(Log.FileName)));
        });
}
