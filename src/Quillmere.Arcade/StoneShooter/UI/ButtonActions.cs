/*
 * Relays the Resume button to subscribers through a static event; Restart loads scene 0.
 */
namespace Quillmere.Arcade.StoneShooter.UI;

/// <summary>What the panel's buttons do.</summary>
public static class ButtonActions
{
    public static event Action? OnResumed;

    public static void Resume() => OnResumed?.Invoke();

    public static void Restart() => Stage.Load(0);
}
