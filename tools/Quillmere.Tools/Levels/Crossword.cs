namespace Quillmere.Tools.Levels;

/// <summary>A connected crossword that grows a word at a time and is sound after every one.</summary>
public sealed class Crossword
{
    private const int MaxRows = 9;
    private const int MaxColumns = 11;

    // The first word starts in the middle of the sheet, with room to grow a full grid and a margin either way.
    private const int Middle = MaxColumns + Letters.LargestWheel;

    private readonly char[,] sheet = new char[2 * Middle + 1, 2 * Middle + 1];
    private readonly List<PlacedWord> words = [];
    private (int Top, int Left, int Bottom, int Right) bounds = (Middle, Middle, Middle, Middle);

    /// <summary>Starts a crossword with one word.</summary>
    public Crossword(string word, bool down) => Write(new PlacedWord(word, Middle, Middle, down));

    /// <summary>The height, with no empty border row.</summary>
    public int Rows => bounds.Bottom - bounds.Top + 1;

    /// <summary>The width, with no empty border column.</summary>
    public int Columns => bounds.Right - bounds.Left + 1;

    /// <summary>The number of words.</summary>
    public int Count => words.Count;

    /// <summary>The number of cells that two words share.</summary>
    public int Crossings { get; private set; }

    /// <summary>The words in the order they were added, counted from the top left corner.</summary>
    public IEnumerable<PlacedWord> Words =>
        words.Select(word => word with { Row = word.Row - bounds.Top, Column = word.Column - bounds.Left });

    /// <summary>Adds a word where it crosses most and enlarges the grid least; false when it fits nowhere.</summary>
    public bool TryAdd(string word, Random random)
    {
        (PlacedWord Place, int Crossings, int Score)? best = null;
        foreach (var place in PlacesAcrossOthers(word))
        {
            var (top, left, bottom, right) = BoundsWith(place);
            var (rows, columns) = (bottom - top + 1, right - left + 1);
            if (rows > MaxRows || columns > MaxColumns || CountCrossings(place) is not { } crossings)
            {
                continue;
            }

            var score = (crossings * 30) - (rows * columns) + random.Next(16);
            if (best is null || score > best.Value.Score)
            {
                best = (place, crossings, score);
            }
        }

        if (best is { } chosen)
        {
            Crossings += chosen.Crossings;
            Write(chosen.Place);
        }

        return best is not null;
    }

    private IEnumerable<PlacedWord> PlacesAcrossOthers(string word)
    {
        foreach (var other in words)
        {
            for (var theirs = 0; theirs < other.Word.Length; theirs++)
            {
                var (row, column) = other.Cell(theirs);
                for (var ours = 0; ours < word.Length; ours++)
                {
                    if (word[ours] == other.Word[theirs])
                    {
                        yield return other.Down
                            ? new PlacedWord(word, row, column - ours, Down: false)
                            : new PlacedWord(word, row - ours, column, Down: true);
                    }
                }
            }
        }
    }

    /// <summary>Null when the word would clash with a letter, or touch one without crossing it.</summary>
    private int? CountCrossings(PlacedWord place)
    {
        if (IsFilled(place.Cell(-1)) || IsFilled(place.Cell(place.Word.Length)))
        {
            return null;
        }

        var (sideRow, sideColumn) = place.Down ? (0, 1) : (1, 0);
        var crossings = 0;
        for (var index = 0; index < place.Word.Length; index++)
        {
            var (row, column) = place.Cell(index);
            if (IsFilled((row, column)))
            {
                // Two filled cells in a row belong to a word that runs the same way.
                if (sheet[row, column] != place.Word[index] || IsFilled(place.Cell(index + 1)))
                {
                    return null;
                }

                crossings++;
            }
            else if (IsFilled((row - sideRow, column - sideColumn)) || IsFilled((row + sideRow, column + sideColumn)))
            {
                return null;
            }
        }

        return crossings;
    }

    private bool IsFilled((int Row, int Column) cell) => sheet[cell.Row, cell.Column] != '\0';

    private (int Top, int Left, int Bottom, int Right) BoundsWith(PlacedWord place)
    {
        var last = place.Cell(place.Word.Length - 1);
        return (
            Math.Min(bounds.Top, place.Row),
            Math.Min(bounds.Left, place.Column),
            Math.Max(bounds.Bottom, last.Row),
            Math.Max(bounds.Right, last.Column));
    }

    private void Write(PlacedWord place)
    {
        foreach (var (index, letter) in place.Word.Index())
        {
            var (row, column) = place.Cell(index);
            sheet[row, column] = letter;
        }

        bounds = BoundsWith(place);
        words.Add(place);
    }
}
