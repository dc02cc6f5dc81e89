/*
 * Reads the packed wave files and measures them as the ear would: loudness, peak, edges and sudden
 * bends. Every sound named in the enum must have its own file, while the folder may hold further
 * ones, which are measured too.
 */
using System.Runtime.InteropServices;
using Quillmere.Tools.Levels;
using Quillmere.Tools.Sounds;

namespace Quillmere.Tests.Tools.Sounds;

public sealed class PackedSoundTests
{
    [Fact]
    public void EverySoundIsItsOwnLevelWithTheRestAndFreeOfClicksAndClipping()
    {
        string folder = Path.Combine(LevelPaths.Locate().Repository, "packed", "Sound");
        var files = Directory.GetFiles(folder, "*.wav", SearchOption.AllDirectories);
        var effects = Enum.GetNames<PlaySound.SoundEnum>()
            .Select(name => Path.Combine(folder, name + ".wav")).ToList();
        Assert.Empty(effects.Except(files));
        Assert.Distinct(effects.Select(file => Convert.ToBase64String(File.ReadAllBytes(file))));

        Assert.All(files, file =>
        {
            var data = File.ReadAllBytes(file).AsSpan(WaveFile.HeaderBytes);
            // The 16-bit samples after the header are scaled to between -1 and 1, the unit of all
            // the limits below.
            double[] samples = [.. MemoryMarshal.Cast<byte, short>(data).ToArray().Select(sample => sample / 32768.0)];
            var moments = samples.Chunk(Mix.Rate / 20).Select(moment => Math.Sqrt(moment.Average(x => x * x)));
            // The loudest short stretch, by root mean square, sets a file's level, so silence
            // around a brief sound does not make it count as quiet.
            Assert.InRange(moments.Max(), 0.08, 0.14);
            Assert.InRange(samples.Max(Math.Abs), 0, 0.85);
            // A file that began or ended away from zero would jump there, which is heard as a
            // click.
            Assert.All(samples[..3].Concat(samples[^3..]), edge => Assert.InRange(edge, -0.005, 0.005));

            // A click is a sudden bend in the wave.
            var bends = samples.Skip(2).Select((sample, i) => Math.Abs(sample - 2 * samples[i + 1] + samples[i]));
            // The bend is the second difference: samples 0, 0.1, 0.2 give 0, but 0, 0.1, 0 give
            // 0.2. Effects are held to a much stricter limit than the other files.
            Assert.InRange(bends.Max(), 0, effects.Contains(file) ? 0.04 : 0.25);
        });
    }
}
