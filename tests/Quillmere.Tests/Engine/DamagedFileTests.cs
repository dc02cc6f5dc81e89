/*
 * Spoils the saved files between launches and checks that whatever can still be read survives. The
 * actions given to one Fresh.Run are successive launches over the same data folder: the first
 * saves values, the next damages files before it starts the game, and the last checks that the
 * repair has lasted. Spoil does the damage, Expected works out which preferences should remain,
 * and Held and Pending read what the game has.
 */
using System.Text;
using System.Text.Json.Nodes;
using Quillmere.Services.Notifications;

namespace Quillmere.Tests.Engine;

public class DamagedFileTests
{
    private const string FileName = "preferences.json";
    private const string CopyName = "preferences.last-good.json";
    private const string NoticeName = "notifications.json";

    // Larger than any value or file that the game writes, and than the limits that follow from that.
    private const int HugeLength = 17 << 20;

    /// <summary>
    /// WrongType and HugeValue leave well-formed JSON, Truncated and Garbage do not, and Folder
    /// leaves no file at all.
    /// </summary>
    public enum Damage
    {
        WrongType,
        Folder,
        HugeValue,
        Truncated,
        Garbage,
    }

    /// <summary>
    /// Five kinds of damage times three targets make 15 cases.
    /// </summary>
    public static IEnumerable<object[]> Cases =>
        from damage in Enum.GetValues<Damage>()
        from target in new[] { FileName, CopyName, "both" }
        select new object[] { damage, target };

    [Theory]
    [MemberData(nameof(Cases))]
    public void EveryValueThatCanBeReadIsKeptAndTheDamagedFileLiesBeside(Damage damage, string target) => Fresh.Run(
        () =>
        {
            var game = Launch.Scene();
            Prefs.SetInt("coins", 70);
            Prefs.SetInt("level", 12);
            Prefs.SetString("name", "Ann");
            var notices = new DesktopNotifications();
            notices.Schedule(TimeSpan.FromDays(1), new Notification("Quillmere", "one", "heart", "#0099ff"));
            notices.Schedule(TimeSpan.FromDays(2), new Notification("Quillmere", "two", "heart", "#0099ff"));
            // All three files must be on disk after this, because Spoil reads each one before it
            // damages it.
            game.Quit();
        },
        () =>
        {
            string[] damaged = target == "both" ? [FileName, CopyName] : [target];
            var left = new Dictionary<string, string?>();
            // The notifications are damaged in every case, whichever preferences file is the
            // target.
            foreach (var name in damaged.Append(NoticeName))
            {
                left[name] = Spoil(Path.Combine(Fresh.DataFolder, name), damage);
            }

            // Crashes once its changes are saved: the next launch must find them written back whole.
            var game = Launch.Scene();
            Assert.Equal(Expected(damage, target), Held());
            game.Wait(1);
            // WrongType spoils only the second entry, so "one" survives. Every other kind costs
            // the whole list, even HugeValue, which touches only the text of "two".
            Assert.Equal(damage == Damage.WrongType ? ["one"] : [], Pending());
            foreach (var (name, content) in left)
            {
                // What is set aside must be the damaged content byte for byte, or the folder
                // itself when Spoil returned null.
                var beside = DataFiles.PathOf(name + ".damaged-1");
                Assert.True(
                    content == null
                        ? Directory.Exists(beside)
                        : File.ReadAllBytes(beside).AsSpan().SequenceEqual(Encoding.Latin1.GetBytes(content)),
                    name);
            }
        },
        () =>
        {
            Launch.Scene().Wait(1);
            Assert.Equal(Expected(damage, target), Held());
            // A second set-aside file would mean that the launch before had left something damaged
            // in place.
            Assert.Empty(Directory.GetFileSystemEntries(Fresh.DataFolder, "*.damaged-2"));
            Assert.Equal(damage == Damage.WrongType ? ["one"] : [], Pending());
        });

    [Fact]
    public void AFolderInPlaceOfTheLockIsSetAsideAndASecondCopyIsStillRefused() => Fresh.Run(() =>
    {
        Directory.CreateDirectory(Path.Combine(Fresh.DataFolder, "quillmere.lock"));
        Launch.Scene();
        Assert.True(Directory.Exists(DataFiles.PathOf("quillmere.lock.damaged-1")));
        var script = DataFiles.PathOf("script");
        File.WriteAllText(script, "wait 1");
        var second = Quillmere.Tools.Tool.Sibling("Quillmere.Tools", "drive", script, "--data-dir", Fresh.DataFolder);
        // The first copy is still running in this process and holds the lock that replaced the
        // folder.
        var (code, output) = Fresh.Execute(second);
        Assert.Equal(1, code);
        Assert.StartsWith("Quillmere is already running", output);
    });

