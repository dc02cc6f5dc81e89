namespace Quillmere.Arcade.BubbleShooter;

/// <summary>Puts a colour bomb at a free spot of the field every few seconds.</summary>
public class SpawnBombBonus : Component
{
    private const float Clearance = 1;
    private const int MostTries = 100;

    private static readonly Rect Area = new(new Vector2(-7, 2.44f), new Vector2(7.5f, 13));

    public required Template BombBonus;
    public float spawnTime = 3;
    public required Node spawnPosition;

    /// <summary>Places one bomb, unless the field is too full to find it a spot.</summary>
    public void Spawn()
    {
        for (var tries = 0; tries < MostTries; tries++)
        {
            spawnPosition.LocalPosition = Area.PointAt(new Vector2(Rng.Value, Rng.Value)).WithZ();
            if (Physics3D.OverlapSphere(spawnPosition.WorldPosition, Clearance).Count == 0)
            {
                BombBonus.Instantiate(spawnPosition.WorldPosition, Quaternion.Identity);
                return;
            }
        }
    }

    protected override void Start() => InvokeRepeating(Spawn, spawnTime, spawnTime);
}
