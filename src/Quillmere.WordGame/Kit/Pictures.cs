namespace Quillmere.WordGame.Kit;

/// <summary>Pictures as nodes.</summary>
public static class Pictures
{
    /// <summary>A picture, as large as fits a box without being stretched; a square box if it has no height.</summary>
    public static Node Art(this Look look, string path, float width, float? height = null) =>
        Art(look.Picture(path), width, height);

    /// <summary>A sprite, or a place for one, as large as fits a box without being stretched.</summary>
    public static Node Art(Sprite? sprite, float width, float? height = null) =>
        new Node(sprite?.Name ?? "picture", new Image(sprite ?? Blank) { Fit = ImageFit.Contain })
            .Sized(width, height ?? width);

    /// <summary>A nine-slice picture, stretched to a box, with parts on it.</summary>
    public static Node Plate(
        this Look look, string path, float width, float height, params IEnumerable<SceneObject?> parts) =>
        new Node(Path.GetFileName(path), new Image(look.Picture(path))).With(parts).Sized(width, height);

    /// <summary>A white icon of packed/Sprite/icon; tint it for use on paper.</summary>
    public static Node Icon(this Look look, string name, float size = 72) => look.Art("icon/" + name, size);

    public static Node Coin(this Look look, float size = 72) => look.Art("item/coin", size);

    /// <summary>The game's title.</summary>
    public static Node TitleLogo(this Look look, float width = 920) => look.Art("logo", width, width * 0.4f);

    /// <summary>A sprite that draws nothing, where an image without one would draw a white box.</summary>
    public static Sprite Blank => Sprite.Load("Sprite/ui/clear");
}
