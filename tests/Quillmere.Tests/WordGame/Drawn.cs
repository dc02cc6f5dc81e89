using System.Globalization;
using Quillmere.WordGame.Kit;

namespace Quillmere.Tests.WordGame;

/// <summary>Where things are drawn on the screen, for the tests of layouts.</summary>
internal static class Drawn
{
    /// <summary>Window shapes from the narrowest to the widest, beyond both ends of the canvas's range.</summary>
    public static readonly Vector2[] Windows =
        [new(300, 1150), new(360, 800), new(608, 1080), new(720, 1280), new(1500, 600), new(2560, 1440)];

    /// <summary>Switches the game to each language in turn, and names it.</summary>
    public static IEnumerable<string> EveryLanguage()
    {
        foreach (string language in GameLanguages.Codes)
        {
            ShareClass.languageNow = GameLanguages.IndexOf(language);
            yield return language;
        }
    }

    /// <summary>Glows and shines, which may spill over a button's edge.</summary>
    private static readonly HashSet<string> Light = ["sweep", "glow", "sparkles", "twinkles", "rays"];

    /// <summary>The rectangle that a label's letters take on the screen.</summary>
    public static Rect Ink(Label label) => InkIn(label).Transformed(label.Node.ScreenMatrix());

    /// <summary>The rectangle that a label's letters take in the space of its parent.</summary>
    public static Rect InkOnParent(Label label) => InkIn(label).Transformed(label.Node.LocalMatrix.Flat());

    private static Rect InkIn(Label label)
    {
        var (size, align) = (label.Layout.Size, label.Style.Align);
        var corner = label.Node.Bounds.PointAt(align) - size * align;
        return new Rect(corner, corner + size);
    }

    /// <summary>The rectangle of everything drawn on a node and below it, glows left out.</summary>
    public static Rect Around(Node node) => Around(Parts(node));

    /// <summary>The rectangles of the pictures and texts drawn on a node and below it, glows left out.</summary>
    public static Rect[] Parts(Node node) =>
    [
        .. new[] { node }.Concat(node.Everything<Component>().Select(part => part.Node)).Distinct()
            .Where(part => part.Shown && !Light.Contains(part.Name))
            .Where(part => part.Get<Image>() != null || part.Get<Label>() != null)
            .Select(part => part.ScreenBounds()),
    ];

    /// <summary>The rectangle around rectangles.</summary>
    public static Rect Around(Rect[] parts)
    {
        return new Rect(
            parts.Aggregate(Vector2.PositiveInfinity, (min, part) => Vector2.Min(min, part.Min)),
            parts.Aggregate(Vector2.NegativeInfinity, (max, part) => Vector2.Max(max, part.Max)));
    }

    /// <summary>
    /// The faults of the texts under a node: a text that leaves its box, runs into a picture that it does not lie on,
    /// or is cut off by a mask. A picture under the one that a text lies on is hidden there, and counts for nothing.
    /// </summary>
    public static IEnumerable<string> TextFaults(Node root)
    {
        var pictures = root.Everything<Image>()
            .Where(image => image.Node.Shown && image.Sprite != null && !Light.Contains(image.Node.Name)).ToArray();
        foreach (var label in root.Everything<Label>().Where(label => label.Node.Shown && label.Text.Length > 0))
        {
            var ink = Ink(label);
            if (label.Layout.Overflows)
            {
                yield return $"'{label.Text}' leaves its box";
            }

            var others = pictures.Where(picture => !IsWithin(picture.Node, label.Node)).ToArray();
            int backing = Array.FindLastIndex(others, picture => Holds(picture.Node.ScreenBounds(), ink));
            // A picture has a clear margin inside its box, so a graze of the boxes is no touch.
            float graze = ink.Height * 0.15f;
            foreach (var picture in others.Skip(backing + 1))
            {
                var box = picture.Node.ScreenBounds();
                var both = box.Intersect(ink);
                if (both.Width > graze && both.Height > graze)
                {
                    yield return $"'{label.Text}' {Brief(ink)} runs into {picture.Node.Name} {Brief(box)}";
                }
            }

            for (var above = label.Node.Parent; above != null; above = above.Parent)
            {
                if (above.Get<Mask>() != null && !Holds(above.ScreenBounds(), ink))
                {
                    yield return $"'{label.Text}' is cut off by {above.Name}";
                }
            }
        }
    }

    /// <summary>Whether a rectangle holds another whole, give or take half a pixel.</summary>
    public static bool Holds(Rect outer, Rect inner) =>
        inner.Min.X >= outer.Min.X - 0.5f && inner.Min.Y >= outer.Min.Y - 0.5f &&
        inner.Max.X <= outer.Max.X + 0.5f && inner.Max.Y <= outer.Max.Y + 0.5f;

    /// <summary>A rectangle in whole pixels, for a message.</summary>
    public static string Brief(Rect box) =>
        string.Create(CultureInfo.InvariantCulture, $"({box.Min.X:0},{box.Min.Y:0})-({box.Max.X:0},{box.Max.Y:0})");

    private static bool IsWithin(Node node, Node ancestor)
    {
        for (var above = node; above != null; above = above.Parent)
        {
            if (above == ancestor)
            {
                return true;
            }
        }

        return false;
    }
}
