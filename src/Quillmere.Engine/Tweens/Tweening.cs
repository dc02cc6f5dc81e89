namespace Quillmere.Engine.Tweens;

/// <summary>The usual tweens as one-liners. Each eases with <see cref="Ease.OutQuad"/> unless told otherwise.</summary>
public static class Tweening
{
    /// <summary>Tweens the anchored position.</summary>
    public static PropertyTween MoveTo(this Node node, Vector2 position, float seconds) =>
        Pair(node, () => node.Position, value => node.Position = value, position, seconds);

    /// <summary>Tweens the anchored position by an offset.</summary>
    public static PropertyTween MoveBy(this Node node, Vector2 offset, float seconds) =>
        node.MoveTo(offset, seconds).Relative();

    /// <summary>Tweens the position from the parent's pivot.</summary>
    public static PropertyTween LocalMoveTo(this Node node, Vector3 position, float seconds) =>
        Triple(node, () => node.LocalPosition, value => node.LocalPosition = value, position, seconds);

    /// <summary>Tweens x of the position from the parent's pivot.</summary>
    public static PropertyTween LocalMoveXTo(this Node node, float x, float seconds) => node.TweenNumber(
        () => node.LocalPosition.X, value => node.LocalPosition = node.LocalPosition with { X = value }, x, seconds);

    /// <summary>Tweens y of the position from the parent's pivot.</summary>
    public static PropertyTween LocalMoveYTo(this Node node, float y, float seconds) => node.TweenNumber(
        () => node.LocalPosition.Y, value => node.LocalPosition = node.LocalPosition with { Y = value }, y, seconds);

    /// <summary>Tweens the world position.</summary>
    public static PropertyTween WorldMoveTo(this Node node, Vector3 position, float seconds) =>
        Triple(node, () => node.WorldPosition, value => node.WorldPosition = value, position, seconds);

    /// <summary>Tweens the scale on every axis.</summary>
    public static PropertyTween ScaleTo(this Node node, float scale, float seconds) =>
        node.ScaleTo(new Vector3(scale), seconds);

    /// <summary>Tweens the scale.</summary>
    public static PropertyTween ScaleTo(this Node node, Vector3 scale, float seconds) =>
        Triple(node, () => node.Scale, value => node.Scale = value, scale, seconds);

    /// <summary>Tweens the vertical scale.</summary>
    public static PropertyTween ScaleYTo(this Node node, float y, float seconds) =>
        node.TweenNumber(() => node.Scale.Y, value => node.Scale = node.Scale with { Y = value }, y, seconds);

    /// <summary>Tweens the rectangle's size.</summary>
    public static PropertyTween ResizeTo(this Node node, Vector2 size, float seconds) =>
        Pair(node, () => node.Size, value => node.Size = value, size, seconds);

    /// <summary>Tweens the angle to exactly this number of degrees, through as many turns as that takes.</summary>
    public static PropertyTween RotateTo(this Node node, float angle, float seconds) =>
        node.TweenNumber(() => node.Angle, value => node.Angle = value, angle, seconds);

    /// <summary>Tweens the angle the short way round.</summary>
    public static PropertyTween TurnTo(this Node node, float angle, float seconds) => node.RotateTo(angle, seconds)
        .EndingAt(static (from, to) => from + new Vector4(Maths.ShortestTurn(from.X, to.X)));

    /// <summary>Tweens the angle by a number of degrees.</summary>
    public static PropertyTween RotateBy(this Node node, float angle, float seconds) =>
        node.RotateTo(angle, seconds).Relative();

    /// <summary>Tweens a graphic's alpha.</summary>
    public static PropertyTween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        graphic.TweenNumber(() => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds);

    /// <summary>Tweens a group's alpha.</summary>
    public static PropertyTween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        group.TweenNumber(() => group.Alpha, value => group.Alpha = value, alpha, seconds);

    /// <summary>Tweens a graphic's colour.</summary>
    public static PropertyTween ColourTo(this Graphic graphic, Colour colour, float seconds) => new(
        graphic, () => graphic.Colour.Vector, value => graphic.Colour = new Colour(value), colour.Vector, seconds);

    /// <summary>Tweens any number that belongs to an object.</summary>
    public static PropertyTween TweenNumber(
        this SceneObject target, Func<float> get, Action<float> set, float end, float seconds) =>
        new(target, () => new Vector4(get()), value => set(value.X), new Vector4(end), seconds);

    /// <summary>Kills the tweens, and the sequences, whose target is this node or component.</summary>
    public static void KillTweens(this SceneObject target) => TweensOf(target).ForEach(tween => tween.Kill());

    /// <summary>Completes the tweens, and the sequences, whose target is this node or component.</summary>
    public static void CompleteTweens(this SceneObject target) => TweensOf(target).ForEach(tween => tween.Complete());

    private static List<Tween> TweensOf(SceneObject target) => TweenRunner.Snapshot().FindAll(t => t.Target == target);

    private static PropertyTween Pair(Node node, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        new(node, () => get().AsVector4(), value => set(value.AsVector2()), end.AsVector4(), seconds);

    private static PropertyTween Triple(
        Node node, Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        new(node, () => get().AsVector4(), value => set(value.AsVector3()), end.AsVector4(), seconds);
}
