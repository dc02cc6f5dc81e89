namespace Quillmere.Desktop.Rendering;

/// <summary>The sharpness at which art is rasterised for a size on screen.</summary>
/// <remarks>A level is a quarter of an octave: the art is drawn at 2 to the power of a quarter of it a unit.</remarks>
public static class Sharpness
{
    private const float LongestSide = 4000;
    private const float LargeArea = 260 * 260;

    /// <summary>The level wanted for art drawn at some screen pixels a unit.</summary>
    /// <remarks>Small things are drawn from half as many pixels again, which keeps them sharp anywhere.</remarks>
    public static int Level(Artwork art, float detail)
    {
        var wanted = art.Size.X * art.Size.Y * detail * detail > LargeArea
            ? MathF.Ceiling(MathF.Log2(detail) * 4 - 0.1f)
            : MathF.Ceiling(MathF.Log2(detail * 1.35f) * 2) * 2;
        return (int)Math.Clamp(wanted, -40, MathF.Log2(LongestSide / Math.Max(art.Size.X, art.Size.Y)) * 4);
    }
}

/// <summary>Follows the frames in which a picture is drawn from no raster made for its size.</summary>
/// <remarks>
/// The frames are counted until the picture has gone without a miss for a while, not only while they follow one
/// another, so that a size that keeps coming back, as a flicker's, a pulse's or a bob's does, is made once and is
/// not drawn from the wrong raster for good. A raster is made once the largest size missed has held for some
/// frames, so that the sizes that a tween passes on its way are not made.
/// </remarks>
public struct Settling
{
    private const int FramesToSettle = 8;
    private const int FramesToForget = 30;

    private int misses;
    private int lastAt;
    private int grewAt;
    private int largest;

    /// <summary>Notes that a frame missed a level, and says whether to make a raster for it now.</summary>
    public bool Missed(int level, int frame)
    {
        if (misses == 0 || frame - lastAt > FramesToForget)
        {
            (misses, largest, grewAt) = (0, level, frame);
        }

        misses += misses == 0 || frame > lastAt ? 1 : 0;
        (grewAt, largest) = level > largest ? (frame, level) : (grewAt, largest);
        lastAt = frame;
        return misses > FramesToSettle && frame - grewAt >= FramesToSettle;
    }
}
