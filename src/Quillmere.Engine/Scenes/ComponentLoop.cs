using System.Reflection;

namespace Quillmere.Engine.Scenes;

/// <summary>The running components, in the order in which they were enabled.</summary>
internal static class ComponentLoop
{
    private static readonly List<Component> Components = [];
    private static readonly List<Component> Updated = [];
    private static readonly List<Component> Newcomers = [];
    private static readonly Dictionary<Type, bool> UpdatedTypes = [];

    public static void Add(Component component)
    {
        if (!component.Listed)
        {
            component.Listed = true;
            Components.Add(component);
            if (component is Immediate.IGuiHandler || HasUpdates(component.GetType()))
            {
                Updated.Add(component);
            }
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
        for (int i = 0, count = Updated.Count; i < count; i++)
        {
            var component = Updated[i];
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
    public static void Sweep()
    {
        if (Components.RemoveAll(static component => !(component.Listed = component.Running)) > 0)
        {
            Updated.RemoveAll(static component => !component.Listed);
        }
    }

    // Most components are pictures and texts, which need not be called every frame.
    private static bool HasUpdates(Type type)
    {
        if (!UpdatedTypes.TryGetValue(type, out var any))
        {
            string[] calls = [nameof(Component.FixedUpdate), nameof(Component.Update), nameof(Component.LateUpdate)];
            UpdatedTypes[type] = any = type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
                .Any(method => method.DeclaringType != typeof(Component) && calls.Contains(method.Name));
        }

        return any;
    }
}
