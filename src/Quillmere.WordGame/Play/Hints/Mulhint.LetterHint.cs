namespace Quillmere.WordGame.Play.Hints;

// The letter hint: once a level, every cell of one letter.
public sealed partial class Mulhint
{
    private const int SmallWheel = 3;
    private const int NotUsed = -1;
    private const int Highlighting = -1;

    /// <summary>The cells of the last letter hint.</summary>
    private readonly List<ValueParent> hintV = [];

    /// <summary>The pulse of those cells, while it runs.</summary>
    private Tween? d;

    /// <summary>The letter hint's price on this level.</summary>
    private int coinnum;

    private bool btncanUse;

    /// <summary>The reveals started since the last letter hint, or <see cref="Highlighting"/>.</summary>
    private int fhactionflag;

    /// <summary>The letter that this level's letter hint reveals.</summary>
    public char seletkey { get; set; } = ' ';

    /// <summary>Whether the letter-hint tutorial opened on this level, which makes the letter hint free.</summary>
    public bool isyd { get; private set; }

    /// <summary>Sets the letter hint up at the start of a level.</summary>
    /// <param name="flag">Whether to withhold it from a player who has never been offered one.</param>
    public void init(bool flag)
    {
        // Nothing of the last level may land on the cells that this one has taken over.
        StopAllRoutines();
        EndHighlight();
        isyd = false;
        if (!NewCelue.single.MulActive())
        {
            return;
        }

        string wheel = Game.Level.levelBean.words;
        bool firstTime = !Prefs.Has(PrefKeys.LetterHintLevel);
        bool tooSmall = wheel.Length <= SmallWheel && Prefs.GetInt(PrefKeys.WordTestGroup) == 0;
        mulhintTran.Active = btncanUse = !(flag && firstTime) && !tooSmall;
        if (!btncanUse)
        {
            return;
        }

        coinnum = NewCelue.single.GetLetterHintsCoins(wheel.Length);
        replaceText(LetterHintButton);
        LetterHintPress.Interactable = true;
        seletkey = ' ';
        KeepOfferUseful();
        Prefs.SetInt(PrefKeys.LetterHintLevel, NotUsed);
        isyd = firstTime;
        if (firstTime)
        {
            hintyd.yd(hintyd.LetterHint);
        }
    }

    /// <summary>The letter-hint button.</summary>
    public void mulhintbtn()
    {
        KeepOfferUseful();
        if (!btncanUse || !LetterHintPress.Interactable)
        {
            return;
        }

        if (tanchuang.nowPopup is hintyd tutorial)
        {
            tutorial.tyback();
            coinText.Text = Texts.Get("Free");
        }

        if (isyd || scjinbi.single.coin >= coinnum || Prefs.GetInt(AssistKeys.FreeLetterHints) > 0)
        {
            mulhints();
        }
        else
        {
            shangcParent.shangcbtn(true);
        }
    }

    /// <summary>Ends the letter hint's highlight; every reveal and hint calls it.</summary>
    public void fhKuang()
    {
        if (fhactionflag == Highlighting)
        {
            EndHighlight();
        }
        else
        {
            fhactionflag++;
        }

        KeepOfferUseful();
    }

    /// <summary>
    /// Keeps the letter on offer one with an empty cell, as words and hints fill the grid, and greys the button once
    /// no letter has one: the hint would otherwise take its price and fill nothing.
    /// </summary>
    private void KeepOfferUseful()
    {
        if (!btncanUse || !LetterHintPress.Interactable || PlacesOf(seletkey).Exists(IsEmpty))
        {
            return;
        }

        var letter = LetterChoice.Choose(Game.Level.levelBean.words, Game.vstr, EmptyCellsOf);
        seletkey = letter ?? seletkey;
        mulText.Text = seletkey.ToString();
        LetterHintPress.Interactable = letter is not null;
    }

    private static int EmptyCellsOf(char letter) => PlacesOf(letter).Count(IsEmpty);

    private static ValueParent CellAt(point p) => Game.valuearr[p.x][p.y];

    private static bool IsEmpty(point p) => !CellAt(p).IsFilled;

    /// <summary>Where a letter stands in the grid; a crossing counts once.</summary>
    private static List<point> PlacesOf(char letter) =>
    [
        .. Game.vstr
            .SelectMany((word, x) => Enumerable.Range(0, word.Length).Select(y => new point(x, y)))
            .Where(p => Game.vstr[p.x][p.y] == letter)
            .DistinctBy(CellAt),
    ];

    /// <summary>Gives the letter hint.</summary>
    private void mulhints()
    {
        PlaySound.Play(PlaySound.SoundEnum.SoundHint);
        btncanUse = false;
        Prefs.SetInt(PrefKeys.LetterHintLevel, ShareClass.guan);

        var places = PlacesOf(seletkey);
        var empty = places.FindAll(IsEmpty);
        var shown = places.Where(p => !IsEmpty(p)).Select(CellAt).ToList();
        hintV.Clear();
        hintV.AddRange(places.Select(CellAt));
        empty.ForEach(p => hintaction(p, mulhintTran));
        FrogAndUFO.hint();
        fhactionflag = 0;
        if (empty.Count > 0)
        {
            hintEndIsTrue();
        }

        if (!Game.sucflag)
        {
            Highlight(shown);
        }

        Game.jiluJINdu();
        if (!isyd)
        {
            Pay(LetterHintButton, coinnum);
        }

        isyd = false;
    }

    private void Highlight(List<ValueParent> shown)
    {
        if (fhactionflag == 0)
        {
            shown.ForEach(cell => cell.kuanforyd(true));
            fhactionflag = Highlighting;
        }

        var pulse = new Sequence(this);
        foreach (var cell in hintV)
        {
            pulse.Insert(0, cell.Node.ScaleTo(1.05f, 0.3f)).Insert(0.5f, cell.Node.ScaleTo(0.95f, 0.3f));
        }

        d = pulse.Looped(2, Loop.Yoyo).OnComplete(() =>
        {
            hintV.ForEach(cell => cell.Node.Scaled(1));
            d = null;
            mulhintTran.Active = false;
        });
    }

    private void EndHighlight()
    {
        d?.Complete();
        hintV.ForEach(cell => cell.kuanforyd(false));
        hintV.Clear();
    }
}
