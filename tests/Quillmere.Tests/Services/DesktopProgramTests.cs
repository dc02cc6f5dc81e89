/*
 * Checks on Linux how links and notifications are handed to the desktop's programs, first with
 * none installed and then with two shell scripts that record their arguments. The scripts sit in
 * the data folder, which becomes the whole PATH, so no real program of the machine can answer.
 * ArgumentsOf reads back what a script recorded.
 */
using Quillmere.Services.Notifications;
using Quillmere.WordGame;

namespace Quillmere.Tests.Services;

public sealed class DesktopProgramTests
{
    [Fact]
    public void TheOpenerAndTheNotifierGetWholeArgumentsAndMayBeMissing() => Fresh.Run(() =>
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        // Without a driver, which would keep everything from the desktop.
        Runtime.Start(new WordGameApp(), new RuntimeOptions { DataFolder = Fresh.DataFolder });
        // The folder holds neither program yet, so opening a link must return false and notifying
        // must not throw.
        Environment.SetEnvironmentVariable("PATH", Fresh.DataFolder);
        var notify = ((DesktopNotifications)Phone.Notifications).Notifier;
        var reminder = new Notification("Quillmere", "--help \"$(id)\"; Ärger", "heart", "#0099ff");
        Assert.False(Phone.Links.Open("https://example.org/"));
        notify(reminder);

        foreach (string program in new[] { "xdg-open", "notify-send" })
        {
            // Each script writes its arguments one to a line into a file named after itself plus
            // ".got". The closing "end" marks the record as complete.
            File.WriteAllText(DataFiles.PathOf(program), "#!/bin/sh\nprintf '%s\\n' \"$@\" end > \"$0.got\"\n");
            File.SetUnixFileMode(DataFiles.PathOf(program), UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }

        Assert.True(Phone.Links.Open("https://example.org/?a=$(id)&b=c d"));
        notify(reminder);
        Assert.Equal(["https://example.org/?a=$(id)&b=c%20d"], ArgumentsOf("xdg-open"));
        // The text starts with "--help", so the "--" before it is what keeps it from being read as
        // an option.
        Assert.Equal(["--", "Quillmere", reminder.Text], ArgumentsOf("notify-send"));
    });

    private static string[] ArgumentsOf(string program)
    {
        // The program runs on its own and may be caught halfway through writing, so this waits up
        // to a minute for the last line to be "end".
        Assert.True(SpinWait.SpinUntil(() => DataFiles.ReadLines(program + ".got") is [.., "end"], 60_000));
        return DataFiles.ReadLines(program + ".got")[..^1];
    }
}
