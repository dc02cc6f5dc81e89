using System.Runtime.InteropServices;

namespace Quillmere.Engine.Scenes;

/// <summary>An object of a scene: a name, a place, components, and children in drawing order.</summary>
/// <remarks>A new node sleeps until it joins the stage, so a builder can wire all of it first.</remarks>
public sealed partial class Node : SceneObject
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    /// <summary>Makes a node from components and child nodes; nulls are passed over.</summary>
    public Node(string name, params IEnumerable<SceneObject?> parts)
    {
        Name = name;
        With(parts);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The plain-English name by which scripts tap this node; its name unless set.</summary>
    public string TapName
    {
        get => field ?? Name;
        set;
    }

    /// <summary>The node above this one; none at the top of the stage.</summary>
    public Node? Parent { get; private set; }

    /// <summary>The topmost node above this one, or this one.</summary>
    public Node Root => Parent?.Root ?? this;

    /// <summary>The children, the last drawn on top.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's place among its parent's children.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            // A destroyed node still knows its parent, but must not return to it.
            if (Parent?.children.Remove(this) == true)
            {
                Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            }
        }
    }

    /// <summary>The children, for a walk that runs every frame and changes nothing.</summary>
    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(children);

    /// <summary>The components, for a walk that runs every frame and changes nothing.</summary>
    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    /// <summary>Draws the node over its siblings.</summary>
    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Draws the node under its siblings.</summary>
    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Adds a component or a child; on a shown node it wakes before this returns.</summary>
    public T Add<T>(T part)
        where T : SceneObject
    {
        if (part is Node child)
        {
            child.SetParent(this);
        }
        else if (part is Component component)
        {
            component.Node = this;
            components.Add(component);
            component.Wake();
            component.Settle();
        }

        return part;
    }

    /// <summary>Adds components and children; nulls are passed over.</summary>
    public Node With(params IEnumerable<SceneObject?> parts)
    {
        foreach (var part in parts)
        {
            if (part != null)
            {
                Add(part);
            }
        }

        return this;
    }

    /// <summary>Makes the node the last child of another, or puts it at the top of the stage.</summary>
    public void SetParent(Node? parent, bool keepWorldPlace = false)
    {
        if (parent?.IsWithin(this) == true)
        {
            throw new InvalidOperationException($"'{Name}' cannot be put inside itself.");
        }

        var place = keepWorldPlace ? CaptureWorldPlace() : default;
        Detach();
        Parent = parent;
        onStage = parent == null;
        (parent?.children ?? Stage.TopNodes).Add(this);
        if (keepWorldPlace)
        {
            RestoreWorldPlace(place);
        }

        Refresh();
    }

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node other) => this == other || Parent?.IsWithin(other) == true;

    /// <summary>The names from the top of the stage down to this node.</summary>
    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    internal void Remove(Component component) => components.Remove(component);

    private void Detach()
    {
        if (Parent != null || onStage)
        {
            (Parent?.children ?? Stage.TopNodes).Remove(this);
        }
    }
}
