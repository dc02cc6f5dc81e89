namespace Quillmere.Engine.Drawing;

/// <summary>The size that a game is designed for, and the width-to-height ratios that it can fill.</summary>
public readonly record struct ScreenShape(Vector2 DesignSize, float Narrowest, float Widest)
{
    /// <summary>An upright phone: 9:16, from 9:21 to 3:4.</summary>
    public static ScreenShape Portrait => new(new Vector2(1080, 1920), 9 / 21f, 3 / 4f);

    /// <summary>A shape that keeps one ratio.</summary>
    public static ScreenShape Fixed(float width, float height) =>
        new(new Vector2(width, height), width / height, width / height);
}
