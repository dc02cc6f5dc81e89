/*
 * Keeps the bar transparent until its value changes, and fades it out once the value rests. Start
 * hooks the change event and launches Watch, which destroys the node if the handle fills the bar
 * and otherwise polls, comparing the latest value with the last one it noted.
 */
namespace Quillmere.WordGame.Foundation.Effects;

/// <summary>Shows its scrollbar only while it moves, and removes one that has nothing to scroll.</summary>
public sealed class myScrollbar : Component
{
    private const float CheckSeconds = 0.3f;

    private Scrollbar scrbar = null!;
    private CanvasGroup Grop = null!;
    private Tween? fade;
    private float old;
    private float now;

    /// <summary>Shows the bar at once, because it has moved.</summary>
    public void onValueChange()
    {
        // A fade still running would go on lowering the alpha set next.
        fade?.Kill();
        Grop.Alpha = 1;
        now = scrbar.Value;
    }

    protected override void Start()
    {
        scrbar = Node.Require<Scrollbar>();
        scrbar.Changed += _ => onValueChange();
        Grop = Node.Get<CanvasGroup>() ?? Node.Add(new CanvasGroup());
        Grop.Alpha = 0;
        StartRoutine(Watch());
    }

    private IEnumerator<Wait> Watch()
    {
        yield return Wait.Seconds(0.4f);
        if (scrbar.HandleSize >= 1)
        {
            Node.Destroy();
            yield break;
        }

        while (true)
        {
            yield return Wait.Seconds(CheckSeconds);
            // Slow drift adds up, because old stays put below the threshold: from 0.5, 0.506
            // counts as rest but 0.512 as movement.
            if (Math.Abs(now - old) >= 0.01f)
            {
                old = now;
            }
            else if (Grop.Alpha > 0 && fade is not { Alive: true })
            {
                fade = Grop.FadeTo(0, CheckSeconds);
            }
        }
    }
}
