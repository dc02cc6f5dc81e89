namespace Quillmere.WordGame.Foundation.Data;

/// <summary>The root of a level file.</summary>
public sealed class LevelFileBean
{
    public List<LevelBean> LevelItems { get; set; } = [];
}
