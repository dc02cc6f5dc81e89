using Quillmere.Tools.Gallery;

namespace Quillmere.Tests.Tools;

/// <summary>The pictures made ahead for a look hold every picture that its screens and popups draw.</summary>
public sealed class PicturesAheadTests
{
    [Theory]
    [InlineData("0")]
    [InlineData("1")]
    [InlineData("2")]
    public void EveryPictureOfTheGalleryIsListedAhead(string look) => Fresh.Run(() =>
    {
        var missing = new SortedSet<string>();

        // As the window does, the list is read again in the frame in which its subject changes; the pictures of
        // the list before stay while they are on screen.
        var (lists, subject) = (new Dictionary<object, HashSet<string>>(), (object?)null);
        var listed = new HashSet<string>();
        var game = Tour.Start(look, new RuntimeOptions { DataFolder = Fresh.DataFolder }, window: false);
        game.FrameEnded += () =>
        {
            if (!ReferenceEquals(PicturesAhead.Subject(), subject))
            {
                subject = PicturesAhead.Subject()!;
                lists.TryAdd(subject, [.. PicturesAhead.List().Select(entry => ((Picture)entry.Art).Svg)]);
                listed.UnionWith(lists[subject]);
            }
        };
        Tour.Take(game, look, "", (game, shot) =>
        {
            foreach (var quad in Runtime.Drawn.Quads)
            {
                // The window makes one raster for pictures of the same drawing.
                if (quad.Art is Picture picture && !listed.Contains(picture.Svg))
                {
                    missing.Add($"{picture.Name} in {shot.Name}");
                }
            }

            listed = [.. lists[subject!]];
        });

        Assert.True(missing.Count == 0, string.Join('\n', missing));
    });
}
