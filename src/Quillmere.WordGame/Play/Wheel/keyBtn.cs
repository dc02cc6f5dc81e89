namespace Quillmere.WordGame.Play.Wheel;

/// <summary>The classic key: a text on a disc.</summary>
public sealed class keyBtn : KeyParent
{
    /// <summary>The colours of a key whose letter is used up, and of that letter.</summary>
    private static readonly Colour c0 = Colour.Bytes(100, 100, 100), c1 = Colour.Bytes(7, 58, 101);

    /// <summary>The disc.</summary>
    public Image keyimage = null!;

    /// <summary>The picture of the count's bubble.</summary>
    public Image buyim = null!;

    public Label text = null!;

    /// <summary>The swipe's line.</summary>
    public static lines line { get; set; } = null!;

    /// <summary>The discs, by look.</summary>
    public required Sprite[] sp { get; init; }

    /// <summary>The bubbles, by look.</summary>
    public required Sprite[] buysp { get; init; }

    /// <summary>The letter's styles, by look.</summary>
    public required TextStyle[] Styles { get; init; }

    public override string tvalue
    {
        get => text.Text;
        set => text.Text = value;
    }

    public override void keySetForbuy(bool flag)
    {
        keyimage.Colour = flag ? c0 : Colour.White;
        text.Colour = flag ? c1 : text.Style.Colour;
    }

    public override void gaibianzt(int type)
    {
        keyimage.Sprite = sp[type];
        text.Style = Styles[type];
        if (buykey)
        {
            buyim.Sprite = buysp[type];
        }

        yinimage.KillTweens();
        yinimage.Node.Active = type == Selected;
        if (type == Selected)
        {
            sline.Flash(yinimage);
        }

        line.change();
        base.gaibianzt(type);
    }

    public override void clear()
    {
        base.clear();
        line.clear();
    }

    protected override void OnEnable() => box2d.Size = new Vector2(keynum < CrowdedWheel ? 180 : 150);
}
