namespace Quillmere.Engine.Scenes;

/// <summary>The running components, in the order in which they were enabled.</summary>
internal static class ComponentLoop
{
    private static readonly List<Component> Components = [];
    private static readonly List<Component> Newcomers = [];

    public static void Add(Component component)
    {
        if (!component.Listed)
        {
            component.Listed = true;
            Components.Add(component);
        }

        if (!component.Started)
        {
            Newcomers.Add(component);
        }
    }

    /// <summary>Starts the components that have not started yet, and those that their starts bring on.</summary>
    public static void StartNewcomers()
    {
        for (var i = 0; i < Newcomers.Count; i++)
        {
            var newcomer = Newcomers[i];
            if (newcomer is { Running: true, Started: false } && !newcomer.Node.Frozen && !App.Quitting)
            {
                newcomer.Started = true;
                Log.Guard(newcomer, static component => component.Start());
            }
        }

        Newcomers.RemoveAll(static component => component.Started || !component.Running);
    }

    /// <summary>Makes a per-frame call on every running component that is not paused.</summary>
    public static void Run(Action<Component> call)
    {
        StartNewcomers();
        for (int i = 0, count = Components.Count; i < count; i++)
        {
            var component = Components[i];
            if (component is { Running: true, Started: true } && !component.Node.Frozen)
            {
                Log.Guard(component, call);
            }
        }
    }

    /// <summary>Makes a call on every running component, paused or not.</summary>
    public static void Broadcast(Action<Component> call)
    {
        for (int i = 0, count = Components.Count; i < count; i++)
        {
            if (Components[i].Running)
            {
                Log.Guard(Components[i], call);
            }
        }
    }

    /// <summary>Forgets the components that have stopped running.</summary>
    public static void Sweep() => Components.RemoveAll(static component => !(component.Listed = component.Running));
}
