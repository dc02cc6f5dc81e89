namespace Quillmere.Arcade.StoneShooter;

/// <summary>The paths of the shooter's own sounds.</summary>
public static class ShooterSounds
{
    public const string Shot = Folder + "shot";
    public const string Shatter = Folder + "shatter";
    public const string Crash = Folder + "crash";

    private const string Folder = "Sound/Arcade/StoneShooter/";
}
