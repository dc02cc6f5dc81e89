using System.Globalization;
using System.Runtime.Intrinsics;

namespace Quillmere.Engine.Drawing;

/// <summary>A colour with channels from 0 to 1, its alpha not multiplied in.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public Colour(Vector4 channels)
        : this(channels.X, channels.Y, channels.Z, channels.W)
    {
    }

    public static Colour White => new(1, 1, 1);

    public static Colour Black => new(0, 0, 0);

    public static Colour Clear => new(0, 0, 0, 0);

    public Vector4 Vector => new(R, G, B, A);

    public static Colour operator *(Colour left, Colour right) => new(left.Vector * right.Vector);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Colour Rgb(int rgb, float alpha = 1) =>
        Bytes(rgb >> 16, (rgb >> 8) & 255, rgb & 255).WithAlpha(alpha);

    /// <summary>A colour from channels of 0 to 255.</summary>
    public static Colour Bytes(int r, int g, int b, int a = 255) => new(new Vector4(r, g, b, a) / 255);

    /// <summary>The colour a fraction of the way between two others.</summary>
    public static Colour Lerp(Colour from, Colour to, float fraction) =>
        new(Vector4.Lerp(from.Vector, to.Vector, Maths.Clamp01(fraction)));

    /// <summary>Reads "#RRGGBB", "#RRGGBBAA" or a plain colour name.</summary>
    public static Colour? Parse(ReadOnlySpan<char> text)
    {
        if (text is ['#', .. var digits] && digits.Length is 6 or 8
            && uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value))
        {
            return digits.Length == 6 ? Rgb((int)value) : Rgb((int)(value >> 8), (value & 255) / 255f);
        }

        var named = System.Drawing.Color.FromName(text.ToString());
        return named.IsKnownColor ? Bytes(named.R, named.G, named.B, named.A) : null;
    }

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour as "#RRGGBB".</summary>
    public string ToHex() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    /// <summary>The bytes R, G, B, A with alpha multiplied in. Light that only adds has no alpha of its own.</summary>
    public uint Pack(bool additive = false)
    {
        var alpha = Maths.Clamp01(A);
        var channels = Vector4.ClampNative(new Vector4(R, G, B, additive ? 0 : 1) * alpha, Vector4.Zero, Vector4.One);
        var bytes = Vector128.ConvertToInt32Native((channels * 255 + new Vector4(0.5f)).AsVector128());
        return (uint)(bytes[0] | bytes[1] << 8 | bytes[2] << 16 | bytes[3] << 24);
    }

    private static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
