using System.Collections.Concurrent;
using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Quillmere.Desktop.Rendering;

/// <summary>Draws a camera's meshes into a smoothed picture of their own, which is laid over the screen.</summary>
internal sealed class SceneRenderer
{
    private const float ShadowLift = 0.02f;
    private const float HighlightTightness = 40;

    private static readonly Surface Shade = new(new Colour(0.03f, 0.05f, 0.2f, 0.3f), Glow: 1);

    // The stencil marks the ground that is still sunlit, so shadows stay on it and never darken it twice.
    private static readonly DepthStencilState Ground = Marking(1);
    private static readonly DepthStencilState NotGround = Marking(0);
    private static readonly DepthStencilState OnGround = new()
    {
        DepthBufferWriteEnable = false,
        StencilEnable = true,
        StencilFunction = CompareFunction.Equal,
        StencilPass = StencilOperation.Zero,
        ReferenceStencil = 1,
    };

    private readonly GraphicsDevice device;
    private readonly BasicEffect effect;
    private readonly MeshBuffers buffers;
    private readonly List<(int First, int Count)> visible = [];
    private readonly int samples = Multisampling.For(OpenGl.Renderer());
    private readonly SceneRehearsal rehearsal = new();
    private RenderTarget2D? target;
    private Matrix4x4 viewProjection;

    public SceneRenderer(GraphicsDevice device)
    {
        this.device = device;
        device.PresentationParameters.RenderTargetUsage = RenderTargetUsage.PreserveContents;
        buffers = new MeshBuffers(device);
        effect = new BasicEffect(device) { VertexColorEnabled = true, SpecularPower = HighlightTightness };
    }

    /// <summary>Whether drawing is still being rehearsed.</summary>
    public bool Rehearsing => rehearsal.Left;

    /// <summary>Draws a pass into a picture the size of the current viewport, to be laid over it.</summary>
    public Texture2D Draw(ScenePass pass) =>
        Draw(pass.View, pass.Projection, pass.Lighting, pass.Opaque, pass.Translucent);

    /// <summary>
    /// Once a task is done, draws one kind of mesh a frame, unseen, so that the first scene drawn finds its drawing
    /// compiled and its picture made; then uploads the models, one a frame, as they are made.
    /// </summary>
    public void Rehearse(IProducerConsumerCollection<Mesh> models, Task after) => rehearsal.Start(models, after);

    /// <summary>
    /// Takes steps of the rehearsal for the current viewport, before the frame is drawn, until a stopwatch reading:
    /// uploads the models that are ready, then draws the next kinds of mesh.
    /// </summary>
    public void RehearseUntil(long until)
    {
        do
        {
            if (rehearsal.NextModel() is { } model)
            {
                buffers.Of(model);
            }
            else if (rehearsal.NextDraw() is var (lighting, draw))
            {
                var view = Matrix4x4.CreateLookAt(new Vector3(0, 1, 5), Vector3.Zero, Vector3.UnitY);
                var screen = device.Viewport;
                var projection =
                    Matrix4x4.CreatePerspectiveFieldOfView(1, (float)screen.Width / screen.Height, 0.1f, 50);
                var seeThrough = draw.Surface.Colour.A < 1;
                Draw(view, projection, lighting, seeThrough ? rehearsal.None : rehearsal.One,
                    seeThrough ? rehearsal.One : rehearsal.None);
            }
            else
            {
                return;
            }
        }
        while (Stopwatch.GetTimestamp() < until);
    }

    private Texture2D Draw(
        Matrix4x4 view, Matrix4x4 projection, Lighting lighting, List<MeshDraw> opaque, List<MeshDraw> translucent)
    {
        var screen = device.Viewport;
        if (target == null || target.Width != screen.Width || target.Height != screen.Height)
        {
            target?.Dispose();
            target = new RenderTarget2D(device, screen.Width, screen.Height, false, SurfaceFormat.Color,
                DepthFormat.Depth24Stencil8, samples, RenderTargetUsage.DiscardContents);
        }

        device.SetRenderTarget(target);
        DrawMeshes(view, projection, lighting, opaque, translucent);
        device.SetRenderTarget(null);
        device.Viewport = screen;
        buffers.DropUnused();
        return target;
    }

