namespace Quillmere.Arcade.Common.SideView;

/// <summary>What the controls of the two platform heroes share: facing, standing and the wish to jump.</summary>
public abstract class SideHero : Component
{
    public bool facingRight = true;

    /// <summary>Whether a jump has been asked for and not yet made.</summary>
    public bool jump;

    public bool grounded;

    protected Node groundCheck = null!;
    protected Animator anim = null!;

    /// <summary>The collider of a layer between the hero's middle and its feet.</summary>
    public Collider2D? Underfoot(string layer) =>
        Physics2D.Linecast(Node.WorldPosition.Xy(), groundCheck.WorldPosition.Xy(), layer);

    /// <summary>Turns the hero about.</summary>
    public void Flip()
    {
        facingRight = !facingRight;
        Scenery.Mirrored(Node);
    }

    protected override void Awake() => (groundCheck, anim) = (Node.Find("groundCheck")!, Node.Require<Animator>());

    /// <summary>Notes whether the hero stands, and takes the jump button if it does.</summary>
    protected void ReadJump(bool stands)
    {
        grounded = stands;
        jump |= grounded && Axes.WentDown("Jump") && Time.Scale > 0;
        anim.SetBool("airborne", !grounded);
    }

    /// <summary>Turns the hero toward the side that an axis value points to.</summary>
    protected void Face(float direction)
    {
        if (direction != 0 && direction > 0 != facingRight)
        {
            Flip();
        }
    }
}
