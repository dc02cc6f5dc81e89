namespace Quillmere.Tools.Sounds;

/// <summary>An instrument: sine partials that are struck together and die away.</summary>
/// <param name="Attack">The seconds in which a note swells.</param>
/// <param name="Ring">The seconds in which a note dies away.</param>
/// <param name="Partials">Each partial's frequency, strength and rate of decay, as multiples of the note's.</param>
public sealed record Voice(double Attack, double Ring, params (double Ratio, double Gain, double Decay)[] Partials)
{
    /// <summary>A ring ends this many time constants after the strike, at about -50 dB.</summary>
    private const double Decays = 6;

    public static Voice Marimba { get; } = new(0.004, 0.5, (1, 1, 1), (2, 0.12, 2), (4, 0.22, 5));

    public static Voice Bell { get; } = new(0.003, 0.8, (1, 1, 1), (2, 0.3, 1.6), (3, 0.1, 2.6), (4.2, 0.04, 5));

    public static Voice Harp { get; } = new(0.005, 0.7, (1, 1, 1), (2, 0.45, 1.8), (3, 0.22, 2.8), (4, 0.1, 4));

    public static Voice Wood { get; } = new(0.002, 0.11, (1, 1, 1), (2.76, 0.25, 2.5));

    /// <summary>A pure tone; gliding upward, a drop of water.</summary>
    public static Voice Drop { get; } = new(0.005, 0.18, (1, 1, 1));

    public static Voice Pad { get; } = new(0.09, 1.5, (1, 1, 1), (1.004, 0.5, 1), (2, 0.2, 1.4));

    /// <summary>A rounded square wave.</summary>
    public static Voice Chip { get; } = new(0.004, 0.3, (1, 1, 1), (3, 0.3, 1), (5, 0.14, 1.2), (7, 0.06, 1.5));

    /// <summary>The signal some seconds after the strike, when the note has gone through some cycles.</summary>
    public double Sample(double seconds, double cycles)
    {
        double sum = 0;
        foreach (var (ratio, gain, decay) in Partials)
        {
            sum += gain * Math.Sin(Math.Tau * cycles * ratio) * Math.Exp(-Decays * decay * seconds / Ring);
        }

        return sum * Mix.Swell(seconds / Attack) * Mix.Swell((Ring - seconds) / (Ring * 0.1));
    }
}