    private static DepthStencilState Marking(int mark) =>
        new() { StencilEnable = true, StencilPass = StencilOperation.Replace, ReferenceStencil = mark };

    private static Vector3 Rgb(Colour colour) => new(colour.R, colour.G, colour.B);

    private void DrawMeshes(
        Matrix4x4 view, Matrix4x4 projection, Lighting lighting, List<MeshDraw> opaque, List<MeshDraw> translucent)
    {
        viewProjection = view * projection;
        device.Clear(Xna.Color.Transparent);
        Light(view, projection, lighting);
        foreach (var draw in opaque)
        {
            device.DepthStencilState = draw.Shadows == Shadows.Receives ? Ground : NotGround;
            Draw(draw.Mesh, draw.World, draw.Surface);
        }

        if (lighting.GroundHeight is { } height)
        {
            DrawShadows(lighting, opaque, new Plane(Vector3.UnitY, -height - ShadowLift));
        }

        device.DepthStencilState = DepthStencilState.DepthRead;
        foreach (var draw in translucent)
        {
            Draw(draw.Mesh, draw.World, draw.Surface);
        }
    }

    private void DrawShadows(Lighting lighting, List<MeshDraw> opaque, Plane ground)
    {
        var flatten = Matrix4x4.CreateShadow(-lighting.SunDirection / -lighting.SunDirection.Y, ground);
        device.DepthStencilState = OnGround;
        foreach (var draw in opaque)
        {
            if (draw.Shadows == Shadows.Casts)
            {
                Draw(draw.Mesh, draw.World * flatten, Shade);
            }
        }
    }

    private void Light(Matrix4x4 view, Matrix4x4 projection, Lighting lighting)
    {
        var sun = effect.DirectionalLight0;
        (effect.View, effect.Projection) = (view, projection);
        effect.AmbientLightColor = Rgb(lighting.Ambient);
        (sun.Enabled, sun.Direction) = (true, lighting.SunDirection.Unit());
        (sun.DiffuseColor, sun.SpecularColor) = (Rgb(lighting.Sun), Xna.Vector3.One);

        // A faint light from the far side keeps the shaded faces apart.
        var fill = effect.DirectionalLight1;
        (fill.Enabled, fill.Direction) = (true, (lighting.SunDirection * new Vector3(-2, -0.2f, 0.5f)).Unit());
        fill.DiffuseColor = Rgb(lighting.Ambient) * 0.3f;
        effect.FogEnabled = lighting.Fog != null;
        if (lighting.Fog is var (colour, from, to))
        {
            (effect.FogColor, effect.FogStart, effect.FogEnd) = (Rgb(colour), from, to);
        }
    }

    private void Draw(Mesh mesh, in Matrix4x4 world, Surface surface)
    {
        mesh.FindVisible(world * viewProjection, visible);
        if (visible.Count == 0)
        {
            return;
        }

        // A mirrored mesh's triangles run the other way round; a flattened one shows either side.
        device.RasterizerState =
            world.GetDeterminant() < 0 ? RasterizerState.CullClockwise : RasterizerState.CullCounterClockwise;
        var colour = Rgb(surface.Colour);
        (effect.World, effect.Alpha, effect.LightingEnabled) = (world, surface.Colour.A, surface.Glow < 1);
        (effect.DiffuseColor, effect.EmissiveColor) = (colour * (1 - surface.Glow), colour * surface.Glow);

        // Only highlights need light worked out for every pixel, which is slow without a graphics card.
        (effect.SpecularColor, effect.PreferPerPixelLighting) = (new Vector3(surface.Gloss), surface.Gloss > 0);
        effect.CurrentTechnique.Passes[0].Apply();
        device.SetVertexBuffer(buffers.Of(mesh));
        foreach (var (first, count) in visible)
        {
            device.DrawPrimitives(PrimitiveType.TriangleList, first, count / 3);
        }
    }
}
