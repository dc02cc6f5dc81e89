namespace Quillmere.WordGame.Screens.Browser.Themed;

/// <summary>The themed list of the current pack's levels, in up to four parts.</summary>
public sealed class theme_Guan : BrowserScreen
{
    /// <summary>The most rows in one part.</summary>
    private const int LongestPart = 10;

    /// <summary>The scroll offset that brings a pack's first row to the top.</summary>
    private const float FirstRowOffset = 210;

    /// <summary>The height that the parts made so far take.</summary>
    private float filled;

    /// <summary>A part panel.</summary>
    public required Template gPage { get; init; }

    protected override string Behind => GameScenes.ThemedChapters;

    /// <summary>Adds a part below the others.</summary>
    public void chuangj(int start, int count, int part)
    {
        var panel = gPage.Instantiate<theme_gPage>(cont);
        panel.init(start, count, part);
        float top = part == 0 ? 0 : filled + theme_gPage.Gap;
        filled = top + panel.Node.At(Anchor.Top, 0, -top).Height;
    }

    protected override void Awake()
    {
        base.Awake();
        ShareClass.scen = GameScenes.ThemedLevels;
        theme_gL.passspr = MySprite.GetLanguesprite($"game-guanFinish-{ShareClass.languenow}");
    }

    protected override void Fill()
    {
        Chapters.ShowTitle(title, ShareClass.Pack);
        ShareClass.guan = LevelManager.GetLatestLevel();
        var (first, count) = Chapters.LevelsOf(ShareClass.Pack);
        int parts = count < LongestPart ? 1 : Math.Max(count / LongestPart, 2);
        for (int part = 0; part < parts; part++)
        {
            int start = count * part / parts;
            chuangj(first + start, count * (part + 1) / parts - start, part);
        }

        int solved = ShareClass.guan - first;
        int headsPassed = parts == 1 ? 0 : count >= 2 * LongestPart ? solved / LongestPart : solved > count / 2 ? 1 : 0;
        float offset = FirstRowOffset + solved * theme_gPage.RowPitch + headsPassed * theme_gPage.Head;
        ScrollTo(solved < count ? offset : 0, filled);
    }

    protected override void OnDestroy() => theme_gL.passspr = null;
}
