using System.Reflection;
using System.Runtime.CompilerServices;
using Quillmere.Arcade.Common;

namespace Quillmere.Desktop.Windowing;

/// <summary>Compiles the game's code on a background thread, so that a screen's first opening need not.</summary>
internal static class CodeWarmup
{
    private const BindingFlags Everything = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    private const int CalleeDepth = 3;

    // An arcade game's first contacts would otherwise compile a hundred methods of these on the main thread.
    private static readonly string[] PhysicsLibraries = ["Jitter2", "Aether.Physics2D"];

    /// <summary>Starts compiling every method of the game's assemblies that needs no type arguments.</summary>
    /// <remarks>Only the game that runs and the parts below it are compiled: code takes memory.</remarks>
    public static void Start(GameApp game)
    {
        var top = game.GetType().Assembly;
        var below = top.GetReferencedAssemblies().Select(name => name.Name)
            .Where(name => name!.StartsWith("Quillmere.", StringComparison.Ordinal));
        var assemblies = AppDomain.CurrentDomain.GetAssemblies().Where(assembly =>
            assembly == top || assembly == typeof(CodeWarmup).Assembly || below.Contains(assembly.GetName().Name));
        if (game is ArcadeGame)
        {
            assemblies = PhysicsLibraries.Select(name => Assembly.Load(name)).Concat(assemblies);
        }

        new Thread(() => CompileAll(assemblies)) { IsBackground = true, Priority = ThreadPriority.Lowest }.Start();
    }

    private static void CompileAll(IEnumerable<Assembly> assemblies)
    {
        var callees = new HashSet<MethodBase>();
        foreach (var type in assemblies.SelectMany(TypesOf).Where(type => !type.ContainsGenericParameters))
        {
            var methods = type.GetMethods(Everything).Cast<MethodBase>().Concat(type.GetConstructors(Everything));
            // A call into a native library would look for that library now: it waits for its first call.
            var compiled = methods.Where(m => !m.IsAbstract && !m.ContainsGenericParameters
                && !m.Attributes.HasFlag(MethodAttributes.PinvokeImpl));
            foreach (var method in compiled)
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
