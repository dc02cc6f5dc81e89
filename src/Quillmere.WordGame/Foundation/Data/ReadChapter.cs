namespace Quillmere.WordGame.Foundation.Data;

/// <summary>Pack (chapter) arithmetic: which levels belong to which pack.</summary>
public static class ReadChapter
{
    /// <summary>Stretches of equally long packs, in order.</summary>
    private static readonly (int FirstPack, int FirstLevel, int Size)[] Runs =
        [(0, 0, 5), (2, 10, 10), (3, 20, 15), (4, 35, 20), (50, 955, 40)];

    /// <summary>Names of the packs.</summary>
    public static List<string> packname { get; } = [];

    /// <summary>Titles of the groups of packs.</summary>
    public static List<string> pagename { get; } = [];

    /// <summary>The pack that holds a level.</summary>
    public static int PackOf(int level)
    {
        var run = Runs.LastOrDefault(run => run.FirstLevel <= level, Runs[0]);
        return run.FirstPack + (level - run.FirstLevel) / run.Size;
    }

    /// <summary>Makes the pack of a level the current one; no level means the latest.</summary>
    public static void packNow(int level) =>
        ShareClass.Pack = PackOf(level == ShareClass.NoLevel ? LevelManager.GetLatestLevel() : level);

    /// <summary>A pack's first level index and its number of levels.</summary>
    public static int[] packValue(int pack)
    {
        var run = Runs.LastOrDefault(run => run.FirstPack <= pack, Runs[0]);
        return [run.FirstLevel + (pack - run.FirstPack) * run.Size, run.Size];
    }

    /// <summary>Whether a level is the last of its pack.</summary>
    public static bool packFinish(int level) => PackOf(level + 1) != PackOf(level);

    /// <summary>Forgets what was gathered about the packs.</summary>
    public static void read()
    {
        packname.Clear();
        pagename.Clear();
        GuanWordMaxL();
    }

    /// <summary>Starts the list of each pack's largest wheel afresh.</summary>
    public static void GuanWordMaxL()
    {
        ShareClass.Maxletter.Clear();
        ShareClass.Maxletter.AddRange(new int[ShareClass.Packnum]);
    }
}
