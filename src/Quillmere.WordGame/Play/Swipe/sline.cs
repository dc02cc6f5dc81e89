namespace Quillmere.WordGame.Play.Swipe;

/// <summary>One segment of the classic swipe's line. Its pivot is at its start.</summary>
public sealed class sline : Component
{
    private const float Breadth = 200;
    private const float FlashSeconds = 0.4f;

    /// <summary>The segment's glow.</summary>
    public Image yin = null!;

    /// <summary>Fades a glow in and out again.</summary>
    public static void Flash(Image glow)
    {
        glow.KillTweens();
        glow.Alpha = 0;
        new Sequence(glow).Append(glow.FadeTo(1, FlashSeconds)).Append(glow.FadeTo(0, FlashSeconds));
    }

    /// <summary>Lays a node, pivoted at its left end, from one point to another.</summary>
    public static void Stretch(Node node, Vector2 from, Vector2 to, float breadth) =>
        node.At(from.X, from.Y).Sized(Vector2.Distance(from, to), breadth).Rotated(Maths.AngleOf(to - from));

    public void setPosition(Vector2 from, Vector2 to)
    {
        Stretch(Node, from, to, Breadth);
        Node.Active = true;
        Flash(yin);
    }
}
