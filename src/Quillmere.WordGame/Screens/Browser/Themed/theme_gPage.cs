namespace Quillmere.WordGame.Screens.Browser.Themed;

/// <summary>A titled part of the themed level list.</summary>
public sealed class theme_gPage : Component
{
    public const float RowPitch = 150;

    /// <summary>The height that a part takes beyond its rows, with the gap to the next.</summary>
    public const float Head = 300;

    public const float Gap = 30;

    public Label title = null!;

    /// <summary>A level row.</summary>
    public required Template gl { get; init; }

    /// <summary>Fills the panel with rows of levels, as the part of a number from 0.</summary>
    public void init(int start, int count, int part)
    {
        title.Text = $"{Texts.Get("Part")} {(char)('A' + part)}";
        Node.Height = count * RowPitch + Head - Gap;
        for (int i = 0; i < count; i++)
        {
            var row = gl.Instantiate<theme_gL>(Node);
            row.init(start + i);
            row.Node.At(Anchor.Top, 0, -Head - i * RowPitch);
            row.xian.Active = i < count - 1;
        }
    }
}
