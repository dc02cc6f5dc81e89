namespace Quillmere.Services.Native;

/// <summary>The way to the classes on the phone's side, and to its interface thread.</summary>
public interface INativeBridge
{
    /// <summary>Whether every call is logged.</summary>
    bool DebugOutput { get; set; }

    /// <summary>The app's running activity.</summary>
    INativeObject Activity { get; }

    /// <summary>A class, for its static members.</summary>
    INativeObject ClassOf(string className);

    /// <summary>A new object of a class.</summary>
    INativeObject Create(string className);

    /// <summary>Posts work to the interface thread, which takes it in order.</summary>
    void RunOnUiThread(Action work);
}
