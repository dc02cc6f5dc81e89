/*
 * Layers two rising glides, the second starting at 0.09 seconds, just as the first reaches its top
 * note.
 */
namespace Quillmere.Tools.Sounds;

/// <summary>The birds' call.</summary>
public sealed class BirdsSounds : ISoundSet
{
    public string Folder => "Arcade/Birds";

    public IEnumerable<(string Name, Mix Mix)> Compose() =>
        [("chirp", new Mix().Glide(Voice.Drop, "G6", "C7").Glide(Voice.Drop, "A6", "E7", at: 0.09))];
}
