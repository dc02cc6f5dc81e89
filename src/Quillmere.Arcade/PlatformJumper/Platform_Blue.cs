/*
 * Moves its node by one Step each fixed step, and spends a step turning round whenever the limit
 * on that side is reached.
 */
namespace Quillmere.Arcade.PlatformJumper;

/// <summary>Moves a platform from side to side.</summary>
public sealed class Platform_Blue : Component
{
    private const float Offset = 1.2f;
    private const float Step = 0.1f;

    private bool To_Right = true;

    protected override void FixedUpdate()
    {
        var reach = -Camera2D.Main.View.Min.X - Offset;
        var direction = To_Right ? 1 : -1;
        // Multiplying by the direction lets one comparison serve both sides: at x = -2 going left,
        // 2 is compared with reach.
        if (Node.Position.X * direction < reach)
        {
            Node.Position += new Vector2(Step * direction, 0);
        }
        else
        {
            To_Right = !To_Right;
        }
    }
}
