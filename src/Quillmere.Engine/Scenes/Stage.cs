namespace Quillmere.Engine.Scenes;

/// <summary>The loaded scene and the objects that outlive it.</summary>
public static class Stage
{
    private static readonly List<(string Name, Func<Node> Build)> Builders = [];
    private static readonly List<SceneObject> Doomed = [];
    private static SceneLoad? pending;

    /// <summary>Raised when a scene's objects have woken, before they start.</summary>
    public static event Action? SceneLoaded;

    /// <summary>The build index of the loaded scene, -1 before the first.</summary>
    public static int SceneIndex { get; private set; } = -1;

    /// <summary>The name of the loaded scene.</summary>
    public static string SceneName => SceneIndex < 0 ? "" : Builders[SceneIndex].Name;

    public static int SceneCount => Builders.Count;

    /// <summary>Game seconds since the scene was loaded.</summary>
    public static float SceneTime => (float)(Time.Elapsed - LoadedAt);

    /// <summary>Every node on the stage, hidden ones too.</summary>
    public static IEnumerable<Node> Nodes => TopNodes.SelectMany(node => node.Descendants());

    internal static List<Node> TopNodes { get; } = [];

    private static double LoadedAt { get; set; }

    /// <summary>Adds a scene at the next build index.</summary>
    public static void Register(string name, Func<Node> build) => Builders.Add((name, build));

    /// <summary>Replaces the scene at the end of the frame.</summary>
    public static void Load(string name) => LoadInBackground(name).AllowActivation = true;

    /// <summary>Replaces the scene at the end of the frame with the one at a build index.</summary>
    public static void Load(int index) => Load(Builders[index].Name);

    /// <summary>Prepares a scene whose activation is held until the returned load allows it.</summary>
    public static SceneLoad LoadInBackground(string name)
    {
        var index = Builders.FindIndex(scene => scene.Name == name);
        return pending = new SceneLoad(index >= 0 ? index : throw new ArgumentException($"No scene is named {name}."));
    }

    /// <summary>The first shown node with a name, or at a path that starts with one.</summary>
    public static Node? Find(string path)
    {
        var names = path.TrimStart('/').Split('/', 2);
        return Nodes.Where(node => node.Name == names[0])
            .Select(node => names.Length == 1 ? node : node.Find(names[1]))
            .FirstOrDefault(node => node is { Shown: true });
    }

    /// <summary>The shown nodes with a tag.</summary>
    public static Node[] FindTagged(string tag) => [.. Nodes.Where(node => node.Shown && node.Tag == tag)];

    /// <summary>The components of a type on shown nodes.</summary>
    public static T[] FindAll<T>() => [.. Nodes.Where(node => node.Shown).SelectMany(n => n.Components.OfType<T>())];

    /// <summary>The first component of a type on a shown node.</summary>
    public static T? Find<T>() => FindAll<T>().FirstOrDefault();

    internal static void Doom(SceneObject part) => Doomed.Add(part);

    internal static void FinishFrame()
    {
        DestroyDoomed();
        if (pending is { AllowActivation: true } load && !App.Paused)
        {
            pending = null;
            Log.Guard(load, Activate);
            DestroyDoomed();
        }

        ComponentLoop.Sweep();
    }

    internal static void Clear(bool keepPersistent)
    {
        // The device's own objects go last, since the game may still call on them as it is taken down.
        foreach (var node in TopNodes.OrderBy(node => node.IsSystem).ToArray())
        {
            if (!keepPersistent || !node.Persistent)
            {
                node.DestroyNow();
            }
        }
    }

    private static void Activate(SceneLoad load)
    {
        Clear(keepPersistent: true);
        SceneIndex = load.Index;
        LoadedAt = Time.Elapsed;
        Builders[load.Index].Build().SetParent(null);
        SceneLoaded?.Invoke();
    }

    private static void DestroyDoomed()
    {
        for (var i = 0; i < Doomed.Count; i++)
        {
            (Doomed[i] as Node)?.DestroyNow();
            (Doomed[i] as Component)?.DestroyNow();
        }

        Doomed.Clear();
    }
}
