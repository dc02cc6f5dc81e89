using Quillmere.Arcade.Loose;

namespace Quillmere.Arcade.Common.SideView;

/// <summary>The land, water and ornaments of the side-view games.</summary>
public static class Scenery
{
    /// <summary>The physics layer of what a hero stands on.</summary>
    public const string GroundLayer = "Ground";

    private const float TurfHeight = 0.5f;

    /// <summary>One of the pictures that these games share.</summary>
    public static Sprite Picture(string name) => Sprite.Load($"Sprite/Arcade/Common/{name}");

    /// <summary>A picture that stands on its node, behind the actors.</summary>
    public static Node Prop(Sprite sprite, int order = -2) =>
        new(sprite.Name, new SpriteRenderer(sprite, order) { Pivot = Anchor.Bottom });

    /// <summary>A picture repeated over an area that hangs from its node's point, to the right and down.</summary>
    public static Node Tiles(Sprite sprite, float width, float height, int order = -1) => new(sprite.Name,
        new SpriteRenderer(sprite, order) { Size = new Vector2(width, height), Tiled = true, Pivot = Anchor.TopLeft });

    /// <summary>A solid box that hangs from its node's point, to the right and down.</summary>
    public static BoxCollider2D Solid(float width, float height, bool oneWay = false) =>
        new(width, height) { Offset = new Vector2(width, -height) / 2, Layer = GroundLayer, OneWay = oneWay };

    /// <summary>A strip of grass with rounded ends, to the right of its node.</summary>
    public static Node Turf(float width) => new Node("turf",
        Tiles(Picture("turf"), width, TurfHeight, order: 0),
        TurfEnd().At(0.15f, 0),
        Mirrored(TurfEnd()).At(width - 0.15f, 0)).At(0, 0.06f);

    /// <summary>A wooden walkway that can be jumped through from below.</summary>
    public static Node Planks(float width) => Tiles(Picture("plank"), width, 0.4f).With(Solid(width, 0.3f, true));

    /// <summary>Rippling water, in front of the actors or behind the land.</summary>
    public static Node Water(float width, float flow = 0.2f, bool behind = false) =>
        Tiles(Picture("water"), width, 3, order: behind ? -8 : 8).With(new BGScroller { scrollSpeed = flow });

    /// <summary>A signpost with a hint.</summary>
    public static Node Sign(string text) => Prop(Picture("sign")).With(
        new WorldCanvas(-1, SortingLayer.Default),
        new Node("words", new Label(text, new TextStyle(32, ArcadeStyle.Ink))).At(0, 199).Sized(250, 80));

    /// <summary>Turns a node to face the other way.</summary>
    public static Node Mirrored(Node node)
    {
        node.Scale = node.Scale with { X = -node.Scale.X };
        return node;
    }

    private static Node TurfEnd() =>
        new("end", new SpriteRenderer(Picture("turf-end"), 0) { Pivot = Anchor.TopRight });
}
