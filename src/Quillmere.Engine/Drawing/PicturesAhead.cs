namespace Quillmere.Engine.Drawing;

/// <summary>The pictures that the game will draw soon, which the window rasterises before they are needed.</summary>
public static class PicturesAhead
{
    /// <summary>What the list depends on, such as the look; the window lists afresh whenever it changes.</summary>
    public static Func<object?> Subject { get; set; } = () => null;

    /// <summary>The pictures with the screen pixels for each of their units, those met first coming first.</summary>
    public static Func<IEnumerable<(Artwork Art, float Detail)>> List { get; set; } = () => [];
}
