/*
 * Checks that Mesh.FindVisible gives the vertex runs in view of a lens, by looking at the vertices
 * that it leaves out.
 */
namespace Quillmere.Tests.Engine.Models;

public sealed class MeshTests
{
    private static readonly Matrix4x4 Lens = Matrix4x4.CreatePerspectiveFieldOfView(1, 1, 0.3f, 400);

    [Fact]
    public void WhatIsInViewIsDrawnAndWhatLiesBesideOrBehindIsNot()
    {
        // A ground whose corners are all out of view, then balls beside, ahead, behind and ahead again.
        var mesh = new MeshBuilder().At(0, -1, 0).Cylinder(300, 1, sides: 32)
            .At(50, 0, -10).Sphere(1).At(0, 0, -10).Sphere(1).At(0, 0, 30).Sphere(1).At(5, 0, -9).Sphere(1).Build();
        List<(int First, int Count)> drawn = [];
        mesh.FindVisible(Lens, drawn);

        var vertices = mesh.Vertices.ToArray();
        var skipped = vertices.Where((_, i) => !drawn.Any(run => i >= run.First && i < run.First + run.Count));
        // The ball beside has X near 50 and the one behind has Z near 30, so rounding to tens
        // tells them apart; a skipped ground would add other values.
        Assert.Equal([50, 30], skipped.Select(v => MathF.Round(Math.Max(v.Position.X, v.Position.Z) / 10) * 10)
            .Distinct());
        // A run holds whole triangles, three vertices each.
        Assert.All(drawn, run => Assert.Equal((0, 0), (run.First % 3, run.Count % 3)));
    }
}
