namespace Quillmere.WordGame.Kit;

/// <summary>The sprite lists that hold no words.</summary>
public static class SpriteLists
{
    public const int TreeStages = 19;

    private const int Chapters = 200;
    private const int Views = 4;
    private const float LetterSize = 108;

    /// <summary>Letters that the level files can hold and that have no code name.</summary>
    private const string PlainLetters = "ABCDEFGHIJKLMNOPQRSTUVWXYZЙ";

    private static readonly Rect LetterBox = Rect.Around(Vector2.Zero, new Vector2(124, 170));

    private static readonly Palette[] Discs = [.. new[]
    {
        Face.Rgb(0x2cc4f2, 0x0b7cc9, 0x074a86), Face.Rgb(0x2fd0c4, 0x0a8c90, 0x05525c),
        Face.Rgb(0x56d078, 0x1c9448, 0x0e582c), Face.Rgb(0x9ccc38, 0x568e12, 0x32560a),
        Face.Rgb(0xf2b430, 0xc47a08, 0x784604), Face.Rgb(0xfb9440, 0xd85814, 0x86320a),
        Face.Rgb(0xf8706c, 0xcc303c, 0x801824), Face.Rgb(0xf274b8, 0xc03484, 0x781a52),
        Face.Rgb(0xb880f4, 0x7c42cc, 0x4a2284), Face.Rgb(0x7896fa, 0x4058d4, 0x243288),
    }.Select(face => face.Paint([], "face"))];

    /// <summary>The sky (from top to horizon, and the water) and the land (from far to near) at five hours.</summary>
    private static readonly Palette[] Hours =
    [
        Hour(Face.Rgb(0x3a9ad6, 0xe4f6d4, 0x3cb0b4), Face.Rgb(0x74b4c4, 0x58ac70, 0x1f6c44)),
        Hour(Face.Rgb(0x6a4c9c, 0xffc88a, 0xc87c94), Face.Rgb(0xb86c98, 0x7c4c8c, 0x3c2f62)),
        Hour(Face.Rgb(0x0c2058, 0x2f86ae, 0x14508a), Face.Rgb(0x2860a0, 0x174480, 0x08204a)),
        Hour(Face.Rgb(0xe88c4c, 0xffecb0, 0xe0a060), Face.Rgb(0xd88858, 0xb45830, 0x6c2c1c)),
        Hour(Face.Rgb(0x7c9cd8, 0xfce8f0, 0x8cb8e0), Face.Rgb(0xf4f8ff, 0xb0c8e8, 0x3c6488)),
    ];

    /// <summary>Every letter of the 19 alphabets: ink in a pale edge, to read on any tile.</summary>
    public static IEnumerable<Sprite> Letters()
    {
        var (ink, edge) = (Look.Sunset.TileInk, Look.Sunset.Tile.Light);
        var style = new TextStyle(LetterSize, ink) { Wrap = false, Outline = edge, OutlineWidth = 6 };
        return PlainLetters.Select(letter => KeyValuePair.Create(letter.ToString(), letter.ToString()))
            .Concat(SpriteDataAsset.mackeymap)
            .Select(letter => Pictures.Blank.Captioned(letter.Key, letter.Value, style, LetterBox));
    }

    /// <summary>A letter of the letter set in plain white, for a hinted cell or a lit key.</summary>
    public static Sprite InWhite(this Sprite letter) => letter.Captioned(
        letter.Name, letter.Caption!.Layout.Text, new TextStyle(LetterSize, Colour.White) { Wrap = false }, LetterBox);

    /// <summary>The stages of the word tree, "shu01" to "shu19".</summary>
    public static IEnumerable<Sprite> Trees() => Enumerable.Range(1, TreeStages)
        .Select(stage => Sprite.Load($"Sprite/tree/stage-{stage:00}") with { Name = $"shu{stage:00}" });

    /// <summary>What the themed play scene swaps between looks 1 and 2.</summary>
    public static IEnumerable<Sprite> Skins()
    {
        foreach (var look in new[] { Look.Sunset, Look.Morning })
        {
            Sprite Named(string name, Sprite sprite) => sprite with { Name = $"theme-{name}-0{look.Theme}" };

            yield return Named("bj", look.Background);
            yield return Named("deng", look.Picture("play/lamp"));
            yield return Named("dengyin", look.Picture("play/lamp-glow"));
            foreach (string button in new[] { "shuff", "hint", "Bonus", "mulhint", "buykey" })
            {
                yield return Named(button + "1", look.Picture("ui/round"));
                yield return Named(button + "2", look.Picture("ui/round-down"));
            }
        }
    }

    /// <summary>A round view of the lake for every chapter, "gqtp1" to "gqtp200".</summary>
    public static IEnumerable<Sprite> ChapterViews() => Enumerable.Range(0, Chapters).Select(i =>
        Sprite.Load($"Sprite/chapter/view-{i % Views + 1}", Hours[i % Hours.Length]) with { Name = $"gqtp{i + 1}" });

    /// <summary>The level buttons' discs in ten colours, "g1" to "g10".</summary>
    public static IEnumerable<Sprite> LevelDiscs() =>
        Discs.Select((palette, i) => Sprite.Load("Sprite/ui/round", palette) with { Name = $"g{i + 1}" });

    private static Palette Hour(Face sky, Face land) => land.Paint(sky.Paint([], "sky"), "land");
}
