namespace Quillmere.WordGame.Play.Swipe;

/// <summary>The classic swipe's line: a segment between each two selected keys, and a band to the pointer.</summary>
public sealed class lines : Component
{
    /// <summary>The band.</summary>
    public Xline xline = null!;

    /// <summary>The idle segments.</summary>
    private readonly List<sline> bsl = [];

    /// <summary>The template of a segment.</summary>
    public required Template sline { get; init; }

    /// <summary>The segments that are shown, in the order of the selection.</summary>
    public List<sline> Nsl { get; } = [];

    /// <summary>Follows a change of the selection.</summary>
    public void change()
    {
        var keys = KeyParent.keys;
        xline.setPoint(keys[^1].lastV);
        if (keys.Count - 1 < Nsl.Count)
        {
            RemoveLast();
        }
        else if (keys.Count - 1 > Nsl.Count)
        {
            Nsl.Add(getsline());
            Nsl[^1].setPosition(keys[^2].lastV, keys[^1].lastV);
        }
    }

    public void clear()
    {
        while (Nsl.Count > 0)
        {
            RemoveLast();
        }

        xline.Node.Active = false;
    }

    /// <summary>An idle segment, or a new one.</summary>
    public sline getsline() => bsl.TakeFirst() ?? sline.Instantiate<sline>(Node);

    protected override void Start() => keyBtn.line = this;

    private void RemoveLast()
    {
        Nsl[^1].Node.Active = false;
        bsl.Add(Nsl[^1]);
        Nsl.RemoveAt(Nsl.Count - 1);
    }
}
