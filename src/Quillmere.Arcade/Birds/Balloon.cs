/*
 * Builds a balloon whose body is drawn home by a force that grows with its distance, while drag
 * damps the swing.
 */
namespace Quillmere.Arcade.Birds;

/// <summary>A loose balloon that the viewer can shove, and that drifts back to its place.</summary>
internal sealed class Balloon(Body3D body, Vector3 home) : Component
{
    private const float Radius = 0.5f;
    /// <summary>
    /// Force per unit of distance: two units from home, the balloon is drawn back with 1.2.
    /// </summary>
    private const float Pull = 0.6f;

    private static readonly Mesh Model = new MeshBuilder()
        .Stretched(1, 1.15f, 1).Sphere(Radius)
        .At(0, -0.6f, 0).Cone(0.08f, 0.12f)
        .At(0, -1.1f, 0).Cylinder(0.008f, 1, sides: 4)
        .Build();

    public static Node Build(Vector3 home, int rgb, int layer)
    {
        // Without gravity the balloon settles at home and not below it. Its depth and rotation are
        // locked, so a shove moves it only across and up or down.
        var body = new Body3D
        {
            UseGravity = false,
            Drag = 1.2f,
            FreeAxes = new Vector3(1, 1, 0),
            FreezeRotation = true,
            Interpolate = true,
        };
        return new Node("balloon", body, new SphereCollider(Radius) { Layer = layer }, new Balloon(body, home),
            new MeshRenderer(Model) { Colour = Colour.Rgb(rgb), Gloss = 0.6f, Glow = 0.15f }).At(home);
    }

    protected override void FixedUpdate() => body.AddForce((home - Node.WorldPosition) * Pull);
}
