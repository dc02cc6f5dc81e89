/*
 * Holds the sound paths, all under one folder, that Pieces gives to its objects' OwnSound and
 * Game_Controller plays when the hero falls.
 */
namespace Quillmere.Arcade.PlatformJumper;

/// <summary>The paths of the jumper's own sounds.</summary>
internal static class HopperSounds
{
    public const string Hop = Folder + "hop";
    public const string Puff = Folder + "puff";
    public const string Snap = Folder + "snap";
    public const string Boing = Folder + "boing";
    public const string Flight = Folder + "flight";
    public const string Fall = Folder + "fall";

    private const string Folder = "Sound/Arcade/PlatformJumper/";
}