    [Fact]
    public void APipeInPlaceOfThePreferencesIsNotWaitedOnAndTheNextSaveReplacesIt() => Fresh.Run(
        () =>
        {
            var game = Launch.Scene();
            Prefs.SetInt("coins", 70);
            game.Quit();
        },
        () =>
        {
            var path = Path.Combine(Fresh.DataFolder, FileName);
            File.Delete(path);
            // Opening a pipe to read normally blocks until something opens it to write, and
            // nothing here does, so a plain read would hang the launch.
            using (var pipe = System.Diagnostics.Process.Start("mkfifo", path))
            {
                pipe.WaitForExit();
            }

            var game = Launch.Scene();
            // The pipe holds no data, so this value cannot have come from it.
            Assert.Equal(70, Prefs.GetInt("coins"));
            Prefs.SetInt("coins", 71);
            game.Quit();
            // A pipe has length 0, so a positive length shows that a real file has taken its
            // place.
            Assert.True(new FileInfo(DataFiles.PathOf(FileName)).Length > 0);
        },
        () =>
        {
            Launch.Scene();
            Assert.Equal(71, Prefs.GetInt("coins"));
        });

    /// <summary>Damages a file in one way; gives what it then holds, none for a folder.</summary>
    private static string? Spoil(string path, Damage damage)
    {
        var text = File.ReadAllText(path);
        var notices = Path.GetFileName(path) == NoticeName;
        // The replacements look for 12, Ann and two, the values that the first launch saved, and
        // must change along with them. Truncated keeps one letter of the word: the preferences end
        // in the middle of "Ann", after its A, so the name is lost while the coins and the level
        // before it can still be read.
        string? spoilt = damage switch
        {
            Damage.Folder => null,
            Damage.WrongType when notices => WrongType(text),
            Damage.WrongType => text.Replace("12", "[12]").Replace("{", "{\n  \"Sound\": true,"),
            Damage.HugeValue when notices => text.Replace("two", new string('x', HugeLength)),
            Damage.HugeValue => text.Replace("Ann", new string('x', HugeLength)),
            Damage.Truncated => text[..(text.IndexOf(notices ? "two" : "Ann", StringComparison.Ordinal) + 1)],
            _ => Encoding.Latin1.GetString([0xFF, 0x00, 0x7B, 0x22, 0xC3, 0x28, 0x22, 0x3A, 0x01, 0x7D, 0x9F]),
        };
        // The file has to go first, or no folder could be created under its name.
        File.Delete(path);
        if (spoilt == null)
        {
            Directory.CreateDirectory(path);
        }
        else
        {
            // Latin-1 maps each byte to the character of the same number and back, so the garbage
            // bytes reach the disk unchanged.
            File.WriteAllBytes(path, Encoding.Latin1.GetBytes(spoilt));
        }

        return spoilt;
    }

    private static string WrongType(string text)
    {
        var list = JsonNode.Parse(text)!.AsArray();
        // Index 1 is the notification "two"; a boolean cannot be read as its due time, while "one"
        // stays whole.
        list[1]!["due"] = true;
        return list.ToJsonString();
    }

    /// <summary>What is left when both files lost the same values.</summary>
    private static Dictionary<string, object> Expected(Damage damage, string target)
    {
        var all = new Dictionary<string, object> { ["coins"] = 70, ["level"] = 12, ["name"] = "Ann" };
        // With one file intact nothing is lost. With both damaged, WrongType costs only the level,
        // a huge or cut-off name costs only the name, and a folder or garbage costs everything.
        string[] lost = target != "both" ? [] : damage switch
        {
            Damage.WrongType => ["level"],
            Damage.HugeValue or Damage.Truncated => ["name"],
            _ => [.. all.Keys],
        };
        return all.Where(pair => !lost.Contains(pair.Key)).ToDictionary();
    }

    /// <summary>
    /// Keys that Prefs lacks are left out, so a lost value shows as missing and not as a default.
    /// </summary>
    private static Dictionary<string, object> Held() => new[] { "coins", "level", "name" }
        .Where(Prefs.Has)
        .ToDictionary(key => key, key => key == "name" ? (object)Prefs.GetString(key) : Prefs.GetInt(key));

    private static string[] Pending() =>
        [.. new DesktopNotifications().Pending.Select(pending => pending.Notification.Text)];
}
