using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Quillmere.Desktop.Rendering;
using Xna = Microsoft.Xna.Framework;

namespace Quillmere.Desktop.Windowing;

/// <summary>The desktop window. The window library opens it; the frame loop and the events are our own.</summary>
public sealed class GameWindow : IDisposable
{
    /// <summary>What the log says when the first frame is on screen.</summary>
    public const string FirstFrameNote = "The first frame is shown.";

    private const float ShareOfDisplay = 0.9f;
    private const int SmallestSide = 120;
    private const int MinimisedMilliseconds = 250;
    private const int IconSide = 128;
    private const int FramesToSettle = 10;

    // How long the last frame may stay up while new pictures are rasterised, rather than show a frame with holes.
    private static readonly TimeSpan PicturePatience = TimeSpan.FromMilliseconds(250);

    // A frame that lacks pictures waits for them up to this long after its step began, rather than stay unseen.
    private static readonly long CatchUpTicks = Stopwatch.Frequency * 22 / 1000;

    private readonly Xna.Game host;
    private readonly GameApp game;
    private readonly EventPump events = new();
    private readonly Stopwatch sinceComplete = Stopwatch.StartNew();
    private Task<Pixels?>? icon;
    private object? listedFor;
    private Vector2 listedAt;
    private Vector2 lastSize;
    private int sizeKept;
    private bool keptAwake;
    private bool anyFrameShown;
    private int framesToCollection;
    private object? lastSubject;

    /// <summary>Opens a window of a size, or of the game's shape fitted to the display.</summary>
    /// <exception cref="LaunchException">There is no display, or it has no OpenGL.</exception>
    public GameWindow(GameApp game, Vector2? size, bool waitsForDisplay = true)
    {
        this.game = game;
        // An arcade game's first scenes can follow at once, so its code is compiled while the window opens.
        if (game is Arcade.Common.ArcadeGame)
        {
            CodeWarmup.Start(game);
        }

        // Full collections then run in the background instead of holding a frame up. Between scenes, where
        // much has just been let go, one is started without waiting for it, once the new scene's first frames,
        // its heaviest, are past: even a background collection holds the frame that starts it for a moment.
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        Stage.SceneLoaded += () => framesToCollection = FramesToSettle;
        icon = Task.Run(() => Resources.Text("Sprite/icon") is { } svg
            ? Pixels.Of(new Picture("icon", svg), IconSide, IconSide)
            : null);
        try
        {
            Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
            host = new Xna.Game { IsMouseVisible = true };
            OpenDevice(size ?? FitToDisplay(game.Shape), waitsForDisplay);
        }
        catch (Exception exception) when (exception is not LaunchException)
        {
            throw new LaunchException("Quillmere cannot open its window: it needs a display with OpenGL.", exception);
        }

        host.Window.Title = game.Title;
        host.Window.AllowUserResizing = true;
        Sdl.SetWindowMinimumSize(host.Window.Handle, SmallestSide, SmallestSide);
        Sdl.ShowWindow(host.Window.Handle);
        Sdl.EnableScreenSaver();
        Sdl.StartTextInput();

        // The back buffer takes the window's size only with its first swap.
        host.GraphicsDevice.Clear(Xna.Color.Black);
        host.GraphicsDevice.Present();
        Renderer = new Renderer(host.GraphicsDevice);
        ModelsAhead.Start(game, Renderer);
        Screen.Capture = () => Capture().ToPng();
    }

    public Renderer Renderer { get; }

