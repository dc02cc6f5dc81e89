/*
 * Polls the state each frame and keeps the slide's progress in the track's alpha alone, from which
 * the knob's position follows.
 */
namespace Quillmere.WordGame.Kit;

/// <summary>Slides a switch's knob, and lights its track, after a state.</summary>
public sealed class SwitchSlide(Func<bool> isOn, Node knob, Image lit) : Component
{
    private const float Seconds = 0.12f;

    private float Aim => isOn() ? 1 : 0;

    protected override void OnEnable() => Show(Aim);

    protected override void Update() => Show(Maths.MoveTowards(lit.Alpha, Aim, Time.RealDelta / Seconds));

    private void Show(float amount)
    {
        lit.Alpha = amount;
        // On a 136 by 74 switch, x runs from -31 to 31.
        knob.Position = new Vector2((amount - 0.5f) * (Node.Width - Node.Height), 0);
    }
}
