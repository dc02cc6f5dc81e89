/*
 * Covers the desktop's links and mails, the build settings and the event journal. The link tests
 * replace the opener with one that accepts everything, so nothing is launched and LastOpened shows
 * what would have gone out. The journal test needs a launched scene and a data folder of its own,
 * so it runs through Fresh.
 */
using System.Text.Json.Nodes;
using Quillmere.Services.Analytics;
using Quillmere.Services.Links;

namespace Quillmere.Tests.Services;

public sealed class PhoneTests
{
    [Theory]
    [InlineData("https://example.org/a b", "https://example.org/a%20b")]
    [InlineData("http://example.org/", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/usr/bin/yes", null)]
    [InlineData("--help", null)]
    [InlineData("", null)]
    public void OnlyHttpsLinksReachTheSystem(string link, string? opened)
    {
        var links = new DesktopLinks { Opener = _ => true };
        // A null expectation stands for a refused link: Open returns false and LastOpened stays
        // null.
        Assert.Equal((opened is not null, opened), (links.Open(link), links.LastOpened?.AbsoluteUri));
    }

    [Fact]
    public void AMailIsEscapedAndNeedsAMailboxUnlessItIsShared()
    {
        var links = new DesktopLinks { Opener = _ => true };
        Assert.False(links.SendMail([""], "Help", "text"));
        Assert.True(links.SendMail(["help@example.org"], "A&B", "1\n2&bcc=x"));
        // The "&" in the body becomes %26, so it cannot begin a bcc field of its own, and the line
        // feed becomes the pair %0D%0A.
        Assert.Equal("mailto:help@example.org?subject=A%26B&body=1%0D%0A2%26bcc%3Dx", links.LastOpened!.AbsoluteUri);
        Assert.True(links.Share("Score", "42"));
        Assert.Equal("mailto:?subject=Score&body=42", links.LastOpened.AbsoluteUri);
    }

    [Fact]
    public void TheShippedSettingsNameNoHostAndDamagedOnesNothing()
    {
        var shipped = BuildSettings.Load(Path.Combine(AppContext.BaseDirectory, BuildSettings.FileName));
        Assert.Matches("^[0-9]{8}$", shipped.CipherPassword);
        Assert.Equal("", shipped.ConfigHost + shipped.CloudSaveHost + shipped.StoreHost + shipped.PrivacyPolicyLink);
        // The test assembly is a file that exists but holds no settings. Loading it must give
        // blank settings rather than throw.
        Assert.Equal("", BuildSettings.Load(typeof(PhoneTests).Assembly.Location).CipherPassword);
    }

    [Fact]
    public void TheJournalDropsItsOldestEventsAndKeepsWholeLines() => Fresh.Run(() =>
    {
        Launch.Scene();
        for (int i = 0; i < 50; i++)
        {
            AnalyticeManager.FlurryLog(false, $"event{i}", "filler", new string('x', 5000));
        }

        string[] lines = DataFiles.ReadLines("events.jsonl");
        string[] names = [.. lines.Select(line => (string)JsonNode.Parse(line)!["event"]!)];
        // The names left must be the tail of the sequence: if 20 lines remain, they are event30 to
        // event49. A line cut in two would already have failed to parse.
        Assert.Equal(Enumerable.Range(0, 50).TakeLast(names.Length).Select(i => $"event{i}"), names);
        // A line is a little over 5000 characters long. The journal must therefore keep at least
        // about half its limit, and at most the limit plus one line.
        Assert.InRange(names.Length, EventJournal.SizeLimit / 2 / 5100, EventJournal.SizeLimit / 5000 + 1);
    });
}
