using System.Text.RegularExpressions;
using Quillmere.WordGame.Foundation.Effects;

namespace Quillmere.WordGame.Kit;

/// <summary>The pictures of the chosen look, listed for the window to make before the screens need them.</summary>
public static partial class LookPictures
{
    /// <summary>The folders under packed/Sprite in the order that a player meets them; the arcade has others.</summary>
    /// <remarks>The order also decides how tightly the atlas pages fill: a large folder first costs a page.</remarks>
    private static readonly string[] Folders =
    [
        "ui", "icon", "item", "play", "tree", "reward", "store", "chapter", "critter", "fx", "online", "flag", "device",
    ];

    /// <summary>What comes up over the splash, before the home screen: the ad banner and the logo's sparkles.</summary>
    private static readonly string[] OverSplash = ["device/banner", "fx/sparkle"];

    /// <summary>The sprite lists that the screens take pictures from by name.</summary>
    private static readonly string[] Lists =
        ["Sprite/theme", "Sprite/theme_shou", "Sprite/key", "Sprite/shu", "Sprite/yuan", "Sprite/Slect"];

    /// <summary>What the popup that changes the look shows of every look.</summary>
    private static readonly string[] Previews = ["play/tile", "play/tile-lit", "ui/block", "ui/block-down"];

    private static ListedFor? subject;

    /// <summary>The look that the player is choosing, whose pictures are made first, for a smooth change.</summary>
    public static Look? Upcoming { get; set; }

    /// <summary>Hands the list to the window: the home screen's pictures first, then play, then the rest.</summary>
    public static void Offer()
    {
        PicturesAhead.Subject = Subject;
        PicturesAhead.List = () =>
        {
            var detail = CanvasScale();
            var looks = Upcoming is { } next && next != Look.Current ? new[] { next, Look.Current } : [Look.Current];
            return looks.SelectMany(look => Of(look, ShareClass.languenow)).Distinct()
                .Select(picture => ((Artwork)picture, detail));
        };
    }

    // The list holds the language's own pictures, so a change of either, or of the look coming, makes a new one.
    private static object Subject()
    {
        var (look, language, next) = (Look.Current, ShareClass.languenow, Upcoming);
        if (subject is null || subject.Look != look || subject.Language != language || subject.Upcoming != next)
        {
            subject = new ListedFor(look, language, next);
        }

        return subject;
    }

    /// <summary>
    /// Every picture that a look's screens can draw, once each. The classic look also has the themed home
    /// screen, where every launch begins.
    /// </summary>
    public static IEnumerable<Picture> Of(Look look, int language) => Listed(look, language).Distinct();

    // A picture that names colours of another kind, such as the sky's, gets them from its own list.
    private static bool Takes(Look look, Tone tone, string path)
    {
        var palette = look.PaletteOf(tone);
        return Variable().Matches(Picture.Load(path).Svg).All(name => palette.ContainsKey(name.Groups[1].Value));
    }

    [GeneratedRegex(@"var\(--([\w-]+)\)")]
    private static partial Regex Variable();

    private sealed record ListedFor(Look Look, int Language, Look? Upcoming);

    // Most pictures are drawn at about their own size in canvas units, so they are made at the canvas's scale;
    // one that is drawn larger or smaller is made again at its own sharpness once it is on screen.
    private static float CanvasScale()
    {
        var ratio = Screen.Size / Screen.Shape.DesignSize;
        var match = CanvasMatch.MatchFor(Screen.Size.X, Screen.Size.Y);
        return MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match);
    }

    private static IEnumerable<Picture> Listed(Look look, int language)
    {
        var looks = look.IsClassic ? new[] { Look.Themed, look } : [look];
        foreach (var each in looks)
        {
            yield return each.Background.Picture;
            yield return each.Picture("logo").Picture;
            yield return each.Picture("icon").Picture;
        }

        yield return Sprite.Disc.Picture;
        yield return Sprite.RoundedBox.Picture;
        foreach (var path in OverSplash)
        {
            yield return Look.Themed.Picture(path).Picture;
        }

        foreach (var folder in Folders)
        {
            foreach (var path in Resources.List("Sprite/" + folder))
            {
                foreach (var each in looks)
                {
                    foreach (var tone in Enum.GetValues<Tone>().Where(tone => Takes(each, tone, path)))
                    {
                        yield return each.Picture(path["Sprite/".Length..], tone).Picture;
                    }
                }
            }
        }

        foreach (var path in Lists.Append($"Sprite/{language}"))
        {
            foreach (var sprite in SpriteDataAsset.Load(path)?.list ?? [])
            {
                yield return sprite.Picture;
            }
        }

        foreach (var sprite in LanguagePictures.PlayWords().Take(1))
        {
            yield return sprite.Picture;
        }

        foreach (var offered in Look.All)
        {
            yield return offered.Background.Picture;
            foreach (var path in Previews)
            {
                yield return offered.Picture(path).Picture;
            }
        }
    }
}
