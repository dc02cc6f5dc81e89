namespace Quillmere.WordGame.Foundation.Popups;

/// <summary>Serves the popups' builders under the template paths of the classic and the themed look.</summary>
public static class PopupTemplates
{
    private static readonly List<string> Registered = [];

    /// <summary>The names of all popups.</summary>
    public static IReadOnlyList<string> Names => Registered;

    /// <summary>Registers one builder for both looks.</summary>
    public static void Register(string name, Func<Node> build) => Register(name, build, build);

    /// <summary>Registers a builder for each look.</summary>
    public static void Register(string name, Func<Node> classic, Func<Node> themed)
    {
        Template.Register(PathOf(name, themed: false), classic);
        Template.Register(PathOf(name, themed: true), themed);
        Registered.Add(name);
    }

    /// <summary>The resource path of a template.</summary>
    public static string PathOf(string name, bool themed) =>
        (themed ? @"Prefabs\theme\Theme_" : @"Prefabs\old\") + name;
}
