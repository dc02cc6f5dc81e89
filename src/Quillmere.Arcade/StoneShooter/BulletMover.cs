using Quillmere.Arcade.StoneShooter.SciptableObjects;

namespace Quillmere.Arcade.StoneShooter;

/// <summary>A bullet: it flies straight on, scores a stone, and goes back to its pool when it meets anything.</summary>
public sealed class BulletMover(GeneralSettings _generalSettings, PlayerSettings _playerSettings)
    : Component, IContactHandler2D
{
    public const string Tag = "bullet";

    private readonly float _speed = _playerSettings.BulletSpeed;
    private readonly int _points = _generalSettings.PointsPerStone;
    private GameProcessHandler _gameProcess = null!;

    void IContactHandler2D.OnTriggerEnter(Collider2D other)
    {
        if (other.Node.Tag == StoneMover.Tag)
        {
            _gameProcess.Score += _points;
        }

        Node.Active = false;
    }

    protected override void Awake() => _gameProcess = GameProcessHandler.Find();

    protected override void OnEnable() => Node.Require<Body2D>().Velocity = Maths.Direction(Node.Angle) * _speed;
}
