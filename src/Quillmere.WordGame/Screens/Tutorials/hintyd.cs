namespace Quillmere.WordGame.Screens.Tutorials;

/// <summary>The tutorial of the hint button or of the letter hint; the press that it guides is free.</summary>
public sealed class hintyd : Tutorial
{
    public const int Hint = 0;
    public const int LetterHint = 1;

    /// <summary>Which button the tutorial is about.</summary>
    private static int type;

    /// <summary>The lifted button's price.</summary>
    private Node? Ht;

    /// <summary>The tag that stands in for the price.</summary>
    private Node freeobj = null!;

    /// <summary>Opens the tutorial for <see cref="Hint"/> or <see cref="LetterHint"/>.</summary>
    public static void yd(int button)
    {
        type = button;
        Show(nameof(hintyd));
    }

    /// <summary>Closes the tutorial.</summary>
    public void guanbi() => Leave();

    internal static Node Build()
    {
        var tutorial = new hintyd { freeobj = FreeTag(Look.Current) };
        return tutorial.Sheet(Look.Current, Words.None, tutorial.guanbi, tutorial.freeobj);
    }

    protected override void Start()
    {
        var hints = Mulhint.single;
        var button = type == LetterHint ? hints.mulhintTran : hints.hintTran;
        content.Text = Texts.Format(type == LetterHint ? "MulhintydContent" : "HintydContent", hints.seletkey);
        if (type == Hint)
        {
            Prefs.SetInt(AssistKeys.HintSeen, 1);
        }

        Lift(valueKeyarry.single.valuePanl);
        Lift(button);
        Ht = button.Find(HintButtons.CostName)!.Hidden();
        button.Add(freeobj).Hidden(false).Position = Ht.Position;
        PointAt(button);
        PutTipAboveWheel(-100);
    }

    protected override void OnClosed()
    {
        base.OnClosed();
        Ht?.Active = true;
        freeobj.Destroy();
    }
}
