namespace Quillmere.Engine;

/// <summary>The running program as a game sees it.</summary>
public static class App
{
    private static readonly List<Task> Farewells = [];

    /// <summary>What the program was started with.</summary>
    public static RuntimeOptions Options { get; internal set; } = new();

    /// <summary>The frames a second that the window aims for.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether the window is minimised.</summary>
    public static bool Minimised { get; internal set; }

    /// <summary>Whether the game is in the background: minimised, or under a <see cref="SystemSheet"/>.</summary>
    public static bool Paused { get; internal set; }

    /// <summary>Whether the program ends after this frame.</summary>
    public static bool Quitting { get; private set; }

    /// <summary>Why the game could not go on, in words for the player.</summary>
    public static string? FailureMessage { get; private set; }

    /// <summary>Ends the program after this frame.</summary>
    public static void Quit() => Quitting = true;

    /// <summary>Ends the program after this frame with a message, and without the quit calls or another save.</summary>
    public static void Fail(string message)
    {
        Log.Error(message);
        FailureMessage ??= message;
        Quit();
    }

    /// <summary>Keeps the process alive, with its window closed, until the task ends by its own time-out.</summary>
    public static void FinishBeforeExit(Task task) => Farewells.Add(task);

    /// <summary>Waits for the tasks given to <see cref="FinishBeforeExit"/>.</summary>
    public static void AwaitFarewells() => Task.WhenAll(Farewells).ContinueWith(_ => { }).Wait();
}
