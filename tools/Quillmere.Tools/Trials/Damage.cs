using System.Text;
using System.Text.Json.Nodes;

namespace Quillmere.Tools.Trials;

/// <summary>The kinds of damage that a file of the data folder is put through.</summary>
public enum DamageKind
{
    Truncated,
    Garbage,
    WrongType,
    Directory,
    Huge,
    Empty,
    ReadOnlyFolder,

    /// <summary>A named pipe in the file's place, which blocks whoever opens it.</summary>
    Pipe,

    /// <summary>A node of the device that reads zeros without end, or a link to it where no node may be made.</summary>
    ZeroDevice,

    /// <summary>A link to the device that swallows every write.</summary>
    NullLink,

    /// <summary>The disk is full when the program starts, and space comes back once its window is up.</summary>
    FullDisk,
}

/// <summary>Does one kind of damage to one file.</summary>
public static class Damage
{
    /// <summary>Longer than any text that a JSON writer takes.</summary>
    private const int HugeLength = 170_000_000;

    /// <summary>Whether the damage means anything for a file: an empty lock file has nothing to cut or type.</summary>
    /// <remarks>The log and the events are only written, so only what cannot be opened as a file matters.</remarks>
    public static bool Applies(DamageKind kind, string file) => file switch
    {
        LockFile => kind is DamageKind.Garbage or DamageKind.Directory or DamageKind.Empty || NotAFile(kind),
        LogFile or EventsFile => kind is DamageKind.Directory || NotAFile(kind),
        _ => true,
    };

    // What cannot be opened as a file, or opens as one that is not.
    private static bool NotAFile(DamageKind kind) =>
        kind is DamageKind.Pipe or DamageKind.ZeroDevice or DamageKind.NullLink;

    public const string LockFile = "quillmere.lock";

    public const string LogFile = "quillmere.log";

    public const string EventsFile = "events.jsonl";

    /// <summary>The preference that the wrong type replaces, as in the players' report.</summary>
    public const string RetypedKey = "Sound";

    /// <summary>Damages a file in place; the read-only folder is made so by <see cref="Seal"/>, the full disk by
    /// <see cref="TrialGame.Start"/>.</summary>
    public static void Do(DamageKind kind, string path, Random random)
    {
        var content = File.Exists(path) ? File.ReadAllBytes(path) : [];
        switch (kind)
        {
            case DamageKind.Truncated:
                File.WriteAllBytes(path, content[..(content.Length / 2)]);
                break;
            case DamageKind.Garbage:
                var garbage = new byte[Math.Max(content.Length, 256)];
                random.NextBytes(garbage);
                File.WriteAllBytes(path, garbage);
                break;
            case DamageKind.WrongType:
                File.WriteAllText(path, Retype(Encoding.UTF8.GetString(content)));
                break;
            case DamageKind.Directory:
                File.Delete(path);
                System.IO.Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "stray"), "x");
                break;
            case DamageKind.Huge:
                WriteHuge(path, Encoding.UTF8.GetString(content));
                break;
            case DamageKind.Empty:
                File.WriteAllBytes(path, []);
                break;
            case DamageKind.ReadOnlyFolder or DamageKind.FullDisk:
                break;
            case DamageKind.Pipe:
                File.Delete(path);
                TrialGame.RunTool("mkfifo", path);
                break;
            case DamageKind.ZeroDevice:
                File.Delete(path);
                TrialGame.RunTool("mknod", path, "c", "1", "5");
                if (Entries.KindOf(path) != EntryKind.Device)
                {
                    File.CreateSymbolicLink(path, "/dev/zero");
                }

                break;
            case DamageKind.NullLink:
                File.Delete(path);
                File.CreateSymbolicLink(path, "/dev/null");
                break;
        }
    }

    /// <summary>Makes a folder unwritable even for the superuser, or writable again.</summary>
    public static void Seal(string folder, bool seal) => TrialGame.RunTool("chattr", seal ? "+i" : "-i", folder);

    // The preferences get the true of the players' report; the notifications a due time that is no time.
    private static string Retype(string json)
    {
        var node = JsonNode.Parse(json)!;
        if (node is JsonObject preferences)
        {
            preferences[RetypedKey] = true;
        }
        else if (node is JsonArray { Count: > 0 } pending && pending[0] is JsonObject first)
        {
            first["due"] = true;
        }

        return node.ToJsonString();
    }

    // No JSON writer takes a text so long, so it goes in at a marker, a megabyte at a time.
    private static void WriteHuge(string path, string json)
    {
        const string Marker = "HUGE-VALUE-GOES-HERE";
        var node = JsonNode.Parse(json)!;
        if (node is JsonObject preferences)
        {
            preferences["huge"] = Marker;
        }
        else if (node is JsonArray { Count: > 0 } pending && pending[0]?["notification"] is JsonObject first)
        {
            first["title"] = Marker;
        }

        var text = node.ToJsonString();
        var at = text.IndexOf(Marker, StringComparison.Ordinal);
        using var writer = new StreamWriter(path);
        writer.Write(text[..at]);
        var chunk = new string('x', HugeLength / 170);
        for (var written = 0; written < HugeLength; written += chunk.Length)
        {
            writer.Write(chunk);
        }

        writer.Write(text[(at + Marker.Length)..]);
    }
}
