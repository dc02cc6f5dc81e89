/*
 * Marks the chapter list as the current scene on waking and shares the language's finished stamp
 * through the static theme_pL.finspr, which finished signs read and OnDestroy clears.
 */
namespace Quillmere.WordGame.Screens.Browser.Themed;

/// <summary>The themed chapter list.</summary>
public sealed class theme_pageControl()
    : ChapterList(theme_pageP.Pitch, theme_pL.Pitch, firstOffset: 0, secondOffset: 650)
{
    protected override string Behind => GameScenes.ThemedHome;

    protected override void Awake()
    {
        base.Awake();
        ShareClass.scen = GameScenes.ThemedChapters;
        MySprite.initScenSprite("Slect");
        theme_pL.finspr = MySprite.GetLanguesprite($"game-pagefinish-{ShareClass.languenow}");
    }

    protected override void OnDestroy() => theme_pL.finspr = null;
}
