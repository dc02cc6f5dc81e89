using Quillmere.Arcade.Common.SideView;

namespace Quillmere.Arcade.BombPlatformer;

/// <summary>Reads the hero's controls, and turns, animates and voices it.</summary>
public sealed class PlayerControl : SideHero
{
    public float moveForce = 365;
    public float maxSpeed = 5;
    public float jumpForce = 1000;
    public ArcadeSound[] jumpClips = [ArcadeSound.Jump, ArcadeSound.Bounce];
    public ArcadeSound[] taunts = [];
    public float tauntProbability = 50;
    public float tauntDelay = 1;
    public int tauntIndex;

    /// <summary>Sometimes takes a breath for a taunt, which the hero keeps to itself.</summary>
    public IEnumerator<Wait> Taunt()
    {
        if (Rng.Range(0f, 100f) > tauntProbability)
        {
            yield return Wait.Seconds(tauntDelay);
        }
    }

    /// <summary>The index of a taunt other than the last, where there is another.</summary>
    public int TauntRandom() => taunts.Length < 2 ? 0 : (tauntIndex + Rng.Range(1, taunts.Length)) % taunts.Length;

    protected override void Update() => ReadJump(Underfoot(Scenery.GroundLayer) != null);

    protected override void FixedUpdate()
    {
        var h = Axes.Value("Horizontal");
        anim.SetFloat("Speed", Math.Abs(h));
        Face(h);
        if (jump)
        {
            anim.SetTrigger("Jump");
            jumpClips.PlayAny();
            jump = false;
        }
    }
}
