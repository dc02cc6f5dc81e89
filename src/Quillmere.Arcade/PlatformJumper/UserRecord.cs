namespace Quillmere.Arcade.PlatformJumper;

/// <summary>One line of the top ten.</summary>
public sealed record UserRecord(string Player_Information, int Player_HighScore);
