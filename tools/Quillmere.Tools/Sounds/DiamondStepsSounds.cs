/*
 * Composes two short effects and a tune of 32 beats, in which a bass line runs under four melody
 * phrases.
 */
using static Quillmere.Tools.Sounds.Voice;

namespace Quillmere.Tools.Sounds;

/// <summary>The diamond game's effects and its tune.</summary>
public sealed class DiamondStepsSounds : ISoundSet
{
    private const double Beat = 0.25;

    public string Folder => "Arcade/DiamondSteps";

    /// <summary>
    /// The bass plays 16 notes of two beats, 8 seconds in all. Each phrase starts 8 beats after the
    /// last and has six or seven notes, which leaves a rest before the next.
    /// </summary>
    public IEnumerable<(string Name, Mix Mix)> Compose() =>
    [
        ("diamond", new Mix().Notes(Bell with { Ring = 0.4 }, "E6 G6 C7", 0.045).Echo()),
        ("turn", new Mix().Glide(Wood, "G4", "C5")),
        ("music", new Mix()
            .Notes(Harp with { Ring = 0.5 }, "C3 G3 C3 G3 A2 E3 A2 E3 F2 C3 F2 C3 G2 D3 G2 B2", 2 * Beat, gain: 0.8)
            .Notes(Marimba, "E5 G5 C5 E5 D5 E5 G5", Beat)
            .Notes(Marimba, "A5 E5 C5 E5 A4 C5", Beat, at: 8 * Beat)
            .Notes(Marimba, "A4 C5 F5 A5 G5 F5 C5", Beat, at: 16 * Beat)
            .Notes(Marimba, "D5 G5 B4 D5 G4 B4 D5", Beat, at: 24 * Beat)),
    ];
}
