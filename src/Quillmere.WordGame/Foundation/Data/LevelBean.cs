namespace Quillmere.WordGame.Foundation.Data;

/// <summary>One level as stored: the grid's size, the wheel's letters and the placed words.</summary>
public sealed class LevelBean
{
    /// <summary>Grid rows.</summary>
    public int r { get; set; }

    /// <summary>Grid columns.</summary>
    public int c { get; set; }

    /// <summary>Part of the file format; the game gives it no meaning.</summary>
    public int o { get; set; }

    /// <summary>The wheel's letters, one character for each key.</summary>
    public string words { get; set; } = "";

    /// <summary>The placed words.</summary>
    public List<LevelPuzzleBean> p { get; set; } = [];

    public LevelBean DeepCopy() => new() { r = r, c = c, o = o, words = words, p = p.ConvertAll(word => word.Copy()) };
}
