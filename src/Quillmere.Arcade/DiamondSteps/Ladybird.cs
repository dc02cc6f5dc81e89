/*
 * Turns the player's state into motion and sound in LateUpdate, and changes nothing in the player.
 * Until the run is over, the body eases toward its way and the arrow shows the next one. Once it
 * is over, End picks the win or the loss.
 */
namespace Quillmere.Arcade.DiamondSteps;

/// <summary>Acts out the run: faces the way, shows the next turn, and at the end flies off or sinks.</summary>
internal sealed class Ladybird(PlayerBehaviourScript player, Node body, Node arrow, Sparks spray) : Component
{
    private const float TurnRate = 20;
    private const float Waddle = 6;
    private const float EndSeconds = 0.45f;

    private Vector3 heading;
    private float yaw = 180;

    protected override void LateUpdate()
    {
        if (player.gameState == GameState.Over)
        {
            End();
            return;
        }

        var walking = player.gameState == GameState.Playing;
        // The heading starts at zero, so the first real heading also counts as a turn and sounds.
        if (walking && heading != player.Heading)
        {
            heading = player.Heading;
            Audio.Play(DiamondSounds.Turn);
        }

        var way = walking ? heading : player.NextHeading;
        var aim = Maths.AngleOf(new Vector2(way.Z, way.X));
        // A frame of 0.01 s closes 20% of the angle; the clamp keeps a frame longer than 0.05 s
        // from overshooting.
        yaw += Maths.ShortestTurn(yaw, aim) * Maths.Clamp01(TurnRate * Time.Delta);
        body.Euler = new Vector3(0, yaw, walking ? Waddle * MathF.Sin(Stage.SceneTime * TurnRate) : 0);
        arrow.Rotation = Space.Looking(player.NextHeading);
    }

    private void End()
    {
        // Disabling the component stops LateUpdate, so the sounds and moves below start only once.
        Enabled = arrow.Active = false;
        if (player.gameWon)
        {
            ArcadeSound.Win.Play();
            body.LocalMoveYTo(40, 8 * EndSeconds).Eased(Ease.InQuad);
            return;
        }

        ArcadeSound.Lose.Play();
        body.Require<MeshRenderer>().Shadows = Shadows.None;
        // The target is 2 * -1 - 0.5 = -2.5, well under the surface at -1, and the splash waits
        // for the move to end.
        body.LocalMoveYTo(2 * Models.WaterHeight - 0.5f, EndSeconds).Eased(Ease.InBack).OnComplete(Splash);
    }

    private void Splash()
    {
        ArcadeSound.Splash.Play();
        spray.Play();
    }
}
