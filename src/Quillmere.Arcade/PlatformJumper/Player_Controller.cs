namespace Quillmere.Arcade.PlatformJumper;

/// <summary>The hero: steered by tilt, solid only while falling, and wrapped around the screen's sides.</summary>
/// <param name="Spr_Player">The pictures for falling and for rising.</param>
public sealed class Player_Controller(params Sprite[] Spr_Player) : Component
{
    public const string NodeName = "Hopper";
    public const string Tag = "Player";
    public const float UsualSpeed = 10;

    private const float WrapMargin = 0.5f;

    private Body2D Rigid = null!;
    private Vector3 Player_LocalScale;
    private float Movement;

    /// <summary>The sideways speed for each g of tilt.</summary>
    public float Movement_Speed { get; init; } = UsualSpeed;

    /// <summary>Drops the propeller, if the hero wears one.</summary>
    public void Propeller_Fall()
    {
        if (Node.Children is [var carried, ..])
        {
            carried.Require<Animator>().SetBool(Platform.ActiveFlag, false);
            carried.Require<Propeller>().Set_Fall(Node);
            carried.SetParent(null, keepWorldPlace: true);
        }
    }

    protected override void Start() => (Rigid, Player_LocalScale) = (Node.Require<Body2D>(), Node.Scale);

    protected override void Update()
    {
        Movement = Tilt.Acceleration.X * Movement_Speed;
        if (Movement != 0)
        {
            Node.Scale = Player_LocalScale with { X = Player_LocalScale.X * Math.Sign(Movement) };
        }
    }

    protected override void FixedUpdate()
    {
        Rigid.Velocity = Rigid.Velocity with { X = Movement };
        var falling = Rigid.Velocity.Y < 0;
        Node.Require<SpriteRenderer>().Sprite = Spr_Player[falling ? 0 : 1];
        Node.Require<BoxCollider2D>().Enabled = falling;
        if (falling)
        {
            Propeller_Fall();
        }

        var bound = WrapMargin - Camera2D.Main.View.Min.X;
        if (Math.Abs(Rigid.Position.X) > bound)
        {
            Rigid.Position = Rigid.Position with { X = -bound * Math.Sign(Rigid.Position.X) };
        }
    }
}
