namespace Quillmere.WordGame.Kit;

/// <summary>The colours of a raised thing: its gradient from top to bottom, and the lip beneath.</summary>
public readonly record struct Face(Colour Light, Colour Base, Colour Dark)
{
    /// <summary>A face from colours written as 0xRRGGBB.</summary>
    public static Face Rgb(int light, int main, int dark) =>
        new(Colour.Rgb(light), Colour.Rgb(main), Colour.Rgb(dark));

    /// <summary>Enters the colours in a palette as NAME-light, NAME and NAME-dark.</summary>
    public Palette Paint(Palette palette, string name)
    {
        (palette[name + "-light"], palette[name], palette[name + "-dark"]) = (Light, Base, Dark);
        return palette;
    }
}
