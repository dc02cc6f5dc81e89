/*
 * Opens marshdash at level 1 through the driver and reads PicturesAhead.List() straight away,
 * looking for named drawings, the skies of all the daylights and a bounded detail.
 */
using Quillmere.Arcade.Common.SideView;

namespace Quillmere.Tests.Arcade.Common;

/// <summary>An arcade scene lists for the window the pictures that its play will meet, before it meets them.</summary>
public sealed class ScenePicturesTests
{
    [Fact]
    public void TheMarshLevelListsItsHeroFramesHazardsAndEverySky() => Fresh.Run(() =>
    {
        var game = Launch.Arcade("marshdash");
        game.Tap("play");
        game.AwaitFrog();
        game.OpenMarshLevel(1);

        var listed = PicturesAhead.List().ToList();
        var drawings = listed.Select(entry => entry.Art).OfType<Picture>().ToList();
        Assert.Contains(drawings, picture => picture.Name == "Sprite/Arcade/Marshdash/hero-run-2");
        Assert.Contains(drawings, picture => picture.Name == "Sprite/Arcade/Marshdash/obstacle");
        // Skies are matched by their Svg content, not by name or instance, so an equal drawing is
        // enough.
        Assert.All(Daylight.All, light => Assert.Contains(light.SkyPicture.Picture.Svg, drawings.Select(p => p.Svg)));
        Assert.All(listed, entry => Assert.InRange(entry.Detail, 0.05f, 4));
    });
}
