/*
 * Writes a fixed header and then the samples, all little-endian as BinaryWriter does it. The order
 * and width of the writes are the format, so the casts to short matter.
 */
namespace Quillmere.Tools.Sounds;

/// <summary>The format of the packed sounds: WAV, 16 bits, one channel.</summary>
public static class WaveFile
{
    public const int HeaderBytes = 44;

    private const int FormatBytes = 16;
    private const short PlainSamples = 1;
    private const short Channels = 1;

    public static byte[] Encode(short[] samples)
    {
        int dataBytes = samples.Length * sizeof(short);
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // This size leaves out the first eight bytes, the tag and the size itself: 100 samples
        // give 36 + 200 = 236.
        writer.Write(HeaderBytes - 8 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(PlainSamples);
        writer.Write(Channels);
        writer.Write(Mix.Rate);
        writer.Write(Mix.Rate * sizeof(short));
        writer.Write((short)sizeof(short));
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        Array.ForEach(samples, writer.Write);
        return stream.ToArray();
    }
}
