using System.Globalization;
using System.Text.Json;

namespace Quillmere.WordGame.Kit;

/// <summary>The pictures that hold words, composed from a frame and the text table "pictures".</summary>
public static class LanguagePictures
{
    /// <summary>The edge of titles, which lie on the ribbons of every look.</summary>
    private static readonly Colour Edge = Colour.Rgb(0x30222c);

    private static readonly Sprite TitleFrame = Sprite.FromShapes("title", 600, 110);
    private static readonly Sprite WordFrame = Sprite.FromShapes("word", 460, 130);

    /// <summary>The cloth of the six praise banners.</summary>
    private static readonly Face[] Praise =
    [
        Face.Rgb(0x86d23c, 0x3c9614, 0x1c5c14), Face.Rgb(0x46c4f5, 0x1674cc, 0x0a4884),
        Face.Rgb(0xffc63c, 0xe2780c, 0x8c3a08), Face.Rgb(0xff86b8, 0xd42c7c, 0x8c1858),
        Face.Rgb(0xb884f5, 0x7436cc, 0x4a2090), Face.Rgb(0xff7a52, 0xd0242c, 0x84141c),
    ];

    /// <summary>A picture of the current language, by a name in which {0} stands for the language index.</summary>
    public static Sprite Current(string name) =>
        MySprite.GetLanguesprite(string.Format(CultureInfo.InvariantCulture, name, ShareClass.languenow));

    /// <summary>The sprite list of a language.</summary>
    public static IEnumerable<Sprite> All(int language)
    {
        var texts = TextsOf(language);
        Sprite On(Sprite frame, string name, string key, TextStyle style, float width, float height, float y = 0) =>
            frame.Captioned(name, texts[key], style, Rect.Around(new Vector2(0, y), new Vector2(width, height)));
        Sprite Title(string name, string key) => On(TitleFrame, name, key, Line(68, Edge), 580, 104);
        Sprite Banner(string name, string key, float size, Face cloth) => On(
            Sprite.Load("Sprite/play/banner", cloth.Paint([], "face")), name, key,
            Line(size, cloth.Dark), 520, 120, 12);
        Sprite Stamp(string name, string key) => On(
            Look.Sunset.Picture("ui/stamp"), name, key,
            new TextStyle(54, Colour.Rgb(0xbd1a2c)) { Wrap = false }, 270, 96);
        Sprite Rosette(string name, string key) => On(
            Look.Sunset.Picture("ui/rosette"), name, key,
            new TextStyle(38, Colour.White) { LineHeight = 1.05f }, 146, 90, 2);
        Sprite Spin(string name, Look look, string frame, Tone tone) =>
            On(look.Picture(frame, tone), name, "PictureSpin", look.FaceStyle(38, tone), 106, 60, 6);

        for (int i = 0; i < Praise.Length; i++)
        {
            yield return Banner($"reward{i + 1}-{language}", $"PicturePraise{i + 1}", 88, Praise[i]);
        }

        yield return Banner($"Game-bonus-{language}", "PictureBonusWord", 72, Praise[2]);
        yield return Title($"gamecomplete0-{language}", "PictureLevelComplete");
        yield return Title($"gamecomplete1-{language}", "PictureChapterComplete");
        yield return Title($"daily-{language}-0", "PictureDailyBonus");
        yield return Title($"daily-{language}-1", "PictureDailyBonus");
        yield return Title($"store-title-{language}", "PictureStore");
        yield return Title($"store-special-{language}", "PictureStoreDeals");
        yield return Title($"special-title-{language}", "PictureSpecialOffer");
        yield return Title($"tejiatitle-{language}", "PictureSpecialPrice");
        foreach (var look in Look.All)
        {
            // Three of these stand side by side, so each has only the middle of the frame.
            string name = $"zhutiqiehuan-{look.Theme}-{language}";
            yield return On(TitleFrame, name, $"PictureLook{look.Theme}", Line(62, Edge), 290, 104);
        }

        yield return Stamp($"game-pagefinish-{language}", "PictureCompleted");
        yield return Stamp($"game-guanFinish-{language}", "PictureSolved");
        yield return Rosette($"store-most-{language}", "PicturePopular");
        yield return Rosette($"store-best-{language}", "PictureBestValue");
        yield return On(
            Look.Sunset.Picture("store/seal"), $"guanggao-{language}-0", "PictureNoAds",
            new TextStyle(54, Colour.White) { LineHeight = 1 }, 174, 112, 3);
        yield return Rosette($"guanggao-{language}-1", "PictureNoAds");
        yield return Spin($"chou-{language}-0", Look.Sunset, "ui/round", Tone.Alert);
        yield return Spin($"chou-{language}-1", Look.Sunset, "ui/round-down", Tone.Alert);
        yield return Spin($"chou-{language}-2", Look.Classic, "ui/round", Tone.Primary);

        // This one fades in over the button, where an edge would grey the letters beneath.
        yield return On(
            Look.Sunset.Picture("reward/spin-glow"), $"spinyun-{language}", "PictureSpin",
            new TextStyle(38, Colour.Rgb(0xfff3b0)) { Wrap = false }, 106, 60, 6);
    }

    /// <summary>The word tree's title in every language, since the home screen outlasts a change of it.</summary>
    public static IEnumerable<Sprite> TreeTitles() => Enumerable.Range(0, GameLanguages.Count).Select(language =>
        TitleFrame.Captioned($"homeframetitle-{language}", TextsOf(language)["PictureWordTree"], Line(68, Edge)));

    /// <summary>The word on the home screens' play button, in every language.</summary>
    public static IEnumerable<Sprite> PlayWords() => Enumerable.Range(0, GameLanguages.Count).Select(language =>
        WordFrame.Captioned($"play-{language}", TextsOf(language)["PicturePlay"], Line(88, Edge)));

    private static TextStyle Line(float size, Colour edge) => Labels.Outlined(size, edge) with { Wrap = false };

    private static Dictionary<string, string> TextsOf(int language) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(
            Resources.Text($"Localization/{ShareClass.languestr[language]}/pictures")!)!;
}
