using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quillmere.Services.Consent;
using Quillmere.WordGame;

namespace Quillmere.Tests.WordGame.Foundation;

/// <summary>Small data files and launches for the foundation's tests.</summary>
internal static class Fixtures
{
    /// <summary>The built-in configuration with members set, or removed by null, at dotted paths.</summary>
    public static string Config(params (string Path, string? Json)[] strategies)
    {
        var document = JsonNode.Parse(Resources.Text("Config/word")!)!;
        foreach (var (path, json) in strategies)
        {
            string[] names = path.Split('.');
            var owner = names[..^1].Aggregate(document["Strategies"]!, Member).AsObject();
            owner.Remove(names[^1]);
            if (json is not null)
            {
                owner[names[^1]] = JsonNode.Parse(json);
            }
        }

        return document.ToJsonString();

        static JsonNode Member(JsonNode node, string name) => int.TryParse(name, out int i) ? node[i]! : node[name]!;
    }

    /// <summary>A level file whose levels are told apart by their row counts, from 0.</summary>
    public static string Levels(int count) => JsonSerializer.Serialize(new LevelFileBean
    {
        LevelItems = [.. Enumerable.Range(0, count).Select(i => new LevelBean { r = i, p = [new() { p = "CAT" }] })],
    });

    public static byte[] Container(string text) => [.. "whatever"u8, .. SafetyUtils.Compress(text)];

    /// <summary>Options in which some packed files are replaced by texts, or taken away by null.</summary>
    public static RuntimeOptions Packing(params (string Path, string? Text)[] files) => new()
    {
        Resources = files.ToDictionary(
            file => file.Path, file => file.Text is null ? null : Encoding.UTF8.GetBytes(file.Text)),
    };

    /// <summary>Starts the word game and stops after the first frame, in which the launch sets everything up.</summary>
    public static Driver Boot(object? preferences = null, RuntimeOptions? options = null, DateTime? now = null)
    {
        if (preferences is not null)
        {
            File.WriteAllText(PreferencesFile, JsonSerializer.Serialize(preferences));
        }

        Phone.Consent = new DesktopConsent { Required = false };
        return Launch.Game(new WordGameApp(), options, now);
    }

    public static string PreferencesFile => Path.Combine(Fresh.DataFolder, "preferences.json");
}
