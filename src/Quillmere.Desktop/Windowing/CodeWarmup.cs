using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using Quillmere.Arcade.Common;
using Quillmere.Desktop.Rendering;

namespace Quillmere.Desktop.Windowing;

/// <summary>Compiles the game's code on a background thread, so that a screen's first opening need not.</summary>
internal static class CodeWarmup
{
    private const BindingFlags Everything = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    private const int CalleeDepth = 3;

    // How far the calls of an arcade game's own code are followed into the code below it before anything else.
    private const int ReachDepth = 6;

    private static readonly ParallelOptions Helpers =
        new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 4) };

    // An arcade game's first contacts would otherwise compile a hundred methods of these on the main thread.
    private static readonly string[] PhysicsLibraries = ["Jitter2", "Aether.Physics2D"];

    // The parts of the engine that an arcade game's play runs on, much of it through overrides that no call names.
    private static readonly string[] PlayParts = ["Solids", "Bodies2D", "World2D", "Models", "Immediate", "Animation",
        "Input"];

    private static readonly TaskCompletionSource Reach = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private static int started;

    /// <summary>Done once the drawing of scenes with meshes is compiled: first, for an arcade game.</summary>
    public static Task Reached => Reach.Task;

    /// <summary>Starts compiling every method of the game's assemblies that needs no type arguments.</summary>
    /// <remarks>Only the game that runs and the parts below it are compiled: code takes memory.</remarks>
    public static void Start(GameApp game)
    {
        if (Interlocked.Exchange(ref started, 1) == 1)
        {
            return;
        }

        var top = game.GetType().Assembly;
        var below = top.GetReferencedAssemblies().Select(name => name.Name)
            .Where(name => name!.StartsWith("Quillmere.", StringComparison.Ordinal));
        var assemblies = AppDomain.CurrentDomain.GetAssemblies().Where(assembly =>
            assembly == top || assembly == typeof(CodeWarmup).Assembly || below.Contains(assembly.GetName().Name));
        var (own, play) = (Array.Empty<Type>(), Array.Empty<Type>());
        if (game is ArcadeGame)
        {
            // A game's first scenes call its own code and what that reaches, which a player may open at once.
            own = TypesIn(top, game.GetType().Namespace!, typeof(ArcadeGame).Namespace!);
            var engine = typeof(GameApp).Assembly;
            play = TypesIn(engine, [.. PlayParts.Select(part => $"{engine.GetName().Name}.{part}")]);
            assemblies = PhysicsLibraries.Select(name => Assembly.Load(name)).Concat(assemblies);
        }

        new Thread(() =>
        {
            // The window rehearses drawing scenes once that code is ready, while the game's own is compiled.
            if (own.Length > 0)
            {
                CompileReach([typeof(SceneRenderer), typeof(SceneRehearsal)]);
            }

            Reach.SetResult();
            CompileReach(own);
            CompileReach(play);
            CompileAll(assemblies);
        })
        { IsBackground = true, Priority = ThreadPriority.Lowest }.Start();
    }

    private static bool IsOurs(Type type) =>
        type.Assembly.GetName().Name!.StartsWith("Quillmere.", StringComparison.Ordinal);

    // The types of an assembly in some namespaces or below them.
    private static Type[] TypesIn(Assembly assembly, params string[] spaces) => [.. TypesOf(assembly).Where(type =>
        type.Namespace is { } name
        && spaces.Any(space => name == space || name.StartsWith(space + ".", StringComparison.Ordinal)))];

    // Breadth first from the types' own methods, through every call that names its method outright; a type that is
    // created brings in all of its methods and its bases', which the engine calls through their overrides. Each
    // step's methods are compiled side by side.
    private static void CompileReach(IEnumerable<Type> types)
    {
        var (seen, created) = (new HashSet<MethodBase>(), new ConcurrentDictionary<Type, bool>());
        var next = types.Where(type => !type.ContainsGenericParameters).SelectMany(MethodsOf).ToArray();
        for (var depth = 0; depth <= ReachDepth && next.Length > 0; depth++)
        {
            var found = new ConcurrentBag<MethodBase>();
            Parallel.ForEach(next.Where(seen.Add).ToArray(), Helpers, method =>
            {
                Prepare(method, ClosedCallees.Instantiation(method));
                foreach (var callee in ClosedCallees.Called(method))
                {
                    found.Add(callee);
                    for (var type = callee is ConstructorInfo ? callee.DeclaringType : null;
                         type != null && IsOurs(type) && created.TryAdd(type, true);
                         type = type.BaseType)
                    {
                        Array.ForEach([.. MethodsOf(type)], found.Add);
                    }
                }
            });
            next = [.. found];
        }
    }

    private static IEnumerable<MethodBase> MethodsOf(Type type) =>
        type.GetMethods(Everything).Cast<MethodBase>().Concat(type.GetConstructors(Everything)).Where(method =>
            !method.IsAbstract && !method.ContainsGenericParameters
            && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl));

    private static void CompileAll(IEnumerable<Assembly> assemblies)
    {
        var callees = new HashSet<MethodBase>();
        foreach (var type in assemblies.SelectMany(TypesOf).Where(type => !type.ContainsGenericParameters))
        {
            // A call into a native library would look for that library now: it waits for its first call.
            foreach (var method in MethodsOf(type))
            {
                Prepare(method, null);
                callees.UnionWith(ClosedCallees.Of(method));
            }
        }

        // The generic instances that the game calls, and those that they call in turn, such as a query's parts.
        for (var depth = 0; depth < CalleeDepth && callees.Count > 0; depth++)
        {
            var next = new HashSet<MethodBase>();
            foreach (var callee in callees)
            {
                Prepare(callee, ClosedCallees.Instantiation(callee));
                next.UnionWith(ClosedCallees.Of(callee));
            }

            callees = next;
        }
    }

    private static void Prepare(MethodBase method, RuntimeTypeHandle[]? instantiation)
    {
        try
        {
            if (instantiation == null)
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
            else
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
            }
        }
        catch (Exception)
        {
            // Whatever stops it here, such a method is compiled when it is first called, as any would be.
        }
    }

    private static Type[] TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return [.. partly.Types.OfType<Type>()];
        }
    }
}
