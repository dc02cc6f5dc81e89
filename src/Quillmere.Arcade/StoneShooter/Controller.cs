using Quillmere.Arcade.StoneShooter.SciptableObjects;

namespace Quillmere.Arcade.StoneShooter;

/// <summary>The ship: it flies within the screen, shoots, and ends the game when a stone hits it.</summary>
public sealed class Controller(PlayerSettings _settings) : Component, IContactHandler2D
{
    /// <summary>The least distance of the ship's centre from the left and right edges.</summary>
    public const float SelfSizeX = 1.5f;

    /// <summary>The least distance of the ship's centre from the top and bottom edges.</summary>
    public const float SelfSizeY = 0.75f;

    private const float LeastFireRate = 0.01f;

    private readonly float _speed = _settings.ShipMovementSpeed;
    private readonly float _fireRate = _settings.FireRate;
    private double _nextFire;
    private Body2D _rbody2D = null!;
    private Node _shotPointer = null!;
    private ObjectPool _bullets = null!;
    private CameraBorders _borders = null!;

    public static event Action? OnGameOver;

    void IContactHandler2D.OnCollisionEnter(Contact2D contact)
    {
        if (contact.Other.Node.Tag == StoneMover.Tag)
        {
            Audio.Play(ShooterSounds.Crash);
            OnGameOver?.Invoke();
        }
    }

    protected override void Start()
    {
        _rbody2D = Node.Require<Body2D>();
        _bullets = Node.Require<ObjectPool>();
        _borders = Camera2D.Main.Node.Require<CameraBorders>();
        _shotPointer = Node.Find("shotPoint")!;
    }

    protected override void Update() => Fire();

    protected override void FixedUpdate()
    {
        Move();
        _rbody2D.Position = Vector2.Clamp(_rbody2D.Position,
            new Vector2(_borders.MinX + SelfSizeX, _borders.MinY + SelfSizeY),
            new Vector2(_borders.MaxX - SelfSizeX, _borders.MaxY - SelfSizeY));
    }

    private void Fire()
    {
        // While time stands still, a press is meant for the panel's buttons.
        if (Axes.Held("Fire") && Time.Scale > 0 && Time.Elapsed > _nextFire && _fireRate >= LeastFireRate)
        {
            _nextFire = Time.Elapsed + 1 / _fireRate;
            _bullets.GetObject().WorldPosition = _shotPointer.WorldPosition;
            Audio.Play(ShooterSounds.Shot, 0.4f);
        }
    }

    private void Move() => _rbody2D.Velocity = new Vector2(Axes.Value("Horizontal"), Axes.Value("Vertical")) * _speed;
}
