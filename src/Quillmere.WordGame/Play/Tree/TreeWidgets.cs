namespace Quillmere.WordGame.Play.Tree;

/// <summary>The word tree, its leaf counter and its bar, for any screen.</summary>
public static class TreeWidgets
{
    /// <summary>The pivot of a tree picture: the foot of its trunk.</summary>
    public static readonly Vector2 TrunkFoot = new(0.5f, 130 / 900f);

    /// <summary>A place for <see cref="suye.Growsprite"/>, pivoted at the foot of the trunk.</summary>
    public static Node WordTree(float size) => Pictures.Art(null, size).Pivoted(TrunkFoot);

    /// <summary>The number of leaves, on a tag that more can fly to.</summary>
    public static Node LeafCounter(this Look look)
    {
        var counter = new suyeM { yeArc = new Template(() => look.Art("item/leaf", 78).With(new ArcMove())) };
        var tag = look.Plate(
            "ui/tag", 190, 64, counter,
            Labels.Write(0, look.SkyStyle(40) with { Wrap = false }, 120, 60).Part(out Label number).At(18, 0),
            look.Art("item/leaf", 88).At(Anchor.Left, 10, 4).As(out counter.yeimage));
        counter.suyenum = number;
        return tag;
    }

    /// <summary>The bar of the stage's leaves; give its <see cref="jindu"/> the tree to bounce.</summary>
    public static Node StageBar(this Look look)
    {
        var bar = new jindu { sujdimg = new Image(look.Picture("ui/pill")) };
        return look.Plate(
            "ui/tag", 520, 62, bar, new CanvasGroup().As(out bar.grop),
            look.Plate("ui/pill", 300, 30, new Node("fill", bar.sujdimg).Stretched())
                .Tinted(Colour.White.WithAlpha(0.18f)).At(Anchor.Left, 170, 0),
            Labels.Write(Words.None, look.SkyStyle(38) with { Wrap = false, ShrinkTo = 0.4f }, 176, 56)
                .Part(out bar.sujdText).At(Anchor.Right, -104, 0));
    }
}
