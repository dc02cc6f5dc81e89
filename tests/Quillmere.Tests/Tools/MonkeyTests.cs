/*
 * Runs the monkey tool in a separate process with four seeds; a nonzero exit code fails the test
 * and shows the tool's output.
 */
using Quillmere.Tools;

namespace Quillmere.Tests.Tools;

public class MonkeyTests
{
    [Fact]
    public void AFewSeedsOfRandomPlayPass()
    {
        var (code, output) = Fresh.Execute(Tool.Sibling("Quillmere.Tools", "monkey", "--seeds", "4", "--minutes", "5"));
        Assert.True(code == 0, output);
    }
}
