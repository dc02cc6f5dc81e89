namespace Quillmere.WordGame.Screens.Store;

/// <summary>Crosses out what an offer replaces.</summary>
public static class StrikeThrough
{
    /// <summary>Lays a slanted stroke across the middle of a label.</summary>
    public static Node StruckOut(this Node label, Look look, Colour colour) => label.With(
        look.Plate("ui/pill", label.Width, 6).Tinted(colour).Rotated(9));
}
