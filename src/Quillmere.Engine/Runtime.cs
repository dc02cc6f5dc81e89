namespace Quillmere.Engine;

/// <summary>The frame loop. It needs no window: input is queued, and each step yields a draw list.</summary>
public static class Runtime
{
    /// <summary>The most that one frame advances the game, so that a stall does not fast-forward it.</summary>
    public const float LongestFrame = 0.1f;

    private static float physicsDebt;
    private static bool stopped;
    private static bool folderOpen;

    /// <summary>Raised 50 times a game second, after the components' fixed updates: physics moves on here.</summary>
    public static event Action? PhysicsStep;

    /// <summary>How much of the time to the next physics step has passed, from 0 to 1.</summary>
    public static float StepFraction => Maths.Clamp01(physicsDebt / Time.FixedDelta);

    /// <summary>What the last step drew.</summary>
    public static DrawList Drawn { get; } = new();

    /// <summary>The stopwatch's reading when the last step began, which a window keeps each frame's time by.</summary>
    public static long StepStartedAt { get; private set; }

    /// <summary>Takes the data folder and begins the log, which <see cref="Start"/> does when it is not done.</summary>
    /// <exception cref="LaunchException">Another copy is using the data folder.</exception>
    public static void Open(RuntimeOptions options)
    {
        App.Options = options;
        if (!folderOpen)
        {
            DataFiles.Open();
            Log.Open();
            folderOpen = true;
        }
    }

    /// <summary>Opens the data folder and the game's first scene.</summary>
    /// <exception cref="LaunchException">Another copy is using the data folder.</exception>
    public static void Start(GameApp game, RuntimeOptions options)
    {
        Open(options);
        Prefs.Load();
        Rng.Reseed(options.Seed ?? Random.Shared.Next());
        (Screen.Shape, Screen.Surround) = (game.Shape, game.Surround);
        Screen.Resize(options.WindowSize ?? game.Shape.DesignSize);
        game.Register();
        if (Stage.SceneCount > 0)
        {
            Stage.Load(0);
            Stage.FinishFrame();
        }
    }

    /// <summary>Runs one frame.</summary>
    public static DrawList Step(float seconds)
    {
        if (App.Quitting)
        {
            return Drawn;
        }

        StepStartedAt = System.Diagnostics.Stopwatch.GetTimestamp();
        Time.Advance(Math.Min(seconds, LongestFrame), gameRuns: !App.Paused);
        ComponentLoop.StartNewcomers();
        InputQueue.Deliver();
        Tilt.Advance();
        if (!App.Paused)
        {
            MainThread.Drain();
            StepPhysics();
        }

        ComponentLoop.Run(static component => component.Update());

        // Tweens go first, so that a routine which waits out a tween finds it finished.
        TweenRunner.Advance();
        Scheduler.Advance();
        ComponentLoop.Run(static component => component.LateUpdate());
        Gui.Run();
        Scheduler.EndFrame();
        Stage.FinishFrame();
        ComponentLoop.StartNewcomers();
        SettlePause();
        Prefs.SaveIfDue();
        Draw();
        return Drawn;
    }

    /// <summary>Makes the quit calls, destroys every object and saves.</summary>
    public static void Stop()
    {
        App.Quit();
        if (stopped || App.FailureMessage != null)
        {
            return;
        }

        stopped = true;
        ComponentLoop.Broadcast(static component => component.OnQuit());
        Prefs.Save();
        Stage.Clear(keepPersistent: false);
        Prefs.SaveForGood();
    }

    /// <summary>Closes the data folder's lock and the log: nothing that outlives the game may hold them.</summary>
    public static void Release()
    {
        Log.Close();
        DataFiles.Close();
    }

    private static void StepPhysics()
    {
        var frameDelta = Time.Delta;
        Time.Delta = Time.FixedDelta;
        for (physicsDebt += frameDelta; physicsDebt >= Time.FixedDelta - Time.Slack; physicsDebt -= Time.FixedDelta)
        {
            Camera2D.BeginStep();
            ComponentLoop.Run(static component => component.FixedUpdate());
            Log.Guard(PhysicsStep);
            Camera2D.EndStep();
        }

        Time.Delta = frameDelta;
    }

    // The pause changes only between frames, so the press that closes a sheet never reaches the game beneath.
    private static void SettlePause()
    {
        var paused = App.Minimised || SystemSheet.AnyOpen;
        if (paused == App.Paused)
        {
            return;
        }

        App.Paused = paused;
        ComponentLoop.Broadcast(static component => component.OnPause(App.Paused));
        if (paused)
        {
            Prefs.Save();
        }
    }

    private static void Draw()
    {
        if (!App.Minimised)
        {
            Drawn.Clear();
            Layer.DrawAll(Drawn);
        }
    }
}