    /// <summary>The window's size in pixels.</summary>
    public Vector2 Size
    {
        get
        {
            Sdl.GetWindowSize(host.Window.Handle, out var width, out var height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Plays the started game in real time until it quits.</summary>
    public void Run()
    {
        var clock = Stopwatch.StartNew();
        var (last, due) = (0.0, 0.0);
        while (!App.Quitting)
        {
            events.Pump(App.Minimised && InputQueue.IsEmpty ? MinimisedMilliseconds : 0);
            FollowWindow();
            var now = clock.Elapsed.TotalSeconds;
            Runtime.Step((float)(now - last));
            last = now;
            Xna.FrameworkDispatcher.Update();
            if (!App.Minimised)
            {
                Present();
            }

            due = Math.Max(due + 1.0 / App.TargetFrameRate, now);
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(due - clock.Elapsed.TotalSeconds, 0)));
        }
    }

    /// <summary>Shows the last step's drawing, unless its pictures are about to be ready. Says if it did.</summary>
    public bool Present()
    {
        if (Renderer.Prepare(Runtime.Drawn) || Renderer.CatchUp(Runtime.Drawn, Runtime.StepStartedAt + CatchUpTicks))
        {
            sinceComplete.Restart();
        }
        else if (sinceComplete.Elapsed < PicturePatience)
        {
            return false;
        }

        Renderer.Draw(Runtime.Drawn);
        host.GraphicsDevice.Present();
        if (!anyFrameShown)
        {
            anyFrameShown = true;
            Log.Info(FirstFrameNote);
            CodeWarmup.Start(game);
        }

        ListAhead();
        if (framesToCollection > 0 && --framesToCollection == 0)
        {
            CollectInBackground();
        }

        return true;
    }

    /// <summary>The last step's drawing, with every picture at its full sharpness.</summary>
    public Pixels Capture()
    {
        Renderer.PrepareFully(Runtime.Drawn);
        Renderer.Draw(Runtime.Drawn);
        var buffer = host.GraphicsDevice.PresentationParameters;
        var pixels = new Pixels(buffer.BackBufferWidth, buffer.BackBufferHeight);
        host.GraphicsDevice.GetBackBufferData(pixels.Data);
        return pixels;
    }

    public void Dispose() => host.Dispose();

    private static Vector2 FitToDisplay(ScreenShape shape)
    {
        var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        var room = new Vector2(display.Width, display.Height) * ShareOfDisplay / shape.DesignSize;
        return Vector2.Round(shape.DesignSize * Math.Min(Math.Min(room.X, room.Y), 1));
    }

    private static void CollectInBackground() => GC.Collect(2, GCCollectionMode.Forced, blocking: false);

    // Once the first frame is up, the pictures of the look are made for the window's size, and again whenever
    // the look changes or the window has kept a new size for a moment.
    private void ListAhead()
    {
        // The first subject is listed at once, a new one once it has held for a frame, so that a new scene's first
        // frame need not list it too.
        var subject = PicturesAhead.Subject();
        var held = ReferenceEquals(subject, lastSubject) || listedFor == null;
        lastSubject = subject;
        sizeKept = Screen.Size == lastSize ? sizeKept + 1 : 0;
        lastSize = Screen.Size;
        if ((!ReferenceEquals(subject, listedFor) && held) || (Screen.Size != listedAt && sizeKept >= FramesToSettle))
        {
            (listedFor, listedAt) = (subject, Screen.Size);
            Renderer.PrepareAhead(PicturesAhead.List());
        }
    }

    private void OpenDevice(Vector2 size, bool waitsForDisplay)
    {
        // Without a display SDL falls back on drivers whose windows nobody can see.
        if (Marshal.PtrToStringUTF8(Sdl.GetVideoDriver()) is null or "offscreen" or "dummy")
        {
            throw new PlatformNotSupportedException("No video driver has a display.");
        }

        Xna.IGraphicsDeviceManager manager = new Xna.GraphicsDeviceManager(host)
        {
            PreferredBackBufferWidth = (int)size.X,
            PreferredBackBufferHeight = (int)size.Y,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
            SynchronizeWithVerticalRetrace = waitsForDisplay,
        };
        manager.CreateDevice();
        Sdl.SetWindowSize(host.Window.Handle, (int)size.X, (int)size.Y);
        Sdl.SetWindowPosition(host.Window.Handle, Sdl.Centred, Sdl.Centred);
    }

    private void FollowWindow()
    {
        var size = Size;
        if (size != Screen.WindowSize)
        {
            var buffer = host.GraphicsDevice.PresentationParameters;
            (buffer.BackBufferWidth, buffer.BackBufferHeight) = ((int)size.X, (int)size.Y);
            Screen.Resize(size);
        }

        if (keptAwake != Screen.KeepAwake)
        {
            keptAwake = Screen.KeepAwake;
            (keptAwake ? (Action)Sdl.DisableScreenSaver : Sdl.EnableScreenSaver)();
        }

        if (icon is { IsCompletedSuccessfully: true, Result: { } pixels })
        {
            icon = null;
            SetIcon(pixels);
        }
    }

    private unsafe void SetIcon(Pixels pixels)
    {
        fixed (uint* data = pixels.Data)
        {
            var surface = Sdl.CreateSurface(
                (nint)data, pixels.Width, pixels.Height, 32, pixels.Width * 4, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
            Sdl.SetWindowIcon(host.Window.Handle, surface);
            Sdl.FreeSurface(surface);
        }
    }
}
