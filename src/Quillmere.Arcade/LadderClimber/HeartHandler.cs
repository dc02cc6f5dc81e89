/*
 * Switches only the hearts between the old and the new value, so currentHealth has to match what
 * is on show.
 */
namespace Quillmere.Arcade.LadderClimber;

/// <summary>Shows one heart for each point of health.</summary>
public sealed class HeartHandler : Component
{
    public float currentHealth = 6;
    public required Graphic[] heartsRenders;

    public void updateHearts(float newHealth)
    {
        var lost = currentHealth - newHealth;
        for (var a = 0; a < lost; a++)
        {
            // Going from 6 to 4 hides indexes 5 and 4; healing back shows 4 and then 5.
            heartsRenders[(int)(currentHealth - a - 1)].Enabled = false;
        }

        for (var a = 1; a <= -lost; a++)
        {
            heartsRenders[(int)(a + currentHealth - 1)].Enabled = true;
        }

        currentHealth = newHealth;
    }
}
