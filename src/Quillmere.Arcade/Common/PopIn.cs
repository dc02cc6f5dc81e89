namespace Quillmere.Arcade.Common;

/// <summary>Makes its node spring up whenever it is shown, also while the game's time stands still.</summary>
public sealed class PopIn : Component, IDrawModifier
{
    private const float Seconds = 0.28f;
    private const float StartScale = 0.7f;

    private float age;

    void IDrawModifier.Modify(ref DrawState state)
    {
        var left = Math.Min(age / Seconds, 1) - 1;
        var overshooting = 1 + left * left * (2.7f * left + 1.7f);
        state.Transform = Matrix3x2.CreateScale(float.Lerp(StartScale, 1, overshooting)) * state.Transform;
    }

    protected override void OnEnable() => age = 0;

    protected override void Update() => age += Time.RealDelta;
}
