/*
 * Lists the packs through ChapterList with the classic pitches and offsets, once Awake has
 * recorded the scene and named its picture set.
 */
namespace Quillmere.WordGame.Screens.Browser.Classic;

/// <summary>The classic chapter list.</summary>
public sealed class PageControl()
    : ChapterList(pangePanl.Pitch, pagelevel.Pitch, firstOffset: 20, secondOffset: 630)
{
    protected override string Behind => GameScenes.ClassicHome;

    protected override void Awake()
    {
        base.Awake();
        ShareClass.scen = GameScenes.ClassicChapters;
        MySprite.initScenSprite("Slect");
    }
}
