/*
 * Composes three effects from falling glides, with bursts of noise under the two that break
 * something.
 */
using static Quillmere.Tools.Sounds.Voice;

namespace Quillmere.Tools.Sounds;

/// <summary>The ship's gun, a stone that it breaks, and the end of a flight.</summary>
public sealed class StoneShooterSounds : ISoundSet
{
    public string Folder => "Arcade/StoneShooter";

    /// <summary>
    /// The crash's four falling notes start at 0.55 seconds, 0.16 apart, so they carry on after its
    /// 0.9 seconds of noise. The shot's echo comes after 0.04 seconds, within its own ring of 0.16.
    /// </summary>
    public IEnumerable<(string Name, Mix Mix)> Compose() =>
    [
        ("shot", new Mix().Glide(Drop with { Ring = 0.16 }, "E6", "E4").Echo(0.04)),
        ("shatter", new Mix().Noise(0.28, 1800, 200, gain: 2.5, attack: 0.005).Glide(Drop, "G3", "C3")
            .Notes(Bell with { Ring = 0.25 }, "G5 C6", 0.05, at: 0.06, gain: 0.35)),
        ("crash", new Mix().Noise(0.9, 1400, 60, gain: 5, attack: 0.005).Glide(Drop with { Ring = 0.6 }, "C3", "C2")
            .Notes(Chip with { Ring = 0.45 }, "E4 D4 C4 A3", 0.16, at: 0.55, gain: 0.6).Echo()),
    ];
}
