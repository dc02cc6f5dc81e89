using Quillmere.Arcade.StoneShooter.SciptableObjects;

namespace Quillmere.Arcade.StoneShooter;

/// <summary>A stone: it flies leftward at a slight angle until a bullet or a border sends it to its pool.</summary>
public sealed class StoneMover(GeneralSettings _settings) : Component, IContactHandler2D
{
    public const string Tag = "stone";

    private readonly float _speed = _settings.StoneMovementSpeed;
    private readonly float _angle = _settings.StoneSpreadAngle;

    /// <summary>The unit vector at an angle in degrees.</summary>
    public static Vector2 Vector2FromAngle(float a) => Maths.Direction(a);

    void IContactHandler2D.OnTriggerEnter(Collider2D other)
    {
        if (other.Node.Tag == BulletMover.Tag)
        {
            Audio.Play(ShooterSounds.Shatter, 0.7f, Rng.Range(0.9f, 1.15f));
            Bursts.Scatter(Node.WorldPosition, Colour.Rgb(0xc9a48c), Colour.Rgb(0x8d6a70), Colour.Rgb(0x5c4460));
            Bursts.Sparkle(Node.WorldPosition, ArcadeStyle.Gold);
        }

        Node.Active = false;
    }

    protected override void OnEnable() =>
        Node.Require<Body2D>().Velocity = -Vector2FromAngle(Rng.Range(-_angle, _angle)) * _speed;
}
