namespace Quillmere.WordGame.Play.Nudge;

/// <summary>The classic nudge: the whole button shakes from side to side.</summary>
public sealed class hintBtnshake : HintshakeP
{
    private const float Reach = 15;

    /// <summary>Where the button rests, from its anchor, so that it holds when the window is resized.</summary>
    private Vector2 v;

    protected override Tween MakeSwing() =>
        Swing((x, seconds) => Node.MoveTo(v + new Vector2(x, 0), seconds), Reach, () => Node.Position = v);

    protected override void Start()
    {
        v = Node.Position;
        Glow(bright: 1, dim: 0);
        base.Start();
    }
}
