namespace Quillmere.WordGame.Kit;

/// <summary>The picture at the head of an offer.</summary>
public static class Medallions
{
    /// <summary>An icon on a large round face, with rays turning behind it.</summary>
    public static Node Medallion(this Look look, string icon, float size = 220) => new Node(
        "medallion",
        look.Rays(size * 1.65f),
        look.Art("ui/round", size),
        look.Icon(icon, size * 0.52f).Tinted(look.Accent.Dark).At(0, size * 0.02f),
        look.Icon(icon, size * 0.52f).At(0, size * 0.045f)).Sized(size);
}
