/*
 * Builds one Mix for each value of the game's ArcadeSound enum and names it after that value. Each
 * recipe chains calls that add to the same signal, so layers overlap unless "at" moves them. Echo
 * repeats only what is already in the mix and therefore comes last. Noise seeds its generator from
 * the signal's length so far, so moving it within a chain can change its grain, while repeated
 * runs give the same sound.
 */
using Quillmere.Arcade.Common;
using static Quillmere.Tools.Sounds.Voice;

namespace Quillmere.Tools.Sounds;

/// <summary>The effects that the arcade games share, in C major.</summary>
public sealed class ArcadeSounds : ISoundSet
{
    public string Folder => "Arcade";

    /// <summary>
    /// The sequence is lazy: an effect is composed only when the caller enumerates, and a missing
    /// recipe throws at that point.
    /// </summary>
    public IEnumerable<(string Name, Mix Mix)> Compose() =>
        Enum.GetValues<ArcadeSound>().Select(effect => (effect.ToString(), Compose(effect)));

    /// <summary>
    /// A value added to ArcadeSound needs a case here, or composing the set throws. Mind the bare
    /// numbers: after the notes in Notes they are the step, but after the two pitches in Glide they
    /// are the start. Lose thus plays notes at 0, 0.2 and 0.4 seconds and begins its glide at 0.6.
    /// Whirr strings 32 notes 0.04 apart, the last at 1.24, under 1.4 seconds of noise.
    /// </summary>
    private static Mix Compose(ArcadeSound effect) => effect switch
    {
        ArcadeSound.Click => new Mix().Glide(Wood, "C5", "G5").Notes(Wood, "G4", gain: 0.5),
        ArcadeSound.Coin => new Mix().Notes(Bell with { Ring = 0.3 }, "A5 E6", 0.06),
        ArcadeSound.Pickup => new Mix().Notes(Harp with { Ring = 0.35 }, "G5 C6 E6", 0.05).Echo(),
        ArcadeSound.Heal => new Mix().Notes(Bell with { Ring = 0.5 }, "C5 G5 E5 C6", 0.07).Echo(),
        ArcadeSound.PowerUp => new Mix().Notes(Chip, "C4 G4 C5 E5 G5 C6", 0.045).Echo(),
        ArcadeSound.Jump => new Mix().Glide(Chip with { Ring = 0.25 }, "D4", "D5"),
        ArcadeSound.Bounce => new Mix().Glide(Drop, "G3", "E5"),
        ArcadeSound.Spring => new Mix().Glide(Harp with { Ring = 0.5 }, "C3", "G5").Echo(0.05, 0.4),
        ArcadeSound.Land => new Mix().Glide(Drop, "G3", "C3").Noise(0.1, 600, 250),
        ArcadeSound.Shoot => new Mix().Glide(Chip with { Ring = 0.2 }, "A5", "A3").Noise(0.12, 2000, 600, gain: 0.5),
        ArcadeSound.Hit => new Mix().Glide(Wood with { Ring = 0.18 }, "E4", "G3").Noise(0.1, 1400, 400),
        ArcadeSound.Hurt => new Mix().Glide(Chip, "E4", "A2").Noise(0.16, 900, 300, gain: 0.8),
        ArcadeSound.Pop => new Mix().Glide(Drop with { Ring = 0.13 }, "C5", "C6"),
        ArcadeSound.Crumble => new Mix().Noise(0.35, 1200, 250, gain: 2).Notes(Wood, "D4 A3 C4 G3", 0.055),
        ArcadeSound.Explosion =>
            new Mix().Noise(0.8, 900, 70, gain: 5).Glide(Drop with { Ring = 0.6 }, "C3", "C2").Echo(),
        ArcadeSound.Splash => new Mix().Noise(0.5, 700, 2200, gain: 1.5).Glide(Drop, "C4", "C5")
            .Glide(Drop, "G4", "G5", at: 0.14, gain: 0.5).Glide(Drop, "E5", "E6", at: 0.26, gain: 0.3),
        ArcadeSound.Swish => new Mix().Noise(0.25, 400, 1800, attack: 0.1),
        ArcadeSound.Whirr => new Mix().Notes(Wood, string.Join(' ', Enumerable.Repeat("G3 C4", 16)), 0.04)
            .Noise(1.4, 300, 900, attack: 0.3),
        ArcadeSound.Tick => new Mix().Notes(Marimba with { Ring = 0.25 }, "G4"),
        ArcadeSound.Go => new Mix().Notes(Marimba, "G5 C6").Echo(),
        ArcadeSound.Whistle => new Mix().Notes(Drop with { Ring = 0.3 }, "G6 A6 G6 A6 G6 A6 G6 A6", 0.04),
        ArcadeSound.Checkpoint => new Mix().Notes(Marimba, "G4 C5 G5", 0.08).Notes(Bell, "C6", at: 0.24).Echo(),
        ArcadeSound.Win => new Mix().Notes(Chip, "C5 E5 G5 E5 A5 B5", 0.1, gain: 0.7)
            .Notes(Bell with { Ring = 1.2 }, "E5 G5 C6", at: 0.62).Notes(Pad, "C4 G4", at: 0.6, gain: 0.4).Echo(),
        ArcadeSound.Lose =>
            new Mix().Notes(Harp, "G4 E4 D4", 0.2).Glide(Harp with { Ring = 1 }, "C4", "A3", 0.6).Echo(),
        _ => throw new ArgumentOutOfRangeException(nameof(effect), effect, "The effect has no sound."),
    };
}
