using Quillmere.WordGame.Kit;

namespace Quillmere.Tests.WordGame;

/// <summary>Where things are drawn on the screen, for the tests of layouts.</summary>
internal static class Drawn
{
    /// <summary>Glows and shines, which may spill over a button's edge.</summary>
    private static readonly HashSet<string> Light = ["sweep", "glow", "sparkles", "twinkles", "rays"];

    /// <summary>The rectangle that a label's letters take on the screen.</summary>
    public static Rect Ink(Label label)
    {
        var (size, align) = (label.Layout.Size, label.Style.Align);
        var corner = label.Node.Bounds.PointAt(align) - size * align;
        return new Rect(corner, corner + size).Transformed(label.Node.ScreenMatrix());
    }

    /// <summary>The rectangle of everything drawn on a node and below it, glows left out.</summary>
    public static Rect Around(Node node)
    {
        var parts = new[] { node }.Concat(node.Everything<Component>().Select(part => part.Node))
            .Where(part => part.Shown && !Light.Contains(part.Name))
            .Where(part => part.Get<Image>() != null || part.Get<Label>() != null)
            .Select(part => part.ScreenBounds()).ToArray();
        return new Rect(
            parts.Aggregate(Vector2.PositiveInfinity, (min, part) => Vector2.Min(min, part.Min)),
            parts.Aggregate(Vector2.NegativeInfinity, (max, part) => Vector2.Max(max, part.Max)));
    }
}
