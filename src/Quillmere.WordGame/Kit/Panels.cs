namespace Quillmere.WordGame.Kit;

/// <summary>Popups and the surfaces that things lie on.</summary>
public static class Panels
{
    /// <summary>A panel with a ribbon title and, if it is given an action, a close button.</summary>
    /// <remarks>Keep the parts 130 below the top edge and 70 inside the others.</remarks>
    public static Node Popup(
        this Look look, Words title, float width, float height, Action? onClose,
        params IEnumerable<SceneObject?> parts) =>
        look.Panel(width, height, parts).With(
            look.Ribbon(title, Math.Min(width - (onClose == null ? 60 : 170), 820)),
            onClose == null ? null : look.CloseButton(onClose).At(Anchor.TopRight, -44, -44));

    /// <summary>A framed sheet of paper.</summary>
    public static Node Panel(this Look look, float width, float height, params IEnumerable<SceneObject?> parts) =>
        look.Plate("ui/panel", width, height, parts);

    /// <summary>A ribbon with a title, placed across its parent's top edge.</summary>
    public static Node Ribbon(this Look look, Words title, float width = 760) =>
        look.Ribbon(Labels.Write(title, look.FaceStyle(66), width - 170, 100), width);

    /// <summary>A ribbon that carries a node, such as a language picture, across its parent's top edge.</summary>
    public static Node Ribbon(this Look look, Node title, float width = 760) =>
        look.Plate("ui/ribbon", width, 170, title.At(0, 21)).At(Anchor.Top, 0, -26);

    /// <summary>A sunken area on a panel.</summary>
    public static Node Well(this Look look, float width, float height, params IEnumerable<SceneObject?> parts) =>
        look.Plate("ui/well", width, height, parts);

    /// <summary>A raised area, on a panel or on the background.</summary>
    public static Node Card(this Look look, float width, float height, params IEnumerable<SceneObject?> parts) =>
        look.Plate("ui/card", width, height, parts);

    /// <summary>Dark glass on the background.</summary>
    public static Node Glass(this Look look, float width, float height, params IEnumerable<SceneObject?> parts) =>
        look.Plate("ui/glass", width, height, parts);

    /// <summary>A speech bubble for tips.</summary>
    public static Node Bubble(this Look look, Words words, float width = 820, float height = 220) =>
        look.Plate("ui/bubble", width, height, look.Body(words, width - 100, height - 70).At(0, 4));

    /// <summary>A column of nodes, centred on its place.</summary>
    public static Node Column(float spacing, params IEnumerable<SceneObject?> parts) =>
        Stack(new Node("column", parts), spacing, horizontal: false);

    /// <summary>Nodes side by side, centred on their place.</summary>
    public static Node Across(float spacing, params IEnumerable<SceneObject?> parts) =>
        Stack(new Node("across", parts), spacing, horizontal: true);

    /// <summary>Sized at once, so that a stack can go into a row or another stack.</summary>
    private static Node Stack(Node node, float spacing, bool horizontal)
    {
        node.Size = node.Children.Aggregate(Vector2.Zero, (size, child) => Vector2.Max(size, child.Size));
        node.Add(new StackLayout(spacing) { FitsContent = true, Horizontal = horizontal }).Arrange();
        return node;
    }
}
