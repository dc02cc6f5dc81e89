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
}

/// <summary>Does one kind of damage to one file.</summary>
public static class Damage
{
    /// <summary>Longer than any text that a JSON writer takes.</summary>
    private const int HugeLength = 170_000_000;

    /// <summary>Whether the damage means anything for a file: an empty lock file has no content to cut or type.</summary>
    public static bool Applies(DamageKind kind, string file) => file != LockFile
        || kind is DamageKind.Garbage or DamageKind.Directory or DamageKind.Empty;

    public const string LockFile = "quillmere.lock";

    /// <summary>Damages a file in place; the read-only folder is made so after the call, by <see cref="Seal"/>.</summary>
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
                File.WriteAllText(path, Enlarge(Encoding.UTF8.GetString(content)));
                break;
            case DamageKind.Empty:
                File.WriteAllBytes(path, []);
                break;
            case DamageKind.ReadOnlyFolder:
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
            preferences["Sound"] = true;
        }
        else if (node is JsonArray { Count: > 0 } pending && pending[0] is JsonObject first)
        {
            first["due"] = true;
        }

        return node.ToJsonString();
    }

    private static string Enlarge(string json)
    {
        var node = JsonNode.Parse(json)!;
        var huge = new string('x', HugeLength);
        if (node is JsonObject preferences)
        {
            preferences["huge"] = huge;
        }
        else if (node is JsonArray { Count: > 0 } pending && pending[0]?["notification"] is JsonObject first)
        {
            first["title"] = huge;
        }

        return node.ToJsonString();
    }
}
