using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillmere.Tests.Harness;

/// <summary>Carries a lambda, with the variables that it captured, to another process of this assembly.</summary>
internal static class Parcel
{
    private const BindingFlags AnyField = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    public static JsonNode? Pack(object? value, Type type) => value switch
    {
        null => null,
        Delegate call => new JsonObject
        {
            ["method"] = call.Method.MetadataToken,
            ["target"] = Pack(call.Target, call.Method.DeclaringType!),
        },
        _ when IsScope(type) => new JsonObject(Variables(type)
            .Select(field => KeyValuePair.Create(field.Name, Pack(field.GetValue(value), field.FieldType)))),
        _ => JsonSerializer.SerializeToNode(value, type, WithFields),
    };

    /// <summary>Rebuilds a value; a lambda's scope is written into that of an existing one, if given.</summary>
    public static object? Unpack(JsonNode? node, Type type, object? into = null)
    {
        if (node == null)
        {
            return null;
        }

        if (type.IsSubclassOf(typeof(Delegate)))
        {
            var method = (MethodInfo)typeof(Parcel).Module.ResolveMethod((int)node["method"]!)!;
            var target = Unpack(node["target"], method.DeclaringType!, (into as Delegate)?.Target);
            return method.CreateDelegate(type, target);
        }

        if (!IsScope(type))
        {
            return node.Deserialize(type, WithFields);
        }

        var scope = into ?? Activator.CreateInstance(type, nonPublic: true)!;
        foreach (var field in Variables(type))
        {
            field.SetValue(scope, Unpack(node[field.Name], field.FieldType, field.GetValue(scope)));
        }

        return scope;
    }

    // A closure, or the test class itself, which is made anew.
    private static bool IsScope(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.Name.EndsWith("Tests", StringComparison.Ordinal);

    // The compiler also keeps delegates that it has already made in a closure, under names like "<>9__1".
    private static IEnumerable<FieldInfo> Variables(Type type) => type.GetFields(AnyField).Where(field =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) && !field.Name.StartsWith("<>9", StringComparison.Ordinal));
}
