using System.CommandLine;
using System.Runtime.InteropServices;
using Quillmere.Arcade.Common;
using Quillmere.Desktop.Sound;
using Quillmere.Desktop.Windowing;
using Quillmere.WordGame;

namespace Quillmere.Desktop;

/// <summary>The command line of <c>quillmere</c>.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var options = new GameOptions();
        var name = new Argument<string?>("name") { Arity = ArgumentArity.ZeroOrOne, Description = "The game to open." };
        var arcade = new Command("arcade", "Opens an arcade game; without a name, lists them.") { name };
        var root = new RootCommand("Quillmere: swipe letters on a wheel to fill a small crossword.") { arcade };
        options.AddTo(root);
        root.SetAction(parsed => Play(new WordGameApp(), options.Read(parsed)));
        arcade.SetAction(parsed => parsed.GetValue(name) is { } chosen && ArcadeGame.Find(chosen) is { } game
            ? Play(game, options.Read(parsed))
            : ListArcade(unknown: parsed.GetValue(name)));
        return root.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    private static int Play(GameApp game, RuntimeOptions options)
    {
        // Held to the end, so that a signal also ends the box that may say why the game stopped.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        try
        {
            // A copy refused the folder says so without ever showing the game's window.
            Runtime.Open(options);
            using var speaker = new Speaker();
            using (var window = new GameWindow(game, options.WindowSize))
            {
                Runtime.Start(game, options with { WindowSize = window.Size, Sound = speaker });
                window.Run();
                Runtime.Stop();
            }

            App.AwaitFarewells();
            return App.FailureMessage == null ? 0 : Stop(game, App.FailureMessage);
        }
        catch (LaunchException exception)
        {
            return Stop(game, options.Verbose ? exception.ToString() : exception.Message);
        }
        catch (Exception exception)
        {
            // A fault of ours: the player gets words and the way to the log, the log gets the stack.
            Log.Failure(exception);
            return Stop(game, $"{game.Title} has stopped because of a fault: {exception.Message} "
                + $"The log in {options.DataFolder} tells more.");
        }
    }

    // The console may be nobody's: a game started from the desktop says it in the window library's box too.
    private static int Stop(GameApp game, string message)
    {
        Refuse(message);

        // The game is over: a signal now ends the process at once, and the box holds no file of the data folder.
        App.Quit();
        Runtime.Release();
        MessageBox.ShowError(game.Title, message);
        return 1;
    }

    // A second signal ends the process the usual way, and so does the first once the game is over.
    private static void QuitInGoodOrder(PosixSignalContext signal)
    {
        MessageBox.EndShown();
        signal.Cancel = !App.Quitting;
        App.Quit();
    }

    private static int Refuse(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }

    private static int ListArcade(string? unknown)
    {
        var list = string.Join(Environment.NewLine, ArcadeGame.All.Select(game => $"{game.Name,-17}{game.Controls}"));
        if (unknown != null)
        {
            return Refuse($"There is no arcade game named '{unknown}'. The games are:{Environment.NewLine}{list}");
        }

        Console.WriteLine(list);
        return 0;
    }
}
