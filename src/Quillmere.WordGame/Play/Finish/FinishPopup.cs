/*
 * Builds both looks of the level-complete popup and registers them under one name. Classic and
 * Themed each create their own finishparent subclass and hand it to the shared Popup, which lays
 * out the node tree and fills the component's public fields through out parameters as the nodes
 * are made. Rows whose turn comes later are built hidden; finishparent's sequence shows them, at
 * the heights that Popup leaves in Y. The component uses these fields without null checks, so a
 * node dropped here must be dropped there too.
 */
namespace Quillmere.WordGame.Play.Finish;

/// <summary>Builds the level-complete popup.</summary>
public static class FinishPopup
{
    private const float RowWidth = 720;
    private const int SpareRoom = 96;
    private const float TreeSize = 660;

    // Heights from the panel's top edge.
    private const float TreeFoot = -626;
    private const int FirstRow = -858;
    private const int SecondRow = -976;
    private const float NextRow = -1126;

    // From the foot of the trunk.
    private const float CounterDrop = -58;
    private const float BarDrop = -134;

    public static void Register() => PopupTemplates.Register(finishparent.Name, Classic, Themed);

    private static Node Classic()
    {
        var look = Look.Classic;
        return look.Popup(new finishpanl(), look.TwoRays(0.2f), null, 0).Sized(915, 1280)
            .At(new Vector2(0.5f, 0.84f), 0, 0);
    }

    private static Node Themed()
    {
        var look = Look.Themed;
        var popup = new theme_finishpanl();
        // Starts hidden; theme_finishpanl.Pagefinish gives it a sprite and shows it when a pack is
        // finished on first play.
        var stamp = Pictures.Art(null, 310, 137).Part(out popup.zhang).Rotated(12).Hidden();
        return look.Popup(popup, look.TwoRays(0.55f).As(out popup.zhuan), stamp, 36).Sized(980, 1360);
    }

    private static Node Popup(this Look look, finishparent popup, Node rays, Node? stamp, float margin)
    {
        // Without a row of bonus words, the tree takes its room.
        int spare = Epanl.Ewnum > 0 ? 0 : SpareRoom;
        float foot = TreeFoot - spare;
        // With bonus words the rows stand at -858 and -976. Without them the foot drops by 96 to
        // -722 and the first row to -954; the second row serves only bonus words, so it stays. Set
        // before the nodes are built because the replay row reads Y[0].
        popup.Y = [FirstRow - spare, SecondRow];
        popup.titlebjSpr = [look.Picture("ui/ribbon"), look.Picture("ui/ribbon", Tone.Alert)];
        return new Node(
            "level complete",
            popup,
            look.Panel(
                0, 0,
                rays.At(Anchor.Top, 0, foot + 230),
                look.Tree(popup, TreeSize + spare).At(Anchor.Top, 0, foot),
                stamp?.At(Anchor.Top, 225, foot + 70),
                look.LeafCounter().At(Anchor.Top, 10, foot + CounterDrop),
                look.Reward("Leaves", "item/leaf", out popup.suyenumText, out popup.suyeaddP).As(out popup.levelCpanl),
                look.Reward(Words.None, "item/coin", out popup.BonusNumtext, out popup.BonusaddP)
                    .Part(out popup.BonusText).As(out popup.BonusP),
                look.Row("replay", "LevelReplayed", null, RowWidth).At(Anchor.Top, 0, popup.Y[0] + 20)
                    .Hidden().As(out popup.Againobj),
                look.Choices(popup).At(Anchor.Top, 0, NextRow),
                look.Ribbon(Pictures.Art(null, 600, 110).Part(out popup.title), 820).Part(out popup.titlebj))
                .Stretched(margin),
            look.ConfettiBurst().Part(out popup.successPar).At(0, 100));
    }

    private static Node TwoRays(this Look look, float strength)
    {
        var turning = new finishxuanz();
        return new Node(
            "rays", turning, new CanvasGroup { Alpha = strength },
            look.Glow(760),
            look.Rays(740, turning: false).As(out turning.xuanz1),
            look.Rays(620, turning: false).Rotated(15).As(out turning.xuanz2));
    }

    /// <summary>The tree with its sparkles and its bar, placed by the foot of its trunk.</summary>
    private static Node Tree(this Look look, finishparent popup, float size)
    {
        // Built first because the tree's button and the swaying node need its jindu component,
        // which Part hands out.
        var bar = look.StageBar().Part(out jindu progress);
        return new Node(
            "word tree",
            new Node("sway", TreeWidgets.WordTree(size).Part(out popup.Treeimage)).As(out progress.su),
            new Node("tree", new Button(progress.jindubtn) { Animated = false }).Sized(480, 480).At(0, 220),
            look.Twinkles(520, 460, 45).At(0, 230).Hidden().As(out popup.successlizi),
            look.Twinkles(600, 440).At(0, 260).As(out popup.successlizi1),
            bar.At(0, BarDrop));
    }

    /// <summary>A row that says what was won, with the prize's picture and its number.</summary>
    private static Node Reward(this Look look, Words words, string picture, out Label amount, out Node source)
    {
        var prize = new Node(
            "prize",
            look.Art(picture, 78).At(-62, 0).As(out source),
            look.Title(Words.None, 124, 56).Tinted(look.Highlight).Part(out amount).At(44, 0)).Sized(200, 90);
        // Hidden and at height 0 for now: the sequence moves the row to its height in Y and shows
        // it once there is something to give.
        return look.Row(null, words, prize, RowWidth).Sized(RowWidth, 108).At(Anchor.Top, 0, 0).Hidden();
    }

    /// <summary>
    /// The group starts transparent and deaf to input, and holds the wheel as well as the next
    /// button. The sequence fades it to 1 and then enables it; next and luckopen also refuse to act
    /// until the alpha has reached 1.
    /// </summary>
    private static Node Choices(this Look look, finishparent popup) => new(
        "choices",
        new CanvasGroup { Alpha = 0, Interactable = false }.As(out popup.nextbtn),
        look.WideButton("next", Words.None, popup.next, width: 600).Silent().Part(out popup.nextT),
        look.IconButton("wheel", "wheel", "FinishWheel", popup.luckopen).Scaled(0.72f).At(0, -134)
            .As(out popup.luckyw));
}
