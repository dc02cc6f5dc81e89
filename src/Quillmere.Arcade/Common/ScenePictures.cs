using Quillmere.Arcade.Common.SideView;
using static System.StringComparison;

namespace Quillmere.Arcade.Common;

/// <summary>The pictures of the scene on stage, listed for the window to make before play meets them.</summary>
/// <remarks>
/// Every picture that a node of the scene holds, shown or not, comes first, then the skies of every time of day,
/// the game's own folder (animation frames, hazards) and the interface that comes up at the end of a round.
/// </remarks>
public static class ScenePictures
{
    /// <summary>The interface pictures, in every tone, of the panels and buttons that a round ends with.</summary>
    private static readonly string[] Interface = ["panel", "ribbon", "button", "round"];

    /// <summary>The icons of the round buttons that the arcade's screens show.</summary>
    private static readonly string[] Icons = ["home", "replay", "close", "pause", "play", "left", "right", "info"];

    private static object scene = new();

    /// <summary>Hands the window the list of each scene that is loaded, from the game's folder of pictures.</summary>
    public static void Offer(string folder)
    {
        Stage.SceneLoaded += () => scene = new();
        PicturesAhead.Subject = () => scene;
        PicturesAhead.List = () => List(folder);
    }

    /// <summary>The scene's pictures, each at the detail that it, or one of its colourings, is drawn at now.</summary>
    /// <remarks>One not drawn yet takes the detail of its nearest namesake in its folder, else the canvas's.</remarks>
    public static (Artwork Art, float Detail)[] List(string folder)
    {
        var drawn = new Dictionary<string, float>();
        foreach (ref readonly var quad in Runtime.Drawn.Quads)
        {
            if (quad.Art is Picture { Name: { } name })
            {
                drawn[name] = Math.Max(drawn.GetValueOrDefault(name), quad.Detail);
            }
        }

        var pictures = Held().Concat(Daylight.All.Select(light => light.SkyPicture.Picture))
            .Concat(Folder("Sprite/Arcade/" + folder)).Concat(Folder("Sprite/Arcade/Common"))
            .Concat(Icons.Select(icon => Sprite.Load("Sprite/icon/" + icon).Picture))
            .Concat(Interface.SelectMany(name =>
                Enum.GetValues<ArcadeTone>().Select(tone => ArcadeStyle.Picture(name, tone).Picture)))
            .Append(Sprite.Load("Sprite/fx/sparkle").Picture)
            .Distinct();
        var scale = CanvasScale();
        return
        [
            .. pictures.Select(picture => ((Artwork)picture, drawn.TryGetValue(picture.Name, out var detail)
                ? detail
                : FolderDetail(picture, drawn) ?? scale)),
        ];
    }

    // The pictures that the scene's renderers and images hold now, shown or hidden.
    private static IEnumerable<Picture> Held()
    {
        foreach (var node in Stage.Nodes)
        {
            foreach (var component in node.Components)
            {
                var sprite = component switch
                {
                    SpriteRenderer renderer => renderer.Sprite,
                    Image image => image.Sprite,
                    _ => null,
                };
                if (sprite != null)
                {
                    yield return sprite.Picture;
                }
            }
        }
    }

    private static IEnumerable<Picture> Folder(string folder) =>
        Resources.List(folder).Select(path => Sprite.Load(path).Picture);

    // A picture met for the first time is most likely drawn as large as the one of its folder whose name it shares
    // most of, as an animation's frames share the first one's.
    private static float? FolderDetail(Picture picture, Dictionary<string, float> drawn)
    {
        var folder = picture.Name[..(picture.Name.LastIndexOf('/') + 1)];
        return drawn.Where(pair => pair.Key.StartsWith(folder, Ordinal))
            .OrderByDescending(pair => Shared(pair.Key, picture.Name)).ThenByDescending(pair => pair.Value)
            .Select(pair => (float?)pair.Value).FirstOrDefault();
    }

    private static int Shared(string one, string other) => one.AsSpan().CommonPrefixLength(other);

    private static float CanvasScale()
    {
        var ratio = Screen.Size / Screen.Shape.DesignSize;
        return MathF.Min(ratio.X, ratio.Y);
    }
}
