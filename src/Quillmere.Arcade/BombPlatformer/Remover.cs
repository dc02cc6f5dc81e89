namespace Quillmere.Arcade.BombPlatformer;

/// <summary>The lake: what falls in is gone, and after the hero the level begins again.</summary>
public sealed class Remover : Component, IContactHandler2D
{
    private const float ReloadDelay = 2;

    public required Template splash;

    public void OnTriggerEnter(Collider2D other)
    {
        if (other.Node.Tag == "Player")
        {
            Stage.FindTagged("MainCamera")[0].Require<CameraFollow>().Enabled = false;
            Array.ForEach(Stage.FindTagged("HealthBar"), bar => bar.Active = false);
            ArcadeSound.Lose.Play();
            StartRoutine(ReloadGame(), nameof(ReloadGame));
        }

        // A drowned bomb never explodes, and would count as ticking for ever.
        other.Node.Get<Bomb>()?.Spend();
        splash.Instantiate(other.Node.WorldPosition, Node.WorldRotation);
        ArcadeSound.Splash.Play(0.5f);
        (other.Body?.Node ?? other.Node).DestroyNow();
    }

    public IEnumerator<Wait> ReloadGame()
    {
        yield return Wait.Seconds(ReloadDelay);
        Stage.Load(Stage.SceneIndex);
    }
}
