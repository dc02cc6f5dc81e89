namespace Quillmere.Arcade.DiamondSteps;

/// <summary>Shows a node some real seconds after this component starts.</summary>
internal sealed class LateReveal(Node hidden, float seconds) : Component
{
    protected override void Start() => StartRoutine(Reveal());

    private IEnumerator<Wait> Reveal()
    {
        yield return Wait.RealSeconds(seconds);
        hidden.Active = true;
    }
}
