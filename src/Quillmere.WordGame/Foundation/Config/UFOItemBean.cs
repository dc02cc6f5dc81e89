/*
 * Carries one schedule as plain values; unset numbers stay 0 and the text null.
 */
namespace Quillmere.WordGame.Foundation.Config;

/// <summary>One schedule of <see cref="UFOBean"/>.</summary>
public sealed class UFOItemBean
{
    public string? SingleLevels { get; set; }
    public int Regular_StartLevel { get; set; }
    public int Regular_LevelIntervel { get; set; }
}
