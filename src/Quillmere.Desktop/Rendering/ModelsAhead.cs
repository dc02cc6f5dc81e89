using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using Quillmere.Arcade.Common;
using Quillmere.Desktop.Windowing;

namespace Quillmere.Desktop.Rendering;

/// <summary>
/// Builds an arcade game's models on a worker and has the window rehearse drawing scenes, so that the first scene
/// with meshes neither builds them, nor uploads them, nor compiles the code that draws them, in its first frame.
/// </summary>
public static class ModelsAhead
{
    private const BindingFlags Shared = BindingFlags.DeclaredOnly | BindingFlags.Static | BindingFlags.Public
        | BindingFlags.NonPublic;

    // What a model's holder may keep besides its meshes, so that building it on a worker touches nothing shared.
    private static readonly Type[] PlainTypes = [typeof(string), typeof(Vector2), typeof(Vector3), typeof(Colour)];

    /// <summary>Starts, if the game has models of its own; the rehearsal waits for the code to be compiled.</summary>
    internal static void Start(GameApp game, Renderer renderer)
    {
        if (game is not ArcadeGame arcade || !Holders(game.GetType().Namespace!).Any())
        {
            return;
        }

        var models = new ConcurrentQueue<Mesh>();
        renderer.RehearseScenes(models, CodeWarmup.Reached);
        new Thread(() =>
        {
            foreach (var mesh in Build(arcade))
            {
                models.Enqueue(mesh);
            }
        })
        { IsBackground = true }.Start();
    }

    /// <summary>
    /// Builds the models that an arcade game keeps, and those of the common scenery if it has any, giving each once
    /// it is built.
    /// </summary>
    public static IEnumerable<Mesh> Build(ArcadeGame game)
    {
        var (patches, own) = (new List<(int First, int Count)>(), Holders(game.GetType().Namespace!).ToArray());
        foreach (var holder in own.Length == 0 ? own : [.. own, .. Holders(typeof(ArcadeGame).Namespace!)])
        {
            try
            {
                RuntimeHelpers.RunClassConstructor(holder.TypeHandle);
            }
            catch (TypeInitializationException)
            {
                // The game meets the same failure where it first uses the type, and reports it there.
                continue;
            }

            var meshes = Fields(holder).Where(IsModel).SelectMany(field => field.GetValue(null) switch
            {
                Mesh mesh => [mesh],
                Mesh[] many => many,
                _ => [],
            });
            foreach (var mesh in meshes.OfType<Mesh>())
            {
                // Works out the bounds of the mesh's patches now, which its first drawing would otherwise do.
                mesh.FindVisible(Matrix4x4.Identity, patches);
                yield return mesh;
            }
        }
    }

    // The types of a namespace that keep meshes, and nothing else but plain values, in their static fields.
    private static IEnumerable<Type> Holders(string space) => typeof(ArcadeGame).Assembly.GetTypes().Where(type =>
        type.Namespace == space && !type.ContainsGenericParameters && Fields(type).Any(IsModel)
        && Fields(type).All(field => IsModel(field) || IsPlain(field.FieldType)));

    private static FieldInfo[] Fields(Type type) => type.GetFields(Shared);

    private static bool IsModel(FieldInfo field) =>
        field.FieldType == typeof(Mesh) || field.FieldType == typeof(Mesh[]);

    private static bool IsPlain(Type type) => type.IsPrimitive || type.IsEnum || PlainTypes.Contains(type)
        || (type.IsArray && IsPlain(type.GetElementType()!));
}
