/*
 * Maps each button press to one call on the shared Health, which tells its listeners itself, so
 * nothing is redrawn from here.
 */
namespace Quillmere.Arcade.Hearts;

/// <summary>Three buttons that try out a <see cref="Health"/>.</summary>
public sealed class Test : Component, IGuiHandler
{
    public required Health health;

    public void OnGui()
    {
        if (Pressed(0, "Regain Health"))
        {
            health.modifyHealth(10);
        }

        if (Pressed(1, "Take Damage"))
        {
            health.modifyHealth(-3);
        }

        if (Pressed(2, "Add Heart"))
        {
            health.AddHearts(1);
        }
    }

    private static bool Pressed(int row, string text)
    {
        var height = (int)MathF.Round(Gui.Size.Y);
        // Integer division spaces the rows: at a height of 450 their tops are 112, 157 and 202.
        return Gui.Button(new Rect(Gui.Size.X / 1.5f, height / 10 * row + height / 4, 100, 25), text);
    }
}
