namespace Quillmere.WordGame.Kit;

/// <summary>Reaches into a widget while it is being built.</summary>
public static class Wiring
{
    /// <summary>Names the widget's first component of a type: <c>.Part(out Label price)</c>.</summary>
    public static Node Part<T>(this Node node, out T part)
        where T : Component
    {
        part = node.Everything<T>().First();
        return node;
    }

    /// <summary>Every component of a type on a node and below it, hidden or not, in drawing order.</summary>
    public static IEnumerable<T> Everything<T>(this Node node)
        where T : Component => node.Components.OfType<T>().Concat(node.Children.SelectMany(Everything<T>));
}
