namespace Quillmere.WordGame.Foundation.Assets;

/// <summary>The cache of popup templates for the current look, and the way in which screens load scenes.</summary>
public sealed class PreLoading : Component
{
    /// <summary>Templates that every scene needs.</summary>
    private static readonly string[] namearr = ["shangc"];

    /// <summary>Templates kept across scenes until they are removed.</summary>
    private readonly List<string> GlobalandTime = [];

    /// <summary>Templates kept for the current scene.</summary>
    private readonly List<string> Scenearr = [];

    private readonly Dictionary<string, Template> pretran = [];

    /// <summary>Whether the cached templates are the themed ones; none before the first <see cref="init"/>.</summary>
    private bool? theme;

    /// <summary>The one cache, which survives scene loads.</summary>
    public static PreLoading instance => field ??= new Node("PreLoadobj").Persist().Add(new PreLoading());

    /// <summary>The names of the templates that are in the cache now.</summary>
    public IReadOnlyCollection<string> Cached => pretran.Keys;

    private static bool IsThemed => ShareClass.Theme != ShareClass.ClassicTheme;

    /// <summary>Starts the cache afresh unless it holds the current look already.</summary>
    public void init()
    {
        if (theme == IsThemed)
        {
            return;
        }

        theme = IsThemed;
        pretran.Clear();
        foreach (string name in namearr.Concat(GlobalandTime))
        {
            StartRoutine(Preload(name));
        }
    }

    /// <summary>Preloads a template that the current scene will open.</summary>
    public void ScenePreAdd(string name)
    {
        init();
        AddTo(Scenearr, name);
    }

    /// <summary>Preloads a template and keeps it across scenes.</summary>
    public void GlobalandTimeAdd(string name) => AddTo(GlobalandTime, name);

    /// <summary>Lets go of a template that was kept across scenes.</summary>
    public void GlobalandTimeRemove(string name)
    {
        GlobalandTime.Remove(name);
        pretran.Remove(name);
    }

    /// <summary>Lets go of the current scene's templates.</summary>
    public void SceneClear()
    {
        Scenearr.ForEach(name => pretran.Remove(name));
        Scenearr.Clear();
    }

    /// <summary>Replaces the current scene.</summary>
    public void loadScene(string name)
    {
        SceneClear();
        Stage.Load(name);
    }

    /// <summary>The current look's template of a name, from the cache or else loaded directly.</summary>
    public Template? gettranForname(string name) =>
        theme == IsThemed && pretran.TryGetValue(name, out var cached) ? cached : Load(name);

    private static Template? Load(string name) => Template.Find(PopupTemplates.PathOf(name, IsThemed));

    private void AddTo(List<string> names, string name)
    {
        if (names.Contains(name))
        {
            return;
        }

        names.Add(name);
        StartRoutine(Preload(name));
    }

    private IEnumerator<Wait> Preload(string name)
    {
        yield return Wait.Frame;
        if (theme == IsThemed && Load(name) is { } template)
        {
            pretran[name] = template;
        }
    }
}
