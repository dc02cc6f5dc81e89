namespace Quillmere.WordGame.Screens.Help;

/// <summary>The how-to-play popup: three pages, on the first of which a hand keeps swiping a word.</summary>
public abstract partial class helpParent : tanchuang
{
    public const string Name = "Help";
    public const int Pages = 3;
    public const float PageWidth = 800;

    private const float SecondsPerPage = 0.3f;

    /// <summary>The pixels that a mouse may slip during a click without turning the page.</summary>
    private const float Slip = 3;

    /// <summary>The arrows to the next and to the previous page.</summary>
    public Node[] btn = [];

    /// <summary>The page dots.</summary>
    public Image[] dian = [];

    /// <summary>A dot's picture for another page, and for the current one.</summary>
    public Sprite[] im = [];

    /// <summary>The strip that holds the pages side by side.</summary>
    public Node rect = null!;

    /// <summary>The curved swipe line, in the look that has one.</summary>
    public Node? Bezierxian;

    /// <summary>Lets the strip follow a drag.</summary>
    public StripDrag Srect = null!;

    /// <summary>The pointer's x at its press, unless that came before the popup.</summary>
    private float? sposx;

    /// <summary>Whether the present press is on an arrow.</summary>
    private bool f;

    /// <summary>The current page.</summary>
    public int type { get; private set; }

    private Node NextArrow => btn[0];

    private Node PreviousArrow => btn[1];

    public static void Helpbtn() => CreatPrefabsForName(Name);

    /// <summary>An arrow was pressed: 1 for the next page, -1 for the previous.</summary>
    public void Buttonadd(int n)
    {
        indexchange(n);
        f = true;
        PlaySound.Click();
    }

    /// <summary>The close button.</summary>
    public void skip() => Close();

    /// <summary>Slides on by a number of pages; beyond the first or the last, the strip slides back.</summary>
    public void indexchange(int n)
    {
        type = Math.Clamp(type + n, 0, Pages - 1);
        NextArrow.Active &= type < Pages - 1;
        PreviousArrow.Active &= type > 0;
        if (type > 0)
        {
            Bezierxian?.Active = false;
        }

        float x = -type * PageWidth;
        for (int page = 0; page < Pages; page++)
        {
            if (page != type)
            {
                dian[page].Sprite = im[0];
            }
        }

        rect.KillTweens();
        rect.LocalMoveXTo(x, Math.Abs(rect.Position.X - x) * SecondsPerPage / PageWidth).OnComplete(ShowPage);
    }

    /// <summary>Lets the pages be dragged, once the popup has its full size.</summary>
    public void srectenable() => Srect.Enabled = true;

    public override void tyback() => skip();

    protected override void OnOpened()
    {
        Srect.Enabled = false;
        Invoke(srectenable, AnimationSeconds);
        ShowPage();
    }

    protected override void Update()
    {
        if (Pointer.WentDown)
        {
            rect.KillTweens();
            sposx = Pointer.Position.X;
        }

        if (!Pointer.WentUp)
        {
            return;
        }

        float jposx = Pointer.Position.X;
        float moved = jposx - (sposx ?? jposx);
        if (!f)
        {
            indexchange(Math.Abs(moved) <= Slip ? 0 : -Math.Sign(moved));
        }

        f = false;
    }

    private void ShowPage()
    {
        NextArrow.Active = type < Pages - 1;
        PreviousArrow.Active = type > 0;
        dian[type].Sprite = im[1];
        Bezierxian?.Active = type == 0;
    }
}
