namespace Quillmere.Arcade.Common.SideView;

/// <summary>A level drawn in characters, one a world unit, with the last row at height 0.</summary>
public sealed class TextMap(string drawing)
{
    private readonly string[] rows = [.. drawing.ReplaceLineEndings("\n").Split('\n').Reverse()];

    public int Width => rows.Max(row => row.Length);

    /// <summary>The character in a cell; a space beyond the drawing.</summary>
    public char this[int x, int y] => y >= 0 && y < rows.Length && x >= 0 && x < rows[y].Length ? rows[y][x] : ' ';

    /// <summary>Everything but spaces. A joined mark that repeats along a row comes as one run.</summary>
    public IEnumerable<(char Mark, int X, int Y, int Length)> Runs(string joined)
    {
        foreach (var (y, row) in rows.Index())
        {
            for (int x = 0, length; x < row.Length; x += length)
            {
                var mark = row[x];
                length = joined.Contains(mark) ? row.Skip(x).TakeWhile(next => next == mark).Count() : 1;
                if (mark != ' ')
                {
                    yield return (mark, x, y, length);
                }
            }
        }
    }
}
