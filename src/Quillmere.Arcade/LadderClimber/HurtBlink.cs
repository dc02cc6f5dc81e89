namespace Quillmere.Arcade.LadderClimber;

/// <summary>Makes the hero blink while it cannot be hurt.</summary>
public sealed class HurtBlink(HealthControl health, Graphic picture) : Component
{
    private const double Period = 0.2;

    protected override void Update() =>
        picture.Alpha = health.isInvincible && Time.Elapsed % Period < Period / 2 ? 0.35f : 1;
}
