/*
 * Sounds one chord twice: a short blast, then a longer one from 0.2 seconds, before the first has
 * died away at 0.35.
 */
namespace Quillmere.Tools.Sounds;

/// <summary>The horn that greets a goal.</summary>
public sealed class WaterPoloSounds : ISoundSet
{
    private static readonly Voice Horn =
        new(0.03, 0.35, (1, 1, 1), (2, 0.7, 1), (3, 0.5, 1), (4, 0.3, 1.2), (5, 0.15, 1.5));

    public string Folder => "Arcade/WaterPolo";

    public IEnumerable<(string Name, Mix Mix)> Compose() =>
        [("horn", new Mix().Notes(Horn, "C4 E4 G4").Notes(Horn with { Ring = 1.4 }, "C4 E4 G4", at: 0.2).Echo())];
}
