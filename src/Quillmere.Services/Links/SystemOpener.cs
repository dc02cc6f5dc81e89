using System.ComponentModel;
using System.Diagnostics;

namespace Quillmere.Services.Links;

/// <summary>The desktop's own way to open an address. The address is one argument and never meets a shell.</summary>
public static class SystemOpener
{
    public static bool Open(Uri address)
    {
        string link = address.AbsoluteUri;

        // On Windows this asks the system for the scheme's registered program; it starts no command interpreter.
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(link) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link]);
        try
        {
            Process.Start(start)?.Dispose();
            return true;
        }
        catch (Win32Exception error)
        {
            Log.Warning($"No program opens {address.Scheme} links here: {error.Message}");
            return false;
        }
    }
}
