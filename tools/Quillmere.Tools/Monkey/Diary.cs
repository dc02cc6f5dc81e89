using System.Text.Json;
using Quillmere.Tools.Driving;

namespace Quillmere.Tools.Monkey;

/// <summary>What a random run remembers from one launch of the game to the next.</summary>
internal sealed record Diary(int Seed, string? Arcade, string Language, string Folder)
{
    private static readonly int[] StartingLevels = [2, 8, 18, 33, 60, 150, 400];

    public float SecondsLeft { get; set; }

    public DateTime Now { get; set; } = SimulatedClock.DefaultStart;

    /// <summary>The latest level that each language has reached.</summary>
    public int[] Progress { get; init; } = new int[GameLanguages.Count];

    /// <summary>The balance when the last launch ended.</summary>
    public int? Coins { get; set; }

    /// <summary>The scenes and popups that the run has come upon.</summary>
    public SortedSet<string> Met { get; init; } = [];

    public int LevelsSolved { get; set; }

    public int Steps { get; set; }

    public int Launches { get; set; }

    public string File => Path.Combine(Folder, "diary.json");

    public string DataFolder => Path.Combine(Folder, "data");

    /// <summary>Begins a run: every third seed as a new player, the others from a save in any look.</summary>
    public static Diary Begin(int seed, string? arcade, float seconds, string folder)
    {
        var chance = new Random(seed);
        var diary = new Diary(seed, arcade, chance.Pick(GameLanguages.Codes), folder) { SecondsLeft = seconds };
        Directory.CreateDirectory(diary.DataFolder);
        if (arcade == null && seed % 3 != 1)
        {
            Saves.AtLevel(chance.Pick(StartingLevels), look: chance.Next(3), coins: chance.Pick([0, 80, 5000]))
                .WriteTo(diary.DataFolder);
        }

        return diary;
    }

    public static Diary Read(string file) => JsonSerializer.Deserialize<Diary>(System.IO.File.ReadAllText(file))!;

    public void Write() => System.IO.File.WriteAllText(File, JsonSerializer.Serialize(this));
}
