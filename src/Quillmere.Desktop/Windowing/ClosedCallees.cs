using System.Reflection;
using System.Reflection.Emit;

namespace Quillmere.Desktop.Windowing;

/// <summary>
/// Finds the generic methods that a method calls with every type argument given, such as a list of vectors' Add:
/// each such instance is compiled on its own, and no list of the game's methods names it.
/// </summary>
public static class ClosedCallees
{
    private static readonly Dictionary<ushort, OpCode> ByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => (ushort)code.Value);

    /// <summary>The closed generic methods and constructors that a method's body calls, creates or points to.</summary>
    public static IEnumerable<MethodBase> Of(MethodBase method) => Called(method).Where(IsClosedGeneric);

    /// <summary>Every method and constructor with a body that a method's body calls, creates or points to.</summary>
    public static IEnumerable<MethodBase> Called(MethodBase method)
    {
        var code = Body(method);
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            var value = code[at] == 0xFE && at + 1 < code.Length ? (ushort)(0xFE00 | code[at + 1]) : code[at];
            if (!ByValue.TryGetValue(value, out var opCode))
            {
                yield break;
            }

            at += opCode.Size;
            if (opCode.OperandType == OperandType.InlineMethod && at + 4 <= code.Length
                && Resolve(method.Module, BitConverter.ToInt32(code, at), typeArguments, methodArguments) is { } callee
                && !callee.ContainsGenericParameters && !callee.IsAbstract
                && !callee.Attributes.HasFlag(MethodAttributes.PinvokeImpl))
            {
                yield return callee;
            }

            at += OperandSize(opCode.OperandType, code, at);
        }
    }

    /// <summary>The type arguments to compile a closed generic method with: its type's, then its own.</summary>
    public static RuntimeTypeHandle[] Instantiation(MethodBase method) =>
    [
        .. (method.DeclaringType?.GetGenericArguments() ?? []).Concat(method.IsGenericMethod
            ? method.GetGenericArguments()
            : []).Select(type => type.TypeHandle),
    ];

    private static byte[] Body(MethodBase method)
    {
        try
        {
            return method.GetMethodBody()?.GetILAsByteArray() ?? [];
        }
        catch (Exception)
        {
            return [];
        }
    }

    private static bool IsClosedGeneric(MethodBase method) =>
        method.IsGenericMethod || method.DeclaringType is { IsConstructedGenericType: true };

    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception)
        {
            // A token that reflection cannot follow is left to be compiled at its first call.
            return null;
        }
    }

    private static int OperandSize(OperandType type, byte[] code, int at) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch when at + 4 <= code.Length => 4 + (4 * BitConverter.ToInt32(code, at)),
        _ => 4,
    };
}
