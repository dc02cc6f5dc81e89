using Quillmere.Arcade.Common.SideView;
using Quillmere.Desktop.Rendering;

namespace Quillmere.Tests.Arcade.Common;

/// <summary>Once a game has been up for a second, its frames are drawn from pictures made for their sizes.</summary>
public sealed class PictureSizeTests
{
    // A picture met at a new size that then holds is made after the window's settling frames, and one met for
    // the first time at once; a size that swings or tweens for good would lack its picture in frame after frame.
    private const int MostFramesLacking = 12;

    [Theory]
    [InlineData("stone-shooter")]
    [InlineData("marshdash")]
    [InlineData("diamond-steps")]
    [InlineData("bomb-platformer")]
    public void SteadyPlayAsksForNoPictureAgainAndAgain(string name) => Fresh.Run(() =>
    {
        var game = Launch.Arcade(name);
        var requests = new Requests();
        game.FrameEnded += requests.Replay;
        Play(game, name);
        var lacking = requests.Lacking.Where(picture => picture.Value > MostFramesLacking)
            .Select(picture => $"{Describe(picture.Key)} lacked a picture in {picture.Value} frames").ToList();
        Assert.True(requests.Frames > 150, $"{requests.Frames} frames were played after the first second.");
        Assert.True(lacking.Count == 0, string.Join('\n', lacking));
    });

    // Pictures met for the first time in play are listed for the window when the scene comes up.
    [Fact]
    public void TheMarshLevelListsItsHeroFramesHazardsAndEverySkyAhead() => Fresh.Run(() =>
    {
        var game = Launch.Arcade("marshdash");
        game.Tap("play");
        game.AwaitFrog();
        game.OpenMarshLevel(1);

        var listed = PicturesAhead.List().ToList();
        var drawings = listed.Select(entry => entry.Art).OfType<Picture>().ToList();
        Assert.Contains(drawings, picture => picture.Name == "Sprite/Arcade/Marshdash/hero-run-2");
        Assert.Contains(drawings, picture => picture.Name == "Sprite/Arcade/Marshdash/obstacle");
        Assert.All(Daylight.All, light => Assert.Contains(light.SkyPicture.Picture.Svg, drawings.Select(p => p.Svg)));
        Assert.All(listed, entry => Assert.InRange(entry.Detail, 0.05f, 4));
    });

    private static string Describe(Artwork art) =>
        art is Picture picture ? picture.Name : $"a letter {art.Size.X:F0} by {art.Size.Y:F0} units";

    private static void Play(Driver game, string name)
    {
        switch (name)
        {
            case "stone-shooter":
                game.Hold(Key.Space, 5);
                break;
            case "marshdash":
                game.Tap("play");
                game.AwaitFrog();
                game.Dash(game.OpenMarshLevel(1), 5);
                break;
            case "diamond-steps":
                game.Tap("play");
                game.Frames(2);
                DiamondWalker.Walk(game, 8);
                break;
            default:
                for (var turn = 0; turn < 6; turn++)
                {
                    game.SetKey(turn % 2 == 0 ? Key.Right : Key.Left, true);
                    game.Hold(Key.Space, 0.3f);
                    game.Wait(0.6f);
                    game.SetKey(turn % 2 == 0 ? Key.Right : Key.Left, false);
                }

                break;
        }
    }

    /// <summary>
    /// Follows what the window's pictures would be: the sizes of each picture made so far, those asked for being
    /// ready by the next frame, and, from a second into each scene, how many frames lacked each picture.
    /// </summary>
    private sealed class Requests
    {
        private readonly Dictionary<Artwork, Made> pictures = [];
        private readonly List<(Made Picture, int Level)> asked = [];
        private string scene = "";
        private double sceneSince;
        private int frame;

        public Dictionary<Artwork, int> Lacking { get; } = [];

        public int Frames { get; private set; }

        public void Replay()
        {
            asked.ForEach(order => order.Picture.Levels.Add(order.Level));
            asked.Clear();
            (scene, sceneSince) = Stage.SceneName == scene ? (scene, sceneSince) : (Stage.SceneName, Time.Elapsed);
            var counted = Time.Elapsed - sceneSince > 1;
            var lacked = new HashSet<Artwork>();
            frame++;
            foreach (var quad in Runtime.Drawn.Quads)
            {
                if (quad.Art is not { } art)
                {
                    continue;
                }

                var made = pictures.TryGetValue(art, out var known) ? known : pictures[art] = new Made();
                var level = Sharpness.Level(art, quad.Detail);
                if (made.Levels.Contains(level) || asked.Contains((made, level)))
                {
                    continue;
                }

                lacked.Add(art);
                if (made.Levels.Count == 0 || made.Settling.Missed(level, frame))
                {
                    asked.Add((made, level));
                    made.Settling = default;
                }
            }

            Frames += counted ? 1 : 0;
            foreach (var art in counted ? lacked : [])
            {
                Lacking[art] = Lacking.GetValueOrDefault(art) + 1;
            }
        }
    }

    private sealed class Made
    {
        public HashSet<int> Levels { get; } = [];

        public Settling Settling;
    }
}
