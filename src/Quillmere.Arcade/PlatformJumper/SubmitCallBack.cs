namespace Quillmere.Arcade.PlatformJumper;

/// <summary>What the scoreboard is to answer to a submission.</summary>
public sealed record SubmitCallBack(string Your_CallBack);
