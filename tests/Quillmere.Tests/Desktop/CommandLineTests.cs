/*
 * Runs the program as a separate process with bad arguments and checks its exit code and what it
 * prints.
 */
using Quillmere.Tools;

namespace Quillmere.Tests.Desktop;

public class CommandLineTests
{
    [Theory]
    [InlineData("--size 0x5", "Usage:")]
    [InlineData("--language german", "two letters")]
    [InlineData("--language xx", "no language 'xx'. The languages are: en, de, es")]
    [InlineData("--seed abc", "--seed takes a whole number, such as 42, not 'abc'.")]
    [InlineData("--nonsense", "Usage:")]
    [InlineData("arcade pinball", "no arcade game named 'pinball'")]
    public void BadInputGetsAMessageAndANonZeroExit(string arguments, string message)
    {
        var (code, output) = Fresh.Execute(Tool.Sibling("quillmere", arguments.Split(' ')));
        Assert.NotEqual(0, code);
        Assert.Contains(message, output);
        // Stack trace lines start with this text, and unhandled exceptions are printed with their
        // type name, so either would mean a crash instead of a message.
        Assert.DoesNotContain("   at ", output);
        Assert.DoesNotContain("System.", output);
    }
}
