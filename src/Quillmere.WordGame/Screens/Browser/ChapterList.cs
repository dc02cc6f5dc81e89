namespace Quillmere.WordGame.Screens.Browser;

/// <summary>The list of all packs in groups, scrolled to the current one.</summary>
/// <param name="groupPitch">From the top of one full group to the top of the next.</param>
/// <param name="tilePitch">From one tile of a group to the next.</param>
/// <param name="firstOffset">The scroll offset that shows the first group.</param>
/// <param name="secondOffset">The scroll offset that shows the second group.</param>
public abstract class ChapterList(float groupPitch, float tilePitch, float firstOffset, float secondOffset)
    : BrowserScreen
{
    /// <summary>The height that the first group takes.</summary>
    private const float FirstGroupRoom = 650;

    /// <summary>The height that the first group and a short last one take, without the tiles of the last.</summary>
    private const float EndGroupsRoom = 940;

    /// <summary>A group panel.</summary>
    public required Template page { get; init; }

    protected override void Awake()
    {
        base.Awake();
        ReadChapter.packNow(ShareClass.NoLevel);
    }

    protected override void Fill()
    {
        for (int group = 0; group < Chapters.Groups; group++)
        {
            page.Instantiate<GroupPanel>(cont).setNum(group);
        }

        var (full, rest) = Math.DivRem(ShareClass.Packnum - Chapters.FirstGroupSize, Chapters.GroupSize);
        int current = Chapters.GroupOf(ShareClass.Pack);
        ScrollTo(
            current == 0 ? firstOffset : (current - 1) * groupPitch + secondOffset,
            full * groupPitch + (rest == 0 ? FirstGroupRoom : rest * tilePitch + EndGroupsRoom));
    }
}
