namespace Quillmere.Arcade.WaterPolo.Singletons;

/// <summary>A component of the registry object, which is made on first use and outlives every scene.</summary>
public abstract class SingletonHostBehaviour : Component
{
    /// <summary>The resource path of the registry's template.</summary>
    public const string resourceName = "Singletons";

    /// <summary>The registry object; none if its template is missing.</summary>
    public static Node? singletonsObject => Initializer.Registry;

    /// <summary>The number of singletons that have registered.</summary>
    public static int singletonCount => Initializer.singletonCount;

    /// <summary>Builds the registry, unless that has been done.</summary>
    public static void Ensure() => _ = singletonsObject;

    /// <summary>The registry's singleton of a type.</summary>
    public static SingletonHostBehaviour? GetSingleton(Type type) =>
        SingletonCast(singletonsObject?.Components.FirstOrDefault(type.IsInstanceOfType), type);

    /// <summary>The registry's singleton whose type has a name.</summary>
    public static SingletonHostBehaviour? GetSingleton(string name) =>
        SingletonCast(singletonsObject?.Components.FirstOrDefault(component => component.GetType().Name == name));

    /// <summary>The component as a singleton, if the type is that of one.</summary>
    public static SingletonHostBehaviour? SingletonCast(Component? component, Type type) =>
        type.IsSubclassOf(typeof(SingletonHostBehaviour)) ? SingletonCast(component) : null;

    /// <summary>The component as a singleton, if it is one.</summary>
    public static SingletonHostBehaviour? SingletonCast(Component? component) => component as SingletonHostBehaviour;

    /// <summary>Makes the component the singleton of its type.</summary>
    private protected abstract void Register();

    /// <summary>Builds the registry, once, when it is first read.</summary>
    private static class Initializer
    {
        static Initializer()
        {
            if (Template.Find(resourceName) is not { } template)
            {
                Log.Error($"The registry template \"{resourceName}\" is missing.");
                return;
            }

            Registry = template.Build();
            Registry.Persist();
            foreach (var component in Registry.Components.OfType<SingletonHostBehaviour>())
            {
                component.Register();
                singletonCount++;
            }

            Registry.Send("SingletonAwake");
            Registry.Send("SingletonStart");
        }

        public static Node? Registry { get; }

        public static int singletonCount { get; }
    }
}
