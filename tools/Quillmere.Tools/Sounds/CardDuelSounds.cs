/*
 * Composes the card game's sounds mostly from short noises, whose rising or falling centre sets
 * their character, with notes laid over some of them.
 */
using static Quillmere.Tools.Sounds.Voice;

namespace Quillmere.Tools.Sounds;

/// <summary>Cards on a wooden table, and what the special ones bring.</summary>
public sealed class CardDuelSounds : ISoundSet
{
    public string Folder => "Arcade/CardDuel";

    /// <summary>
    /// The shuffle folds ten noises into one Mix. They start 0.055 seconds apart and last 0.05, so
    /// each card stays distinct, while the gain falls from 1 to 0.55.
    /// </summary>
    public IEnumerable<(string Name, Mix Mix)> Compose() =>
    [
        ("shuffle", Enumerable.Range(0, 10).Aggregate(new Mix(), (riffle, card) =>
            riffle.Noise(0.05, 3200, 1800, at: card * 0.055, gain: 1 - card * 0.05, attack: 0.006))),
        ("choose", new Mix().Noise(0.08, 1800, 3600, attack: 0.03).Notes(Wood, "G5", at: 0.04, gain: 0.4)),
        ("lay", new Mix().Noise(0.07, 2400, 700, attack: 0.005).Glide(Wood, "G3", "C3", at: 0.01)),
        ("spy", new Mix().Notes(Harp with { Ring = 0.22 }, "A3 C4 E4 F4 E4", 0.085).Echo()),
        ("thunder", new Mix().Noise(0.12, 4000, 900, gain: 2, attack: 0.004)
            .Noise(1.1, 420, 60, at: 0.05, gain: 6).Echo(0.17, 0.35)),
        ("rain", new Mix().Noise(1.1, 1500, 3000, gain: 0.5, attack: 0.35)
            .Notes(Drop with { Ring = 0.1 }, "E6 A5 C6 G5 D6 A5 E5", 0.12, at: 0.1, gain: 0.4)),
    ];
}
