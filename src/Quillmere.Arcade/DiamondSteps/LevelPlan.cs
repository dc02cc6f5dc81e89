namespace Quillmere.Arcade.DiamondSteps;

/// <summary>A level: its base speed, its steps, and its causeway seen from above.</summary>
/// <param name="Map">'S' is the start, '.' a stone, 'D' a stone with a diamond; the rest is water.</param>
public sealed record LevelPlan(float Speed, int Steps, string Map)
{
    /// <summary>The side of a map square in world units.</summary>
    public const float Tile = 2;

    public const char Start = 'S';
    public const char Diamond = 'D';
    public const char Water = ' ';

    /// <summary>The levels in order. Each is laid out for the order in which its taps turn the player.</summary>
    public static IReadOnlyList<LevelPlan> All { get; } =
    [
        new(3, 8, """
            S..D..D
                  .
                  D
                  .
             .D..D.
            """),
        new(3.4f, 10, """
            S..D...D
                   .
             .D.D  .
             .     D
             D     .
             ...D...
            """),
        new(3.8f, 10, """
             ...D...
             .     .
             D  D  D
             .  .  .
             .D..  .
                   .
            S..D..D.
            """),
        new(3, 11, """
            S...D....D.
                      .
                .D....D..D.
                .     .   .
                D     D   D
                ...D...   .
                          .
                    .D..D..
            """),
        new(4, 12, """
                   D
                   .
                   .   D
            D...S.D.   .
                   .   D
                   D   .
              D......D..
            """),
        new(3.2f, 12, """
            S...D....D...
                        .
             ...D...D.  D
             .       .  .
             D  D    D  .
             .  ..D...  D
             .          .
             ...D...D....
            """),
        new(4.4f, 15, """
                       D
                   D   .
               D   .   D
               .   ..D..
               ..D..
            .D..   .
            .  .   D
            D  D
            S
            """),
    ];

    /// <summary>The map's rows, the furthest first.</summary>
    public string[] Rows { get; } = Map.ReplaceLineEndings("\n").Split('\n');

    public int Columns => Rows.Max(row => row.Length);

    /// <summary>Every stone, with its mark.</summary>
    public IEnumerable<(char Mark, Vector3 Place)> Stones => Rows
        .SelectMany((marks, row) => marks.Select((mark, column) => (Mark: mark, Place: PlaceOf(column, row))))
        .Where(square => square.Mark != Water);

    /// <summary>Where a square lies in the world, whose origin is the middle of the map.</summary>
    public Vector3 PlaceOf(float column, float row) =>
        new Vector3(column - (Columns - 1) / 2f, 0, (Rows.Length - 1) / 2f - row) * Tile;

    /// <summary>Whether no stone lies within a margin of a point.</summary>
    public bool IsOpenWater(Vector3 point, float margin) => Stones.All(stone =>
        Math.Max(Math.Abs(stone.Place.X - point.X), Math.Abs(stone.Place.Z - point.Z)) > Tile / 2 + margin);
}
