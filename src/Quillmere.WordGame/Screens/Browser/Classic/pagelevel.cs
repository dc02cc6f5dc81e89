namespace Quillmere.WordGame.Screens.Browser.Classic;

/// <summary>A pack of the classic chapter list. It is built locked.</summary>
public sealed class pagelevel() : ChapterTile(GameScenes.ClassicLevels)
{
    public const float Pitch = 190;

    /// <summary>The tile's frame.</summary>
    public Image kuang = null!;

    /// <summary>The lock, or the tick of a finished pack.</summary>
    public Image finishim = null!;

    /// <summary>The progress in the current pack.</summary>
    public Label Tf = null!;

    /// <summary>The shimmer.</summary>
    public Node saog = null!;

    /// <summary>The frame of the current pack.</summary>
    public required Sprite k { get; init; }

    /// <summary>The tick.</summary>
    public required Sprite gou { get; init; }

    public override void init(int pack)
    {
        base.init(pack);
        if (pack > ShareClass.Pack)
        {
            return;
        }

        var group = Node.Require<CanvasGroup>();
        (group.Alpha, group.BlocksPointer) = (1, true);
        if (pack < ShareClass.Pack)
        {
            finishim.Sprite = gou;
            return;
        }

        var (solved, count) = Chapters.ProgressOf(pack);
        kuang.Sprite = k;
        guige.Colour = Colour.Bytes(0, 212, 255);
        saog.Active = true;
        finishim.Node.Active = false;
        Tf.Node.Active = true;
        Tf.Text = $"<color=#ffd500>{solved}</color>/{count}";
    }
}
