/*
 * Ties the duel into the arcade: it supplies the id, texts, screen shape and backdrop colours, and
 * registers DuelScene.Build under the scene name that the New Game button loads for a fresh match.
 */
namespace Quillmere.Arcade.CardDuel;

/// <summary>A battle of cards for two players at one screen.</summary>
public sealed class CardDuelGame : ArcadeGame
{
    public const string Scene = "Duel";

    public override string Name => "card-duel";

    public override string Title => "Card Duel";

    public override string Controls => "Two players take turns. Click a card, then the place that lights up; or pass.";

    public override ScreenShape Shape => Landscape;

    protected override (int Top, int Middle, int Bottom) Backdrop => (0x5c3418, 0x7d4820, 0x4e2a10);

    protected override void RegisterScenes() => Stage.Register(Scene, DuelScene.Build);
}
