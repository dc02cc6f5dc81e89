using System.ComponentModel;
using System.Diagnostics;

namespace Quillmere.Services.Notifications;

/// <summary>The desktop's own notifier, where there is one. The texts are arguments and never meet a shell.</summary>
internal static class SystemNotifier
{
    public static void Show(Notification notification)
    {
        if (App.Options.Unattended || !OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            Process.Start("notify-send", ["--", notification.Title, notification.Text]).Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Info("This desktop has no notifier: " + error.Message);
        }
    }
}
