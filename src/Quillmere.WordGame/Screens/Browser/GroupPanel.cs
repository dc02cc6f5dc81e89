namespace Quillmere.WordGame.Screens.Browser;

/// <summary>A titled group of up to four chapter tiles.</summary>
public abstract class GroupPanel(float groupPitch, float tilePitch, float firstY) : Component
{
    public const float Width = 940;

    /// <summary>The height of a panel without its tiles.</summary>
    private const float Trim = 250;

    /// <summary>How much higher the later groups lie because the first is short.</summary>
    private const float FirstGroupShortfall = 360;

    public Label titleT = null!;

    /// <summary>The tiles.</summary>
    public ChapterTile[] pagel = [];

    /// <summary>Fills the panel with a group's packs and puts it in its place.</summary>
    public virtual void setNum(int group)
    {
        Chapters.ShowGroupTitle(titleT, group);
        var (first, count) = Chapters.PacksOf(group);
        for (int i = 0; i < pagel.Length; i++)
        {
            if (i < count)
            {
                pagel[i].init(first + i);
            }
            else
            {
                pagel[i].Node.Active = false;
            }
        }

        Node.Sized(Width, count * tilePitch + Trim).Pivoted(Anchor.Top)
            .At(Anchor.Top, 0, group == 0 ? firstY : FirstGroupShortfall - group * groupPitch);
    }
}
