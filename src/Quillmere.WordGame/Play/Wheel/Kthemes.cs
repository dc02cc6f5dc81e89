namespace Quillmere.WordGame.Play.Wheel;

/// <summary>The themed key: a letter picture on a tilted tile.</summary>
public sealed class Kthemes : KeyParent
{
    private static readonly Colour UsedUp = Colour.Bytes(200, 200, 200, 200);

    /// <summary>The letter picture.</summary>
    public Image btn = null!;

    public Image Tile = null!;

    /// <summary>The letter on the lit tile, its parent, which covers the plain one while it is selected.</summary>
    public Image LitLetter = null!;

    /// <summary>The two bursts with which the key leaves a solved level.</summary>
    public Particles[] lizi = [];

    /// <summary>The swipe's curve.</summary>
    public static GUIBezierPath guixian { get; set; } = null!;

    public override string tvalue
    {
        get;
        set
        {
            field = value;
            btn.Sprite = MySprite.GetScenSprite(value);
            LitLetter.Sprite = btn.Sprite.InWhite();
            tz = true;
            tiaoz();
        }
    } = "";

    public override void keySetForbuy(bool flag)
    {
        btn.Colour = flag ? UsedUp : Colour.White;
        Tile.Colour = flag ? Colour.Bytes(150, 150, 160, 200) : Colour.White;
    }

    public override void gaibianzt(int type)
    {
        LitLetter.Node.Parent!.Active = type == Selected;
        if (type == Selected)
        {
            // By way of the world, because a tutorial may have lifted the key or the curve off the wheel.
            var place = guixian.targetRect.ToLocal(valueKeyarry.single.keyPanl.ToWorld(lastV.WithZ()));
            guixian.addAnchorPoint(place.X, place.Y, GUIBezierPath.Depth);

            // One sweep can take a second key within this frame, and the last anchor must be the pointer's by then.
            guixian.FollowPointer();
        }
        else
        {
            guixian.removeAnchorPoint();
        }

        base.gaibianzt(type);
    }

    /// <summary>Plays the key's farewell.</summary>
    public void lizibof()
    {
        Array.ForEach(lizi, burst => burst.Play());
        PlaySound.Play(PlaySound.SoundEnum.SoundConnect);
    }

    protected override void OnEnable()
    {
        bool roomy = keynum < CrowdedWheel;
        Node.Scaled(roomy ? 0.95f : 0.9f);
        box2d.Size = new Vector2(roomy ? 190 : 130);
        Face.KillTweens();
        Face.Scaled(0).ScaleTo(1, 0.3f).Eased(Ease.OutBack);
    }
}
