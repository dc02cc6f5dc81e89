using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quillmere.Desktop.Windowing;

/// <summary>Says why the game cannot go on in a box on the desktop, where a player looks, not on a console.</summary>
/// <remarks>
/// On X11 the window library shows the box from a forked copy of the game and waits for it, so that copy is ended
/// with the game: otherwise a box would stay on the desktop after its game had gone.
/// </remarks>
internal static class MessageBox
{
    private static volatile bool showing;

    /// <summary>Shows the message and waits until it is closed; false when there is no display to show it on.</summary>
    public static bool ShowError(string title, string message)
    {
        showing = true;
        try
        {
            return Sdl.ShowSimpleMessageBox(Sdl.ErrorBox, title, message, 0) == 0;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
        finally
        {
            showing = false;
        }
    }

    /// <summary>Ends the process that shows the box, if one is shown, and waits until it is gone.</summary>
    /// <remarks>Any thread may call it. The process is reaped here: the game may end before the library does.</remarks>
    public static void EndShown()
    {
        if (!showing || !OperatingSystem.IsLinux())
        {
            return;
        }

        // Only the box's process is forked without a new program.
        foreach (var pid in ChildProcesses.CopiesOf(Environment.ProcessId))
        {
            try
            {
                using var copy = Process.GetProcessById(pid);
                copy.Kill();
                waitpid(pid, out _, 0);
            }
            catch (Exception error) when (error is ArgumentException or InvalidOperationException
                or System.ComponentModel.Win32Exception)
            {
                // It has ended already.
            }
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int waitpid(int pid, out int status, int options);
}
