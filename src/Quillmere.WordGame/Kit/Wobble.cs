namespace Quillmere.WordGame.Kit;

/// <summary>The little swell, dip and return with which a prize asks for attention.</summary>
public static class Wobble
{
    /// <summary>One quick vertical squash.</summary>
    public static Tween Squash(Node node) => Through(node, 0.05f, 0.1f, node.ScaleYTo);

    /// <summary>Scales up by an amount, down by as much and back to 1, in three even steps.</summary>
    public static Tween Through(Node node, float amount, float stepSeconds, Func<float, float, Tween> scaleTo) =>
        new Sequence(node)
            .Append(scaleTo(1 + amount, stepSeconds).Eased(Ease.Linear))
            .Append(scaleTo(1 - amount, stepSeconds).Eased(Ease.Linear))
            .Append(scaleTo(1, stepSeconds).Eased(Ease.Linear));
}
