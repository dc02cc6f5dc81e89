/*
 * Builds one Mix for each value of the word game's SoundEnum and names it after that value, which
 * makes the enum's names the file names. Most effects share a few voices, shortened or lengthened
 * by "with", which copies the voice and leaves the shared one as it was. The eight letter sounds
 * come from one case and a table of notes; the others have recipes of their own.
 */
using static Quillmere.Tools.Sounds.Voice;
using static Quillmere.WordGame.Foundation.Assets.PlaySound;

namespace Quillmere.Tools.Sounds;

/// <summary>The word game's effects, all in C major.</summary>
public sealed class WordGameSounds : ISoundSet
{
    /// <summary>A pentatonic scale, so that the letters of a fast swipe ring well together.</summary>
    private static readonly string[] LetterNotes = ["G4", "A4", "C5", "D5", "E5", "G5", "A5", "C6"];

    public string Folder => "";

    /// <summary>
    /// Every enum value goes through the switch below, so the set can't be listed in full while one
    /// of them lacks a recipe.
    /// </summary>
    public IEnumerable<(string Name, Mix Mix)> Compose() =>
        Enum.GetValues<SoundEnum>().Select(effect => (effect.ToString(), Compose(effect)));

    /// <summary>
    /// The letter case subtracts SoundLetter1 to index LetterNotes, so the eight letter values must
    /// stay consecutive and in the table's order: SoundLetter3 gives index 2, "C5". In SoundWordWin
    /// the harp's groups start at 0, 0.3 and 0.6 seconds, each with marimba notes beneath; the pad
    /// enters at 0.8 and the bells at 0.84. Without a step, notes sound together as a chord, and
    /// the bells' step of 0.015 only spreads theirs slightly.
    /// </summary>
    private static Mix Compose(SoundEnum effect) => effect switch
    {
        SoundEnum.SoundClick => new Mix().Glide(Wood, "E5", "G5").Notes(Wood, "C4", gain: 0.5),
        SoundEnum.SoundConnect => new Mix().Glide(Drop, "G4", "G5"),
        SoundEnum.SoundAddCoin => new Mix().Notes(Bell with { Ring = 0.3 }, "G5 C6 G5 E6 C6 G6", 0.045).Echo(),
        SoundEnum.SoundCoin => new Mix().Notes(Bell with { Ring = 0.1 }, "G5", gain: 0.7)
            .Notes(Bell with { Ring = 0.32 }, "E6", at: 0.04),
        SoundEnum.SoundCoinDone => new Mix().Notes(Wood, "G5").Notes(Bell, "C6 E6 G6", 0.012, at: 0.07).Echo(),
        SoundEnum.SoundHint => new Mix().Noise(0.4, 900, 3000, gain: 0.25, attack: 0.15)
            .Notes(Bell with { Ring = 0.55 }, "E5 A5 D6 E6 A6", 0.055).Echo(0.11, 0.3),
        >= SoundEnum.SoundLetter1 and <= SoundEnum.SoundLetter8 =>
            new Mix().Notes(Marimba, LetterNotes[effect - SoundEnum.SoundLetter1]).Echo(0.07, 0.12),
        SoundEnum.SoundPlay => new Mix().Glide(Drop, "C4", "C5").Notes(Marimba, "G4 C5 G5", 0.07, at: 0.03).Echo(),
        SoundEnum.SoundShuffle => new Mix().Noise(0.38, 500, 2200, gain: 1.2, attack: 0.14)
            .Notes(Wood, "D5 A4 E5 C5 G5 D5 A5", 0.048, gain: 0.6),
        SoundEnum.SoundWellDone => new Mix().Notes(Harp, "G4 C5 E5 G5", 0.06)
            .Notes(Bell, "A5 C6", 0.12, at: 0.28).Notes(Pad with { Ring = 1 }, "C4 G4 E5", at: 0.3, gain: 0.3).Echo(),
        SoundEnum.SoundWordAlready => new Mix().Notes(Marimba with { Ring = 0.25 }, "E5 E5", 0.12),
        SoundEnum.SoundWordBonus => new Mix().Notes(Bell with { Ring = 0.6 }, "A5 G5 C6 E6", 0.075)
            .Glide(Drop, "C5", "C6", gain: 0.6).Echo(),
        SoundEnum.SoundWordRight => new Mix().Notes(Harp, "C5 E5 G5 C6", 0.06).Notes(Marimba, "C4", gain: 0.6).Echo(),
        SoundEnum.SoundWordWrong => new Mix().Notes(Harp with { Ring = 0.22 }, "E4")
            .Glide(Harp with { Ring = 0.38 }, "D4", "C4", at: 0.12),
        SoundEnum.SoundWordWin => new Mix()
            .Notes(Harp, "C5 E5 G5", 0.1).Notes(Marimba, "C4 G4", gain: 0.5)
            .Notes(Harp, "F5 A5 C6", 0.1, at: 0.3).Notes(Marimba, "F4 A4", at: 0.3, gain: 0.5)
            .Notes(Harp, "B5 D6", 0.1, at: 0.6).Notes(Marimba, "G4 D5", at: 0.6, gain: 0.5)
            .Notes(Bell with { Ring = 1.3 }, "G5 C6 E6", 0.015, at: 0.84, gain: 0.7)
            .Notes(Pad, "C4 G4 E5", at: 0.8, gain: 0.35).Echo(0.13),
        _ => throw new ArgumentOutOfRangeException(nameof(effect), effect, "The effect has no sound."),
    };
}
