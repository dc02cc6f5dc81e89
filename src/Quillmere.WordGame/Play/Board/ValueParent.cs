namespace Quillmere.WordGame.Play.Board;

/// <summary>One cell of the crossword.</summary>
public abstract class ValueParent : buttonevent
{
    private const float GlowSeconds = 1;

    /// <summary>The star of a star cell.</summary>
    public Node xingpanl = null!;

    /// <summary>The star's glow.</summary>
    public Image xingying = null!;

    /// <summary>The burst that goes off when the letter lands.</summary>
    public Particles liziobj = null!;

    /// <summary>The whole cell's transparency.</summary>
    public CanvasGroup cang = null!;

    /// <summary>The highlight frame.</summary>
    public Image kuang = null!;

    /// <summary>The tile and its letter, which bounce when the letter lands.</summary>
    public Node Face = null!;

    public Node rect => Node;

    /// <summary>The state, one of <see cref="CellState"/>.</summary>
    public int Vtype { get; set; }

    /// <summary>The letter shown; empty when there is none.</summary>
    public string value { get; protected set; } = "";

    /// <summary>The indices of the level's words that use the cell.</summary>
    public List<int> belongWord { get; } = [];

    /// <summary>Whether the cell has a star.</summary>
    public bool isSpecialItem { get; private set; }

    /// <summary>Whether the star's coin has been paid.</summary>
    public bool starAlreadyReward { get; set; }

    public bool IsFilled => Vtype != CellState.Empty;

    /// <summary>A tap asks for a definition, and only English words have one.</summary>
    public override bool Interactable => ShareClass.languenow == 0;

    /// <summary>The alpha of the star's glow at its brightest.</summary>
    protected abstract float fade { get; }

    /// <summary>The cell size for which the template is drawn.</summary>
    protected abstract float vsize { get; }

    /// <summary>Readies a cell that comes out of the pool.</summary>
    public virtual void Init()
    {
        belongWord.Clear();
        isSpecialItem = starAlreadyReward = false;
    }

    /// <summary>Shows or hides the highlight frame.</summary>
    public virtual void kuanforyd(bool on) => kuang.Node.Active = on;

    /// <summary>Shows a letter in a state.</summary>
    public abstract void setValue(string letter, int type);

    /// <summary>Shows a letter that was found or hinted; a star cell pays its coin the first time.</summary>
    public virtual void setValueAndRewardSpecialCoin(string letter, int type)
    {
        // A hint that is still in the air can land after its word has been swiped.
        if (type == Vtype || (type == CellState.Hinted && Vtype == CellState.Solved))
        {
            return;
        }

        if (type != CellState.Empty && isSpecialItem && !starAlreadyReward)
        {
            starAlreadyReward = true;
            scjinbi.single.addcoin(1, Node, 0.2f, false, true);
        }

        setValue(letter, type);
    }

    public void setSize(float size)
    {
        xingpanl.Scaled(size / vsize);
        liziobj.Node.Scaled(size / vsize);
        Fit(size);
        kuanforyd(false);
    }

    public void setPosition(float x, float y) => rect.Position = new Vector2(x, y);

    public void AddBelongWord(int n)
    {
        if (!belongWord.Contains(n))
        {
            belongWord.Add(n);
        }
    }

    public int RandomGetBelongWord() => belongWord.Count == 0 ? 0 : belongWord[Rng.Range(0, belongWord.Count)];

    /// <summary>Gives the cell a star.</summary>
    public void setxing() => xingpanl.Active = isSpecialItem = true;

    public bool IsSpecialItem() => isSpecialItem;

    /// <summary>Plays the burst of a landing letter.</summary>
    public void lizi()
    {
        liziobj.Play();
        Face.KillTweens();
        Face.Scaled(1.2f).ScaleTo(1, 0.25f).Eased(Ease.OutBack);
    }

    /// <summary>Sizes the rectangle, and whatever does not stretch with it.</summary>
    protected abstract void Fit(float size);

    protected override void OnEnable() => StartRoutine(Glow());

    private IEnumerator<Wait> Glow()
    {
        while (value == "")
        {
            // Most cells have no star, and theirs need not be animated.
            if (xingpanl.Active)
            {
                xingying.FadeTo(0, GlowSeconds);
            }

            yield return Wait.Seconds(GlowSeconds);
            if (xingpanl.Active)
            {
                xingying.FadeTo(fade, GlowSeconds);
            }

            yield return Wait.Seconds(GlowSeconds);
        }
    }
}
