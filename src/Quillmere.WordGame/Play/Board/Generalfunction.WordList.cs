using System.Globalization;
using Quillmere.WordGame.Screens.Settings;

namespace Quillmere.WordGame.Play.Board;

// The other layout: the words as a list in columns, shortest first.
public sealed partial class Generalfunction
{
    private const int MostColumns = 6;
    private const int FewestWordsForColumns = 5;
    private const float ListInset = 60;

    /// <summary>The enciphered text at a resource path.</summary>
    public static string readtxt(string path) => TextJiami.Decrypt(Resources.Text(path) ?? "");

    /// <summary>Sorts words by length, and those of one length by the alphabet.</summary>
    public static void cipaixu(string[] words) => Array.Sort(words, static (a, b) =>
        a.Length != b.Length ? a.Length - b.Length : CultureInfo.CurrentCulture.CompareInfo.Compare(a, b));

    /// <summary>The height of a row when a list has a number of them.</summary>
    public static float rowUnit(int rows) => pany / ((rows + 1) / 5f + rows);

    /// <summary>The width of a list in cells; a column is as wide as its last word.</summary>
    public static float ClumuUnit(ValueParent[][] cells, int columns) =>
        (columns - 1) * 0.4f + cells.Chunk(Rows(cells, columns)).Sum(column => Extent(column[^1].Length));

    /// <summary>The number of columns that gives the largest cells, and their size.</summary>
    public static (float Size, int Columns) GetSizeAndClumn(ValueParent[][] cells)
    {
        var (size, columns) = Enumerable.Range(1, cells.Length < FewestWordsForColumns ? 1 : MostColumns)
            .Select(count => (Size: Math.Min(rowUnit(Rows(cells, count)), panx / ClumuUnit(cells, count)), count))
            .MaxBy(layout => layout.Size);
        return (Math.Min(size, pany / 3.5f), columns);
    }

    /// <summary>Lays sorted words out as a list.</summary>
    /// <returns>The cell size.</returns>
    public float initValue(ValueParent[][] cells)
    {
        var (size, columns) = GetSizeAndClumn(cells);
        AskFrends.Single?.Column = columns;
        int rows = Rows(cells, columns);
        float unit = rowUnit(rows);
        float Centred(float extent) => size / 2 + (panx - extent * size) / 2 + ListInset;

        float left = Centred(ClumuUnit(cells, columns));
        foreach (var column in cells.Chunk(rows))
        {
            foreach (var (row, word) in column.Index())
            {
                float depth = cells.Length == 2 ? pany / 3 * (row + 1) : (1.2f * row + 0.7f) * unit;
                Vpailie(word, columns == 1 ? Centred(Extent(word.Length)) : left, -depth - ListInset, size, false);
            }

            left += (0.3f + Pitch * column[^1].Length) * size;
        }

        return size;
    }

    private static int Rows(ValueParent[][] cells, int columns) => (cells.Length + columns - 1) / columns;
}
