namespace Quillmere.WordGame.Foundation.Config;

/// <summary>The paid lucky wheel.</summary>
public sealed class LuckyWheelBean
{
    /// <summary>The one country that sees the wheel, or "1" for all.</summary>
    public required string Country { get; set; }

    /// <summary>The wheel is on while the gate value is at most this.</summary>
    public required int Enable { get; set; }

    /// <summary>The cycle of the spin counter: 0 for none, -1 to treat every spin as the first.</summary>
    public required int RepeatRange { get; set; }

    public required int Cost { get; set; }

    /// <summary>The prize tables; the first is the default.</summary>
    public required List<LuckyWheelItemBean> Probability { get; set; }

    /// <summary>The rules that pick a table, tried in order.</summary>
    public required List<LuckyWheelStrategyBean> Strategy { get; set; }
}
