using System.Diagnostics;
using Quillmere.Tools.Driving;

namespace Quillmere.Tools.Bench;

/// <summary>Draws and times the frames in which a popup opens or a level is built, and those just after.</summary>
internal sealed class PopupWatch
{
    private const int WatchedFrames = 25;

    private readonly Stopwatch sinceLastFrame = Stopwatch.StartNew();
    private (tanchuang? Popup, int Level) seen;
    private int framesLeft;
    private bool sceneIsNew = true;

    public double WorstMilliseconds { get; private set; }

    public void Attach(Driver game)
    {
        Stage.SceneLoaded += () => sceneIsNew = true;
        game.FrameEnded += () => EndFrame(game);
    }

    private void EndFrame(Driver game)
    {
        var now = (tanchuang.nowPopup, ShareClass.guan);
        framesLeft = sceneIsNew ? 0 : now != seen ? WatchedFrames : framesLeft - 1;
        if (framesLeft > 0)
        {
            game.Window!.Present();
            var taken = sinceLastFrame.Elapsed.TotalMilliseconds;
            WorstMilliseconds = Math.Max(WorstMilliseconds, taken);
            Log.Info($"{taken:F0} ms: frame {WatchedFrames - framesLeft} of {tanchuang.tcName ?? "a level"}");
        }
        else if (sceneIsNew)
        {
            // A player has the scene before them by the time that anything opens on it.
            game.Window!.Capture();
        }

        (seen, sceneIsNew) = (now, false);
        sinceLastFrame.Restart();
    }
}
