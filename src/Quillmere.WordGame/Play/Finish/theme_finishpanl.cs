namespace Quillmere.WordGame.Play.Finish;

/// <summary>The themed level-complete popup, which stamps a finished pack.</summary>
public sealed class theme_finishpanl : finishparent
{
    private const float StampSeconds = 0.4f;

    /// <summary>The stamp.</summary>
    public Image zhang = null!;

    /// <summary>The rays behind the tree, which a seedling does without.</summary>
    public Node zhuan = null!;

    protected override void sucaction()
    {
        zhuan.Active = suye.lznum > 2;
        base.sucaction();
    }

    protected override float Pagefinish()
    {
        zhang.Sprite = MySprite.GetLanguesprite($"game-pagefinish-{ShareClass.languenow}");
        zhang.Node.Active = true;
        zhang.Node.Scaled(1.5f).ScaleTo(1, StampSeconds).Eased(Ease.OutBack);
        return StampSeconds;
    }
}
