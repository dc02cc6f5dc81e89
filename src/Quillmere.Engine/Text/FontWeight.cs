namespace Quillmere.Engine.Text;

/// <summary>The two weights of the game's typeface.</summary>
public enum FontWeight
{
    /// <summary>For titles, buttons, letters and numbers.</summary>
    Black,

    /// <summary>For running text.</summary>
    Medium,
}
