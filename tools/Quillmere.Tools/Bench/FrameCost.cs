using System.Diagnostics;
using System.Globalization;

namespace Quillmere.Tools.Bench;

/// <summary>Where the time of a frame, or of frames in a row, went, in stopwatch ticks.</summary>
/// <param name="Driver">The bench's own player, between the end of a frame and the next step.</param>
/// <param name="Step">The game's step.</param>
/// <param name="Pictures">Finding, uploading and waiting for pictures.</param>
/// <param name="Drawing">The rest of the drawing, up to the frame on screen.</param>
/// <param name="Compiling">The code compiled on the main thread, in whichever part.</param>
/// <param name="Collecting">The pauses for collecting garbage, in whichever part.</param>
public readonly record struct FrameCost(
    long Driver, long Step, long Pictures, long Drawing, long Compiling, long Collecting)
{
    public long Total => Driver + Step + Pictures + Drawing;

    /// <summary>Splits a frame by its stopwatch readings; the step cannot begin before the frame.</summary>
    public static FrameCost Of(
        long frameStart, long stepStart, long stepEnd, long end, long pictures, long compiling, long collecting)
    {
        stepStart = Math.Clamp(stepStart, frameStart, stepEnd);
        pictures = Math.Clamp(pictures, 0, end - stepEnd);
        return new(stepStart - frameStart, stepEnd - stepStart, pictures, end - stepEnd - pictures,
            compiling, collecting);
    }

    public static FrameCost operator +(FrameCost a, FrameCost b) => new(a.Driver + b.Driver, a.Step + b.Step,
        a.Pictures + b.Pictures, a.Drawing + b.Drawing, a.Compiling + b.Compiling, a.Collecting + b.Collecting);

    public static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"step {Milliseconds(Step):F0}, drawing {Milliseconds(Drawing):F0}, pictures {Milliseconds(Pictures):F0}, "
        + $"driver {Milliseconds(Driver):F0}; compiling {Milliseconds(Compiling):F0}, "
        + $"collecting {Milliseconds(Collecting):F0}");
}
