/*
 * Lays out the wheel panel and the reward panel side by side under one root, both hidden at first.
 * Present later shows one and hides the other, as callback moves backtype from step to step. Both
 * the close button and the collect button call guan, which picks the panel to close by backtype.
 */
namespace Quillmere.WordGame.Screens.Wheels;

public partial class LuckyWheel
{
    /// <summary>The wheel's panel and its close button.</summary>
    private Node zpan = null!, zpGuan = null!;

    /// <summary>The reward panel and its button.</summary>
    private Node jlpanl = null!, jiangliOk = null!;

    /// <summary>The prize's picture on the reward panel.</summary>
    private Image jlim = null!;

    /// <summary>The sentence that names the prize.</summary>
    private Label jltext = null!;

    /// <summary>
    /// Start writes the cost here, from the same setting that Spain checks and deducts.
    /// </summary>
    private Label costText = null!;
    private Particles confetti = null!;

    /// <summary>
    /// Must run before Start, which shows zpan and enables spainbtn, both set here.
    /// </summary>
    internal virtual Node Build()
    {
        var spin = Look.PriceButton("spin", "Spin", Spain, out costText);
        spainbtn = spin.Require<Button>();
        return new Node(
            Name,
            this,
            Look.Popup(
                "WheelTitle", 940, 1320, null,
                Wheel(WheelReward.BySector.Select(Prize)).With(Look.Art("reward/wheel-hub", 170)).At(0, 80),
                spin.At(Anchor.Bottom, 0, 175),
                Look.CloseButton(guan).At(Anchor.TopRight, -44, -44).As(out zpGuan)).Hidden().As(out zpan),
            Look.Popup(
                "WheelCongratulations", 860, 1060, null,
                Look.Rays(560).At(0, 140),
                Look.Glow(520).At(0, 140),
                Pictures.Art(null, 320).Part(out jlim).At(0, 150),
                Look.Body(Words.None, 700, 150).Part(out jltext).At(0, -185),
                Look.WideButton("collect", "WheelCollect", guan).At(Anchor.Bottom, 0, 170).As(out jiangliOk),
                Look.ConfettiBurst().Part(out confetti)).Hidden().As(out jlpanl));
    }

    /// <summary>Adds a part to the reward panel.</summary>
    private protected void AddToRewardPanel(Node part) => jlpanl.Add(part);

    /// <summary>
    /// A reward without an ItemKey is coins, the same test by which Getjiangli chooses between the
    /// wallet and an item counter.
    /// </summary>
    private Node Prize(WheelReward reward) => reward.ItemKey is null
        ? CoinPrize(reward.Coins)
        : new Node(reward.ItemKey, Look.Art(reward.Picture, 150).At(0, 16));
}
