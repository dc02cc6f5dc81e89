namespace Quillmere.Tools.Sounds;

/// <summary>A sound in the making: <c>new Mix().Notes(Voice.Bell, "C5 G5", 0.08)</c>. Times are seconds.</summary>
public sealed class Mix
{
    /// <summary>Samples a second.</summary>
    public const int Rate = 44100;

    /// <summary>The level (root mean square) to which every sound's loudest moment is brought.</summary>
    private const double Level = 0.13;

    private const double Ceiling = 0.8;
    private const int Moment = Rate / 20;
    private const double Silence = 0.0008;
    private const double FadeSamples = Rate * 0.015;

    private readonly List<double> signal = [];

    /// <summary>A smooth rise from 0 to 1, level beyond both ends.</summary>
    public static double Swell(double fraction) => 0.5 - 0.5 * Math.Cos(Math.PI * Math.Clamp(fraction, 0, 1));

    /// <summary>Plays notes one after another, a step apart; without a step they are a chord.</summary>
    public Mix Notes(Voice voice, string notes, double step = 0, double at = 0, double gain = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
        {
            Glide(voice, note, note, at + index * step, gain);
        }

        return this;
    }

    /// <summary>Plays a note that slides to another within the first half of its ring.</summary>
    public Mix Glide(Voice voice, string from, string to, double at = 0, double gain = 1)
    {
        var (start, interval, cycles) = (Pitch.Of(from), Pitch.Of(to) / Pitch.Of(from), 0.0);
        return Add(at, voice.Ring, seconds =>
        {
            cycles += start * Math.Pow(interval, Math.Min(2 * seconds / voice.Ring, 1)) / Rate;
            return gain * voice.Sample(seconds, cycles);
        });
    }

    /// <summary>A breath of noise whose centre moves from one frequency to another: a swish or a thud.</summary>
    public Mix Noise(
        double length, double fromHertz, double toHertz, double at = 0, double gain = 1, double attack = 0.02)
    {
        var random = new Random(signal.Count);
        var (low, band) = (0.0, 0.0);
        return Add(at, length, seconds =>
        {
            double hertz = fromHertz * Math.Pow(toHertz / fromHertz, seconds / length);
            double tuning = 2 * Math.Sin(Math.PI * Math.Min(hertz, Rate / 8.0) / Rate);
            band += tuning * (random.NextDouble() * 2 - 1 - low - 0.7 * band);
            low += tuning * band;
            return gain * low * Swell(seconds / attack) * Swell((length - seconds) / (length - attack));
        });
    }

    /// <summary>Adds three fading repeats of everything so far, for a little room.</summary>
    public Mix Echo(double delay = 0.09, double gain = 0.22)
    {
        double[] dry = [.. signal];
        for (int repeat = 1; repeat <= 3; repeat++)
        {
            var (next, strength) = (0, Math.Pow(gain, repeat));
            Add(delay * repeat, (double)dry.Length / Rate, _ => strength * dry[next++]);
        }

        return this;
    }

    /// <summary>The finished samples: level with every other sound, below full scale, and ending in silence.</summary>
    public short[] Render()
    {
        var (energy, loudest) = (0.0, 0.0);
        for (int i = 0; i < signal.Count; i++)
        {
            energy += signal[i] * signal[i] - (i < Moment ? 0 : signal[i - Moment] * signal[i - Moment]);
            loudest = Math.Max(loudest, energy);
        }

        double gain = Math.Min(Level / Math.Sqrt(loudest / Moment), Ceiling / signal.Max(Math.Abs));
        int last = signal.FindLastIndex(sample => Math.Abs(sample * gain) > Silence);
        return
        [
            .. signal.Take(last + 1)
                .Select((sample, i) => (short)(short.MaxValue * sample * gain * Swell((last - i) / FadeSamples))),
        ];
    }

    private Mix Add(double at, double length, Func<double, double> sample)
    {
        var (first, count) = ((int)(at * Rate), (int)(length * Rate));
        signal.AddRange(new double[Math.Max(first + count - signal.Count, 0)]);
        for (int i = 0; i < count; i++)
        {
            signal[first + i] += sample((double)i / Rate);
        }

        return this;
    }
}
