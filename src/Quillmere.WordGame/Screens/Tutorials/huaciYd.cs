namespace Quillmere.WordGame.Screens.Tutorials;

/// <summary>The swipe tutorial of the first level: a hand traces a word across three lifted keys.</summary>
public sealed class huaciYd : Tutorial
{
    /// <summary>The preference that is present once the tutorial has been seen.</summary>
    public const string SeenKey = "huaciyd";

    private const int Letters = 3;
    private const float StrokeSeconds = 1.5f;

    /// <summary>The guide lines' thickness.</summary>
    private const float length = 26;

    private readonly List<KeyParent> keys = [];

    /// <summary>The guide lines.</summary>
    private Node xian1 = null!, xian2 = null!;

    /// <summary>Whether the tutorial is showing; the play screen then takes swipes under the overlay.</summary>
    public static bool syd { get; private set; }

    public static void Open() => Show(nameof(huaciYd));

    /// <summary>Closes the tutorial.</summary>
    public void guan() => Leave();

    internal static Node Build()
    {
        var look = Look.Current;
        var tutorial = new huaciYd { xian1 = GuideLine(look), xian2 = GuideLine(look) };
        return tutorial.Sheet(look, Words.None, null);
    }

    protected override void Start()
    {
        var game = GameScene.single;

        // The level may have been begun in the classic look, and only a new word ends the tutorial.
        string[] unfound = [.. game.vstr.Except(game.vstrF)];
        string word = Array.Find(unfound, candidate => candidate.Length == Letters) ?? unfound[0];
        foreach (char letter in word.Take(Letters))
        {
            keys.Add(game.keylist.First(key => key.tvalue == letter.ToString() && !keys.Contains(key)));
        }

        content.Text = Texts.Format("HelpYd", word[0], word[1], word[2], word);
        Prefs.SetInt(SeenKey, 1);
        syd = true;

        // The guide and the hand are lifted out of the wheel like the keys, so that they share its coordinates.
        var wheel = valueKeyarry.single.keyPanl;
        var guide = wheel.Add(new Node("guide"));
        Lift(guide);
        guide.With(xian1, xian2);
        Lift(game is GameControl ? keyBtn.line.Node : Kthemes.guixian.Node);
        Lift(game.xText.Node);
        foreach (var key in keys)
        {
            key.huacflag = true;
            Lift(key.Node);
        }

        var (start, middle, finish) = (keys[0].Node.Position, keys[1].Node.Position, keys[2].Node.Position);
        sline.Stretch(xian1, start, middle, length);
        sline.Stretch(xian2, middle, finish, length);
        ClearSpace.Place(Tip);
        shou.SetParent(wheel);
        Lift(shou);
        shou.Hidden(false).Position = start;
        Saction = new Sequence(this)
            .Append(shou.MoveTo(middle, StrokeSeconds))
            .Append(shou.MoveTo(finish, StrokeSeconds))
            .Append(shou.Require<Image>().FadeTo(0, 0.5f))
            .Looped(Tween.Forever);
    }

    // The cells grow in as the level opens and the window may change, so the bubble keeps finding its room.
    protected override void LateUpdate()
    {
        base.LateUpdate();
        ClearSpace.Place(Tip);
        KeepTipBeside(valueKeyarry.single.keyPanl.Require<WheelFit>().Beside);
    }

    protected override void OnClosed()
    {
        base.OnClosed();
        syd = false;
        keys.ForEach(key => key.huacflag = false);
        xian1.Parent?.Destroy();
        shou.Destroy();
    }

    private static Node GuideLine(Look look) =>
        new Node("guide line", new Image(look.Picture("ui/pill"), look.Line.WithAlpha(0.85f))).Pivoted(Anchor.Left);
}
