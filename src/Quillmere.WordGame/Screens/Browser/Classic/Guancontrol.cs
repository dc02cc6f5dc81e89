/*
 * Fills the list with one button per level of ShareClass.Pack, after Awake has gathered the titles
 * and named the picture set for the discs.
 */
namespace Quillmere.WordGame.Screens.Browser.Classic;

/// <summary>The classic list of the current pack's levels.</summary>
public sealed class Guancontrol : BrowserScreen
{
    private const float Pitch = 230;

    /// <summary>A level button.</summary>
    public required Template guan { get; init; }

    protected override string Behind => GameScenes.ClassicChapters;

    protected override void Awake()
    {
        base.Awake();
        ShareClass.scen = GameScenes.ClassicLevels;
        MySprite.initScenSprite("yuan");
    }

    protected override void Fill()
    {
        Chapters.ShowTitle(title, ShareClass.Pack);
        var (first, count) = Chapters.LevelsOf(ShareClass.Pack);
        for (int i = 0; i < count; i++)
        {
            var button = guan.Instantiate<Guanlevel>(cont);
            button.Node.At(Anchor.Top, 0, -(i + 0.5f) * Pitch - 6);
            button.set(first + i, i + 1);
        }

        int solved = LevelManager.GetLatestLevel() - first;
        // Puts the first unsolved level at the top, so 3 solved levels scroll by 690, or less
        // where the content ends sooner; a finished pack opens at its start.
        ScrollTo(solved < count ? solved * Pitch : 0, count * Pitch);
    }
}
