using Quillmere.Arcade.Common;
using Quillmere.Arcade.WaterPolo;
using Quillmere.Desktop.Rendering;

namespace Quillmere.Tests.Desktop;

public sealed class ModelsAheadTests
{
    // The window builds and uploads these while the title shows; a mesh made as the match loads would stall it.
    [Fact]
    public void EveryMeshThatAWaterPoloMatchDrawsIsBuiltAheadAndAFlatGameHasNone() => Fresh.Run(() =>
    {
        Assert.Empty(ModelsAhead.Build(ArcadeGame.Find("marshdash")!));
        var ahead = ModelsAhead.Build(ArcadeGame.Find("water-polo")!).ToHashSet();
        var game = Launch.Arcade("water-polo");
        game.Hold(Key.Q, 0.1f);
        game.WaitUntil(() => Stage.SceneName == WaterPoloGame.Match);
        var drawn = Stage.FindAll<MeshRenderer>().Select(renderer => renderer.Mesh).Distinct().ToArray();
        Assert.True(drawn.Length >= 8, $"The match draws only {drawn.Length} meshes.");
        Assert.All(drawn, mesh => Assert.Contains(mesh, ahead));
    });
}
