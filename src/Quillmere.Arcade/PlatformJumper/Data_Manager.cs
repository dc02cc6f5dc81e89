namespace Quillmere.Arcade.PlatformJumper;

/// <summary>The player's record, shared by both scenes for the life of the process.</summary>
public static class Data_Manager
{
    public static int High_Score { get; set; }

    /// <summary>The name last submitted to the top ten.</summary>
    public static string Player_Name { get; set; } = "";

    /// <summary>What identifies the player to the top ten.</summary>
    public static string Player_Hash { get; set; } = "";

    public static void Set_HighScore(int score) => High_Score = score;

    public static int Get_HighScore() => High_Score;

    public static void Set_PlayerName(string name) => Player_Name = name;

    public static string Get_PlayerName() => Player_Name;

    public static void Set_PlayerHash(string hash) => Player_Hash = hash;

    public static string Get_PlayerHash() => Player_Hash;
}
