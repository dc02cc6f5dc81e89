namespace Quillmere.WordGame.Foundation.Config;

/// <summary>One row of <see cref="SpecialWordBean"/>.</summary>
public sealed class SpecialWorditemBean
{
    /// <summary>The row applies to the level indices below this.</summary>
    public int Level { get; set; }

    public int Coins { get; set; }
}
