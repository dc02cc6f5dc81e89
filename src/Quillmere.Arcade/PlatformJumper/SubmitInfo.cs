namespace Quillmere.Arcade.PlatformJumper;

/// <summary>What a request to the scoreboard is to carry, once its format is settled.</summary>
public sealed record SubmitInfo(string Your_Data = "Your data");
