/*
 * Describes the game to the arcade, and sets gravity and the pairs of layers that ignore each
 * other before it registers the level.
 */
namespace Quillmere.Arcade.BombPlatformer;

/// <summary>A badger holds off the bog's creatures with fireworks and bombs, until it falls into the lake.</summary>
public sealed class BombPlatformerGame : ArcadeGame
{
    public override string Name => "bomb-platformer";

    public override string Title => "Bomb Platformer";

    public override string Controls =>
        "Arrows: walk, Space: jump, X or click: rocket, C or right click: bomb, P: pause";

    public override ScreenShape Shape => Landscape;

    protected override (int Top, int Middle, int Bottom) Backdrop => (0x3c3c8c, 0xa86c9c, 0x50447c);

    protected override void RegisterScenes()
    {
        Physics2D.Gravity = new Vector2(0, -30);
        Physics2D.IgnoreLayers(Layers.Enemies, Layers.Enemies);
        Physics2D.IgnoreLayers(Layers.Enemies, Layers.Crates);
        // Enemies pass through laid bombs yet can still be hurt, as Bomb.Explode finds them by
        // overlap and not by contact.
        Physics2D.IgnoreLayers(Layers.Enemies, Layers.Bombs);
        // Keeps a laid bomb from blocking or pushing the hero.
        Physics2D.IgnoreLayers(Layers.Hero, Layers.Bombs);
        Physics2D.IgnoreLayers(Layers.Rockets, Layers.Rockets);
        Stage.Register("Level", BombLevel.Build);
    }
}
