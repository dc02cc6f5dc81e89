namespace Quillmere.Tools.Levels;

/// <summary>What a level must be like, and the difficulty curve that says so.</summary>
/// <param name="Keys">The letters on the wheel.</param>
/// <param name="FewestWords">The least number of grid words.</param>
/// <param name="MostWords">The greatest number of grid words.</param>
/// <param name="Rest">The number of preceding levels whose grid words it may not use.</param>
public readonly record struct LevelShape(int Keys, int FewestWords, int MostWords, int Rest = LevelShape.FullRest)
{
    private const int FullRest = 10;
    private const int FirstFullyRestedLevel = 36;
    private const int FirstSevenKeyLevel = 300;

    /// <summary>The shapes allowed for a level (counted from 1): the ideal, then what a small list may need.</summary>
    public static IEnumerable<LevelShape> For(int number, Random random)
    {
        LevelShape[] shapes = number switch
        {
            <= 3 => [new(3, 2, 2)],
            <= 5 => [new(3, 3, 3), new(3, 2, 3)],
            <= 12 => [new(4, 3, 4), new(4, 2, 4)],
            <= 20 => [new(4, 4, 5), new(4, 3, 5), new(4, 2, 5)],
            <= 50 => [new(5, 4, 5 + random.Next(2)), new(5, 3, 6)],
            < 100 => [new(5, 5, 6 + random.Next(3)), new(5, 4, 8), new(5, 3, 8)],
            < FirstSevenKeyLevel => [new(6, 6, 7 + random.Next(3)), new(7, 6, 9)],
            _ when random.Next(100) < SevenKeyPercent(number) => [new(7, 6, 9 + random.Next(4)), new(6, 6, 11)],
            _ => [new(6, 6, 8 + random.Next(4)), new(7, 6, 12)],
        };

        // Short wheels share their few words, so the first levels may have to repeat one sooner.
        return number < FirstFullyRestedLevel
            ? shapes.Concat(shapes.Select(shape => shape with { Rest = 0 }))
            : shapes;
    }

    private static int SevenKeyPercent(int number) => Math.Min(20 + (number / 30), 65);
}
