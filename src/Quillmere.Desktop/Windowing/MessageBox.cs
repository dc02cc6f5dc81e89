namespace Quillmere.Desktop.Windowing;

/// <summary>Says why the game cannot go on in a box on the desktop, where a player looks, not on a console.</summary>
internal static class MessageBox
{
    /// <summary>Shows the message and waits until it is closed; false when there is no display to show it on.</summary>
    public static bool ShowError(string title, string message)
    {
        try
        {
            return Sdl.ShowSimpleMessageBox(Sdl.ErrorBox, title, message, 0) == 0;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }
}
