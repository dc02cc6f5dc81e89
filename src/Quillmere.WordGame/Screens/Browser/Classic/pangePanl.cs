namespace Quillmere.WordGame.Screens.Browser.Classic;

/// <summary>A group of the classic chapter list: faded until it is reached, decorated while it is current.</summary>
public sealed class pangePanl() : GroupPanel(Pitch, pagelevel.Pitch, firstY: -20)
{
    public const float Pitch = 1050;

    /// <summary>The ribbon and its two ornaments.</summary>
    public Image[] szx = [];

    /// <summary>Their pictures on the group that holds the current pack.</summary>
    public required Sprite[] szxSp { get; init; }

    public override void setNum(int group)
    {
        base.setNum(group);
        int current = Chapters.GroupOf(ShareClass.Pack);
        if (group <= current)
        {
            Node.Require<CanvasGroup>().Alpha = 1;
        }

        if (group != current)
        {
            return;
        }

        foreach (var (mark, sprite) in szx.Zip(szxSp))
        {
            mark.Sprite = sprite;
        }
    }
}
