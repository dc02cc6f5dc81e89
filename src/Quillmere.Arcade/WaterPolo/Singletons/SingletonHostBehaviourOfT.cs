namespace Quillmere.Arcade.WaterPolo.Singletons;

/// <summary>A singleton that is reached through its own type.</summary>
public abstract class SingletonHostBehaviour<T> : SingletonHostBehaviour
    where T : SingletonHostBehaviour<T>
{
    private static T? _singleton;

    /// <summary>The registered component; none if the registry lacks one.</summary>
    public static T? singleton
    {
        get
        {
            Ensure();
            return _singleton;
        }
    }

    /// <summary>Registers a component, in place of any earlier one.</summary>
    public static void SetSingletonFromLoad(T incoming)
    {
        if (_singleton != null)
        {
            Log.Warning($"Setting singleton, but already had one: {_singleton}");
            Log.Warning($" --> Incoming {incoming}");
        }

        _singleton = incoming;
    }

    private protected override void Register() => SetSingletonFromLoad((T)this);
}
