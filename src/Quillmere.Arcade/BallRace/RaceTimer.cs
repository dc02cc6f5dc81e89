/*
 * Runs the race clock on the label of its own node, one frame's time at each Update. StartUI
 * resets and stops it for the countdown and then sets it going; a finish or the time-out stops it,
 * and the label keeps its last reading.
 */
using System.Globalization;

namespace Quillmere.Arcade.BallRace;

/// <summary>Counts the race's time down on its label, and calls the time-out.</summary>
public sealed class RaceTimer : Component
{
    public const float RaceSeconds = 90;

    public bool IsRunning = true;
    public Node? FinishUIObject;

    private float secondsRemaining = RaceSeconds;
    private Label text = null!;
    private FinishUI? finishUI;

    /// <summary>A time as minutes, seconds and hundredths.</summary>
    public static string GetFormattedTime(float seconds) => string.Create(
        CultureInfo.InvariantCulture,
        $"{(int)(seconds / 60):00}:{(int)(seconds % 60):00}.{(int)(seconds * 100 % 100):00}");

    public void Reset() => secondsRemaining = RaceSeconds;

    protected override void Start() => (text, finishUI) = (Node.Require<Label>(), FinishUIObject?.Get<FinishUI>());

    protected override void Update()
    {
        if (!IsRunning)
        {
            return;
        }

        // With 0.01 seconds left and a frame of 0.016, time is up now. Stopping the clock keeps
        // the call from repeating, yet this frame still goes on to show zero.
        if (secondsRemaining < Time.Delta && finishUI != null)
        {
            finishUI.DoTimeoutSequence();
            IsRunning = false;
        }

        secondsRemaining = Math.Max(secondsRemaining - Time.Delta, 0);
        // Hundredths are cut off, not rounded: 83.456 shows as 01:23.45.
        text.Text = GetFormattedTime(secondsRemaining);
    }
}
