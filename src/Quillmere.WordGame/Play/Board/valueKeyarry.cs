namespace Quillmere.WordGame.Play.Board;

/// <summary>The pools of cells and wheel keys, and the two panels that they lie on.</summary>
public sealed class valueKeyarry : Component
{
    /// <summary>The parent of the cells.</summary>
    public Node valuePanl = null!;

    /// <summary>The parent of the keys, with the wheel and the swipe's line.</summary>
    public Node keyPanl = null!;

    public static valueKeyarry single { get; private set; } = null!;

    /// <summary>The idle keys.</summary>
    public List<KeyParent> keylist { get; } = [];

    /// <summary>The idle cells.</summary>
    public List<ValueParent> Valuelist { get; } = [];

    /// <summary>The template of a key.</summary>
    public required Template Keybtn { get; init; }

    /// <summary>The template of a cell.</summary>
    public required Template Valuebtn { get; init; }

    /// <summary>Takes a cell.</summary>
    public ValueParent Getvbtn()
    {
        var cell = Valuelist.TakeFirst() ?? Valuebtn.Instantiate<ValueParent>(valuePanl);
        cell.Node.Active = true;
        cell.Init();
        return cell;
    }

    /// <summary>Gives a cell back.</summary>
    public void clearV(ValueParent cell)
    {
        if (Valuelist.Contains(cell))
        {
            return;
        }

        // A shake that ended later would put the cell back where the last level had it.
        cell.Node.CompleteTweens();
        cell.Node.Active = cell.xingpanl.Active = false;
        cell.setValue("", CellState.Empty);
        Valuelist.Add(cell);
    }

    /// <summary>Takes a key, which stays hidden until it is given a place.</summary>
    public KeyParent Getkbtn()
    {
        var key = keylist.TakeFirst() ?? Keybtn.Instantiate<KeyParent>(keyPanl);
        key.keySetForbuy(false);
        return key;
    }

    /// <summary>Gives a key back.</summary>
    public void clearK(KeyParent key)
    {
        key.hasvalue = false;
        key.Node.KillTweens();
        key.Node.Hidden().Rotated(0).Scaled(1);
        keylist.Add(key);
    }

    protected override void Awake() => single = this;
}
