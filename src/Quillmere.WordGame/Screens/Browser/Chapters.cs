namespace Quillmere.WordGame.Screens.Browser;

/// <summary>How the packs are grouped, and what the lists say about packs and levels.</summary>
public static class Chapters
{
    public const int FirstGroupSize = 2;
    public const int GroupSize = 4;

    /// <summary>The number of groups, of which the first and the last are short.</summary>
    public static int Groups => GroupOf(ShareClass.Packnum - 1) + 1;

    public static int GroupOf(int pack) => (pack + GroupSize - FirstGroupSize) / GroupSize;

    /// <summary>The first pack of a group, and how many it holds.</summary>
    public static (int First, int Count) PacksOf(int group)
    {
        int end = FirstGroupSize + group * GroupSize;
        int first = Math.Max(end - GroupSize, 0);
        return (first, Math.Min(end, ShareClass.Packnum) - first);
    }

    /// <summary>The first level of a pack, and how many it holds.</summary>
    public static (int First, int Count) LevelsOf(int pack)
    {
        int[] range = ReadChapter.packValue(pack);
        return (range[0], range[1]);
    }

    /// <summary>How many levels of a pack are solved, and how many it holds.</summary>
    public static (int Solved, int Count) ProgressOf(int pack)
    {
        var (first, count) = LevelsOf(pack);
        return (LevelManager.GetLatestLevel() - first, count);
    }

    /// <summary>Gathers the titles and each pack's largest wheel for the current language.</summary>
    public static void Describe()
    {
        ReadChapter.read();
        ReadChapter.packname.AddRange(Numbered("ChapterNumbered", ShareClass.Packnum));
        ReadChapter.pagename.AddRange(Numbered("BookNumbered", Groups));
        var levels = LevelManager.GetLevelProvider();
        for (int pack = 0; pack < ShareClass.Packnum; pack++)
        {
            var (first, count) = LevelsOf(pack);
            ShareClass.Maxletter[pack] =
                Enumerable.Range(first, count).Max(level => levels.GetLevel(level)?.levelBean.words.Length ?? 0);
        }
    }

    /// <summary>Writes a pack's title; a pack without one leaves the label as it is.</summary>
    public static void ShowTitle(Label label, int pack) =>
        label.Text = ReadChapter.packname.ElementAtOrDefault(pack) ?? label.Text;

    /// <summary>Writes a group's title; a group without one leaves the label as it is.</summary>
    public static void ShowGroupTitle(Label label, int group) =>
        label.Text = ReadChapter.pagename.ElementAtOrDefault(group) ?? label.Text;

    /// <summary>Says how large a pack's largest wheel is, or that the pack has no levels yet.</summary>
    public static string LettersOf(int pack) => ShareClass.Maxletter.ElementAtOrDefault(pack) is > 0 and var letters
        ? $"{letters} {Texts.Get("Letter Max")}"
        : Texts.Get("ComingSoon");

    /// <summary>A level's name in capitals.</summary>
    public static string NameOf(int level) => Texts.Upper(Texts.Get("Level")) + (level + 1);

    /// <summary>Whether a level has been reached, and exists.</summary>
    public static bool CanPlay(int level) =>
        level <= LevelManager.GetLatestLevel() && LevelManager.GetLevelProvider().GetLevel(level) is not null;

    /// <summary>Opens a pack's level list.</summary>
    public static void OpenPack(int pack, string scene)
    {
        ShareClass.Pack = pack;
        GameScenes.ClickTo(scene);
    }

    /// <summary>Opens the play scene at a level.</summary>
    public static void OpenLevel(int level)
    {
        ShareClass.guan = level;
        GameScenes.ClickTo(GameScenes.Play);
    }

    private static IEnumerable<string> Numbered(string key, int count) =>
        Enumerable.Range(1, count).Select(number => Texts.Format(key, number));
}
