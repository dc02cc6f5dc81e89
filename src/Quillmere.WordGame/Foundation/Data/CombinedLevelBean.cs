namespace Quillmere.WordGame.Foundation.Data;

/// <summary>A level together with its bonus words and its special word.</summary>
public sealed class CombinedLevelBean
{
    public required LevelBean levelBean { get; set; }

    /// <summary>Words that are not in the grid but earn a bonus.</summary>
    public string[] bonusWords { get; set; } = [];

    public string? specialWord { get; set; }

    public CombinedLevelBean DeepCopy() =>
        new() { levelBean = levelBean.DeepCopy(), bonusWords = [.. bonusWords], specialWord = specialWord };
}
