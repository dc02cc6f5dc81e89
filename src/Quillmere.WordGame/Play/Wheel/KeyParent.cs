namespace Quillmere.WordGame.Play.Wheel;

/// <summary>A key of the wheel, and the selection that a swipe makes of the keys.</summary>
public abstract partial class KeyParent : Component
{
    /// <summary>The looks that <see cref="gaibianzt"/> gives.</summary>
    public const int Deselected = 0, Selected = 1;

    /// <summary>From this many keys on, the wheel is crowded and each key's box is smaller.</summary>
    protected const int CrowdedWheel = 7;

    /// <summary>The count in the key's bubble, which is its parent.</summary>
    public Label NumInGameT = null!;

    /// <summary>The key's glow.</summary>
    public Image yinimage = null!;

    /// <summary>The box that the pointer takes the key in.</summary>
    public PointerArea box2d = null!;

    /// <summary>What is drawn of the key, which swells while it is selected.</summary>
    public Node Face = null!;

    /// <summary>The number of keys on the wheel.</summary>
    public static int keynum { get; set; }

    /// <summary>Whether the pointer is held.</summary>
    public static bool press { get; set; }

    /// <summary>The selected keys, in order.</summary>
    public static List<KeyParent> keys { get; } = [];

    /// <summary>Whether the keys show their counts.</summary>
    public static bool buykey { get; set; }

    /// <summary>The letters of the selected keys.</summary>
    public static string SelectedWord => string.Concat(keys.Select(key => key.tvalue));

    /// <summary>The key's letter.</summary>
    public abstract string tvalue { get; set; }

    public Node Rect => Node;

    /// <summary>Whether the key can be taken while the overlay is shown, as in the swipe tutorial.</summary>
    public bool huacflag { get; set; }

    /// <summary>How many more times the key's letter is needed.</summary>
    public int NuminG
    {
        get;
        set
        {
            field = value;
            if (!buykey)
            {
                return;
            }

            if (value > 0)
            {
                NumInGameT.Text = $"{value}";
                return;
            }

            CountBubble.KillTweens();
            CountBubble.Scaled(0);
            keySetForbuy(true);
        }
    }

    /// <summary>The bubble that holds the count; it is hidden by scale 0.</summary>
    public Node CountBubble => NumInGameT.Node.Parent!;

    /// <summary>Greys the key, whose letter is used up, or gives it its colours back.</summary>
    public abstract void keySetForbuy(bool flag);

    /// <summary>Gives the key a look, and brings the line and the preview up to date with the selection.</summary>
    public virtual void gaibianzt(int type)
    {
        Face.KillTweens();
        Face.ScaleTo(type == Selected ? 1.1f : 1, 0.18f).Eased(Ease.OutBack);
        GameScene.single.xText.gengxingtext();
    }

    /// <summary>Empties the selection. The preview keeps its word.</summary>
    public virtual void clear()
    {
        keys.ForEach(key => key.gaibianzt(Deselected));
        keys.Clear();
    }

    /// <summary>The pointer has come to this key: takes it, or steps back to it.</summary>
    public void panduan()
    {
        if (!huacflag && (ShareClass.IsOverlayShown || ShareClass.Epanlf))
        {
            GameScene.single.DropSwipe();
            return;
        }

        if (buykey && NuminG <= 0)
        {
            return;
        }

        var note = PlaySound.SoundEnum.SoundLetter1 + keys.Count;
        PlaySound.Play(Enum.IsDefined(note) ? note : PlaySound.SoundEnum.SoundLetter8);
        if (keys is [.., var previous, var last] && previous == this)
        {
            keys.Remove(last);
            last.Node.Scaled(1);
            last.gaibianzt(Deselected);
        }
        else if (!keys.Contains(this))
        {
            if (keys.Count == 0)
            {
                tishi.single.oncomplete();
            }

            keys.Add(this);
            gaibianzt(Selected);
        }
    }

    /// <summary>Starts or ends an endless pulse of the key's glow.</summary>
    public void yingactive(bool on)
    {
        yinimage.KillTweens();
        yinimage.Node.Active = on;
        yinimage.Alpha = 0.5f;
        if (on)
        {
            yinimage.FadeTo(1, 1).Looped(Tween.Forever, Loop.Yoyo);
        }
    }

    protected override void Awake()
    {
        box2d.Pressed += () => Visit(pressed: true);
        box2d.Entered += () => Visit(pressed: false);
    }

    private void Visit(bool pressed)
    {
        if (AD.isADcovering)
        {
            return;
        }

        // The pointer can go down beside the wheel and reach a key before the controller has seen the press.
        press |= pressed || Pointer.WentDown;
        if (press)
        {
            panduan();
        }
    }
}
