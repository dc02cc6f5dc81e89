namespace Quillmere.WordGame.Screens.Browser.Themed;

/// <summary>A group of the themed chapter list: a ribbon with signs that hang from it.</summary>
public sealed class theme_pageP() : GroupPanel(Pitch, theme_pL.Pitch, firstY: 0)
{
    public const float Pitch = 1010;
}
