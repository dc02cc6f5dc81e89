namespace Quillmere.WordGame.Foundation.Effects;

/// <summary>A sideways shake.</summary>
public static class GlideAction
{
    private const float Reach = 10;
    private const float StepSeconds = 0.1f;

    private static readonly Dictionary<Node, Tween> Shaking = [];

    /// <summary>Shakes a node and puts it back where it was.</summary>
    public static void shake(Node node)
    {
        // A shake that began in the middle of another would take a displaced position for the node's own.
        Shaking.GetValueOrDefault(node)?.Complete();
        var home = node.LocalPosition;
        Shaking[node] = new Sequence(node)
            .Append(node.LocalMoveXTo(home.X - Reach, StepSeconds))
            .Append(node.LocalMoveXTo(home.X + Reach, StepSeconds))
            .Looped(2, Loop.Yoyo)
            .OnComplete(() => node.LocalPosition = home)
            .OnKill(() => Shaking.Remove(node));
    }
}
