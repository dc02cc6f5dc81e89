namespace Quillmere.WordGame.Play.Hints;

/// <summary>A button of a strip from which the letter hint's letter is chosen. No screen has the strip.</summary>
public sealed class mulhkey : Component
{
    private const float ThemedFrame = 190;
    private const float ClassicFrame = 120;

    /// <summary>The chosen button.</summary>
    public static mulhkey? selectKey { get; private set; }

    /// <summary>The selection frame.</summary>
    public required Node kuang { get; init; }

    /// <summary>The letter: a picture in the themed looks, a label in the classic one.</summary>
    public required Node v { get; init; }

    /// <summary>The button's letter. Setting it shows the button.</summary>
    public char Value
    {
        get;
        set
        {
            field = value;
            if (Themed)
            {
                v.Require<Image>().Sprite = MySprite.GetScenSprite(value.ToString());
            }
            else
            {
                v.Require<Label>().Text = value.ToString();
            }

            Node.Active = true;
        }
    }

    private static bool Themed => Prefs.GetInt(PrefKeys.Theme) != ShareClass.ClassicTheme;

    /// <summary>A button of a width, hidden until it has a letter.</summary>
    public static Node Build(Look look, float width)
    {
        var key = new mulhkey
        {
            kuang = look.Art("play/cell-frame", Themed ? ThemedFrame : ClassicFrame).Hidden(),
            v = Themed
                ? Pictures.Art(null, width * 0.8f)
                : Labels.Write(Words.None, new TextStyle(width * 0.6f, look.TileInk), width, width),
        };
        return look.Art("play/tile", width).With(key, key.v, key.kuang).Pressable("letter", key.Choose).Hidden();
    }

    /// <summary>Shows or hides the selection frame.</summary>
    public void select(bool on) => kuang.Active = on;

    protected override void OnEnable() => StartRoutine(FitToStrip());

    private void Choose()
    {
        if (selectKey.IsAlive())
        {
            selectKey.select(false);
        }

        selectKey = this;
        select(true);
        Mulhint.single.seletkey = Value;
    }

    private IEnumerator<Wait> FitToStrip()
    {
        yield return Wait.EndOfFrame;
        Node.Height = Node.Width;
        kuang.Scaled(Node.Width / (Themed ? ThemedFrame : ClassicFrame));
    }
}
