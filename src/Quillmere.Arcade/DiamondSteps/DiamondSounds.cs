/*
 * Builds the sound paths at compile time from one folder prefix, so moving the folder takes one
 * edit.
 */
namespace Quillmere.Arcade.DiamondSteps;

/// <summary>The paths of the game's sounds.</summary>
public static class DiamondSounds
{
    public const string Music = Folder + "music";
    public const string Diamond = Folder + "diamond";
    public const string Turn = Folder + "turn";

    private const string Folder = "Sound/Arcade/DiamondSteps/";
}
