namespace Quillmere.WordGame.Foundation.Config;

/// <summary>One rate of <see cref="FullScreenADSBean"/>.</summary>
public sealed class FullScreenItem
{
    public int LevelRange { get; set; }
    public int Show_PerLevel { get; set; }
}
