using static Quillmere.Tools.Sounds.Voice;

namespace Quillmere.Tools.Sounds;

/// <summary>What the hare lands on, the flight under the propeller, and the long way down.</summary>
public sealed class PlatformJumperSounds : ISoundSet
{
    private const int Blades = 46;

    public string Folder => "Arcade/PlatformJumper";

    public IEnumerable<(string Name, Mix Mix)> Compose() =>
    [
        ("hop", new Mix().Glide(Drop with { Ring = 0.2 }, "C4", "C5").Noise(0.05, 700, 400, gain: 0.4)),
        ("puff", new Mix().Noise(0.3, 2200, 500, gain: 1.5, attack: 0.04).Glide(Drop, "G4", "G5", gain: 0.6)),
        ("snap", new Mix().Noise(0.05, 2400, 1000, gain: 1.6, attack: 0.004).Notes(Wood, "A4 D4 G3", 0.045)),
        ("boing", new Mix().Glide(Harp with { Ring = 0.6 }, "C2", "C5").Echo(0.07, 0.5)),
        ("flight", Flight()),
        ("fall", new Mix().Glide(new Voice(0.04, 2.4, (1, 1, 0.5), (2, 0.1, 1)), "C6", "C4")),
    ];

    // The blades beat ever more slowly over the three seconds that the cap carries.
    private static Mix Flight() => Enumerable.Range(0, Blades).Aggregate(
        new Mix().Noise(2.9, 1100, 300, gain: 0.7, attack: 0.2),
        (mix, blade) => mix.Notes(Wood, blade % 2 == 0 ? "G3" : "C4",
            at: blade * (0.035 + blade * 0.0006), gain: 1 - 0.7 * blade / Blades));
}
