namespace Quillmere.Engine.Scenes;

/// <summary>A recipe for an object: every instance is built anew and wakes only when it is complete.</summary>
public sealed class Template(Func<Node> build)
{
    private static readonly Dictionary<string, Template> ByPath = [];

    /// <summary>Serves a builder under a resource path.</summary>
    public static void Register(string path, Func<Node> build) => ByPath.Add(Resources.Key(path), new Template(build));

    /// <summary>The template at a resource path, whatever its case and slash direction.</summary>
    public static Template? Find(string path) => ByPath.GetValueOrDefault(Resources.Key(path));

    /// <summary>Builds an instance that sleeps until it is given a parent.</summary>
    public Node Build() => build();

    /// <summary>Builds an instance under a parent, or at the top of the stage, and wakes it if it is shown.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var node = build();
        node.SetParent(parent);
        return node;
    }

    /// <summary>Builds an instance that is at a world position, and turned, before it wakes.</summary>
    public Node Instantiate(Vector3 position, Quaternion? rotation = null, Node? parent = null)
    {
        var node = build();
        node.LocalPosition = position;
        node.Rotation = rotation ?? node.Rotation;
        node.SetParent(parent, keepWorldPlace: true);
        return node;
    }

    /// <summary>Builds an instance under a parent and returns its component of a type.</summary>
    public T Instantiate<T>(Node? parent = null)
        where T : class => Instantiate(parent).Require<T>();
}
