using Quillmere.Desktop.Windowing;

namespace Quillmere.Tools.Driving;

/// <summary>Plays a game through real input events on a simulated clock. A process can start only one.</summary>
public sealed partial class Driver : ISoundOutput
{
    /// <summary>The length of a frame in seconds.</summary>
    public const float FrameSeconds = 1 / 60f;

    private readonly List<Exception> failures = [];

    /// <summary>Starts a game, without a window unless asked. English, seed 1 and half size are the defaults.</summary>
    public Driver(GameApp game, RuntimeOptions options, DateTime? now = null, bool window = false)
    {
        var design = game.Shape.DesignSize;
        var size = options.WindowSize ?? design * Math.Min(960 / design.Y, 1);
        Clock = new SimulatedClock(now ?? SimulatedClock.DefaultStart);
        Window = window ? new GameWindow(game, size, waitsForDisplay: false) : null;
        Log.Failed += failures.Add;
        Runtime.Start(game, options with
        {
            WindowSize = size,
            Seed = options.Seed ?? 1,
            Language = options.Language ?? "en",
            Country = options.Country ?? "us",
            Clock = Clock,
            Sound = this,
            Unattended = true,
        });
        Frames(1);
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? FrameEnded;

    /// <summary>The wall clock; set its time to jump.</summary>
    public SimulatedClock Clock { get; }

    public GameWindow? Window { get; }

    /// <summary>The paths of the sounds that have been played, oldest first.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>The callbacks that have failed so far.</summary>
    public IReadOnlyList<Exception> Failures => failures;

    /// <summary>Whether a failed callback makes the step in which it happened throw.</summary>
    public bool StopsOnFailure { get; set; } = true;

    /// <summary>Runs a number of frames.</summary>
    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // A real server needs real time to answer.
            if (WebRequest.AnyPending)
            {
                Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds));
            }

            Clock.Now += TimeSpan.FromSeconds(FrameSeconds);
            Runtime.Step(FrameSeconds);
            FrameEnded?.Invoke();
            ThrowOnFailure();
        }
    }

    /// <summary>Lets some seconds pass.</summary>
    public void Wait(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Runs frames until a condition holds, which it must within some seconds.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = 20,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited >= seconds)
            {
                throw new DriveException($"Waited {seconds} s in vain for {what}. {State()}");
            }

            Frames(1);
        }
    }

    /// <summary>Loads a scene, as the game itself would, and lets it start.</summary>
    public void Open(string scene)
    {
        Stage.Load(scene);
        Frames(2);
    }

    /// <summary>Saves a picture of the window.</summary>
    public void Shot(string file)
    {
        var pixels = Window?.Capture() ?? throw new DriveException("A shot needs --window.");
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, pixels.ToPng());
        ThrowOnFailure();
    }

    /// <summary>Quits as closing the window does.</summary>
    public void Quit()
    {
        Runtime.Stop();
        Window?.Dispose();
        App.AwaitFarewells();
        ThrowOnFailure();
    }

    IDisposable? ISoundOutput.Play(string path, float volume, float pitch, bool loop)
    {
        if (!Sounds.Contains(path) && Resources.Bytes(path) == null)
        {
            Log.Failure(new FileNotFoundException($"The sound {path} is missing."));
        }

        Sounds.Add(path);
        return null;
    }

    private void ThrowOnFailure()
    {
        if (StopsOnFailure && failures.Count > 0)
        {
            var first = failures[0];
            failures.Clear();
            throw new DriveException($"The game failed in {Stage.SceneName}: {first}", first);
        }
    }
}
