/*
 * Fires from one endless routine begun in Start: it waits startWait seconds once, then spawns a
 * shell with a sparkle every spawnWait seconds.
 */
namespace Quillmere.Arcade.Marshdash;

/// <summary>The cannon, which fires shells at an even pace.</summary>
public sealed class SpawnShell : Component
{
    public required Template shell;
    public required Node shellSpawn;
    public float startWait;
    public float spawnWait;

    protected override void Start() => StartRoutine(Fire());

    private IEnumerator<Wait> Fire()
    {
        yield return Wait.Seconds(startWait);
        while (true)
        {
            // The spawn position is read at each shot, so shells follow the node if it moves.
            shell.Instantiate(shellSpawn.WorldPosition);
            Bursts.Sparkle(shellSpawn.WorldPosition, Colour.White);
            yield return Wait.Seconds(spawnWait);
        }
    }
}
