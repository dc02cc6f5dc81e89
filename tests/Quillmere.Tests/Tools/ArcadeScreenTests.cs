/*
 * Runs the shared check of EveryScreenTests once for each arcade game, in English and without the
 * narrow window.
 */
using Quillmere.Arcade.Common;

namespace Quillmere.Tests.Tools;

public class ArcadeScreenTests
{
    public static TheoryData<string> Games => [.. ArcadeGame.All.Select(game => game.Name)];

    [Theory]
    [MemberData(nameof(Games))]
    public void EveryPictureIsThereAndEveryTextFits(string game) => EveryScreenTests.Check(game, "en", narrow: false);
}
