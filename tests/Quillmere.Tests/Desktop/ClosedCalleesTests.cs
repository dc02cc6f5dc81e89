/*
 * Checks what is read out of a compiled method body: Of gives the closed generic calls in it, and
 * Called gives the calls that have a body. The private static methods at the end are samples,
 * looked up by name through reflection. They are not run; only their compiled instructions matter,
 * so a change to their statements changes what the tests find.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Quillmere.Desktop.Windowing;

namespace Quillmere.Tests.Desktop;

public sealed class ClosedCalleesTests
{
    [Theory]
    [InlineData(nameof(Points), "List`1.Add", "Enumerable.Where")]
    [InlineData(nameof(AfterASwitch), "List`1..ctor", "List`1.Add")]
    public void TheClosedGenericCallsOfAMethodAreFoundAndCompile(string name, string first, string second)
    {
        var method = typeof(ClosedCalleesTests).GetMethod(name, BindingFlags.NonPublic | BindingFlags.Static)!;
        var found = ClosedCallees.Of(method).ToList();
        var names = found.Select(callee => $"{callee.DeclaringType!.Name}.{callee.Name}").ToList();
        Assert.Contains(first, names);
        Assert.Contains(second, names);
        // PrepareMethod compiles a callee without running it and throws when the handle and the
        // type arguments do not belong together, so this checks Instantiation as well as Of.
        Assert.All(found, callee =>
            RuntimeHelpers.PrepareMethod(callee.MethodHandle, ClosedCallees.Instantiation(callee)));
    }

    [Fact]
    public void EveryCallWithABodyIsFoundAndNoneThatHasNone()
    {
        var method = typeof(ClosedCalleesTests).GetMethod(nameof(Calls), BindingFlags.NonPublic | BindingFlags.Static)!;
        var names = ClosedCallees.Called(method).Select(callee => $"{callee.DeclaringType!.Name}.{callee.Name}");
        // The order counts too: Points must be called before Count can be read from its result.
        Assert.Equal(["ClosedCalleesTests.Points", "List`1.get_Count"], names);
    }

    // The interface's Dispose has no body of its own to compile.
    private static int Calls(IDisposable thing)
    {
        thing.Dispose();
        return Points().Count;
    }

    private static List<Vector2> Points()
    {
        var points = new List<Vector2>();
        points.Add(Vector2.One);
        return [.. points.Where(point => point.X > 0)];
    }

    // A jump table and eight-byte constants come before the calls, which the reading must step over.
    private static List<Vector2> AfterASwitch(int kind, long big, double real)
    {
        // 3_000_000_000 is above int.MaxValue, so it needs an eight-byte integer, and 2.5 is an
        // eight-byte double.
        var offset = kind switch
        {
            0 => 1f,
            1 => 2f,
            2 => 3f,
            3 => 5f,
            _ => (float)(big + 3_000_000_000L + (real * 2.5)),
        };
        var points = new List<Vector2>();
        points.Add(new Vector2(offset));
        return points;
    }
}
