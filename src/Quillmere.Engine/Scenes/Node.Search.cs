using System.Reflection;

namespace Quillmere.Engine.Scenes;

// Finding children and components.
public sealed partial class Node
{
    /// <summary>The node's first component of a type, if it has one.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The node's first component of a type, which it must have.</summary>
    public T Require<T>()
        where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Every component of a type on this node or below it, hidden ones too, in drawing order.</summary>
    public IEnumerable<T> GetBelow<T>() => Descendants().SelectMany(node => node.components.OfType<T>());

    /// <summary>This node and everything below it, in drawing order.</summary>
    public IEnumerable<Node> Descendants() => children.SelectMany(child => child.Descendants()).Prepend(this);

    /// <summary>The child at a path such as "panel/title", hidden or not.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        foreach (var child in children)
        {
            if (path[..(slash < 0 ? path.Length : slash)].SequenceEqual(child.Name)
                && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Calls the method of that name on every component that has one, if the node is shown.</summary>
    public void Send(string method, params object?[] arguments)
    {
        const BindingFlags anyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var component in Shown ? components.ToArray() : [])
        {
            component.GetType().GetMethod(method, anyInstance)?.Invoke(component, arguments);
        }
    }
}
