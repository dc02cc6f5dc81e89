/*
 * Joins one folder constant to each sound's name at compile time, so all the paths change together
 * if the folder moves.
 */
namespace Quillmere.Arcade.CardDuel;

/// <summary>The paths of the duel's own sounds.</summary>
internal static class DuelSounds
{
    public const string Shuffle = Folder + "shuffle";
    public const string Choose = Folder + "choose";
    public const string Lay = Folder + "lay";
    public const string Spy = Folder + "spy";
    public const string Thunder = Folder + "thunder";
    public const string Rain = Folder + "rain";

    private const string Folder = "Sound/Arcade/CardDuel/";
}
