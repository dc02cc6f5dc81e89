/*
 * Feeds pooled stones into the scene at a steady rate. Start looks up the pool and the camera
 * borders before it launches the routine, because SpawnStone reads both.
 */
using Quillmere.Arcade.StoneShooter.SciptableObjects;

namespace Quillmere.Arcade.StoneShooter;

/// <summary>Sends stones in from beyond the right edge; its own scale says how far beyond.</summary>
public sealed class StoneGenerator(GeneralSettings _settings) : Component
{
    private const float LeastSpawnRate = 0.01f;

    private readonly float _spawnRate = _settings.StoneSpawnRate;
    private ObjectPool _stones = null!;
    private CameraBorders _cameraBorders = null!;
    private float _stoneSize;

    /// <summary>Sends in one stone at a random height.</summary>
    public Node SpawnStone()
    {
        var stone = _stones.GetObject();
        var height = Rng.Range(_cameraBorders.MinY, _cameraBorders.MaxY);
        stone.WorldPosition = new Vector3(_cameraBorders.MaxX + _stoneSize, height, 0);
        return stone;
    }

    protected override void Start()
    {
        _stones = Node.Require<ObjectPool>();
        _cameraBorders = Camera2D.Main.Node.Require<CameraBorders>();
        _stoneSize = Node.WorldScale.X;
        StartRoutine(GenerateStones());
    }

    private IEnumerator<Wait> GenerateStones()
    {
        // The rate is fixed at construction, so a rate below 0.01 sends no stones at all, and a
        // zero rate never reaches the division.
        while (_spawnRate >= LeastSpawnRate)
        {
            yield return Wait.Frame;
            SpawnStone();
            // A rate of 2 waits half a second, besides the frame above.
            yield return Wait.Seconds(1 / _spawnRate);
        }
    }
}
