using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Quillmere.Desktop.Rendering;

/// <summary>Draws a camera's meshes into a smoothed picture of their own, and lays that over the screen.</summary>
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
    private readonly SpriteBatch overlay;
    private readonly MeshBuffers buffers;
    private readonly List<(int First, int Count)> visible = [];
    private readonly int samples = Multisampling.For(OpenGl.Renderer());
    private RenderTarget2D? target;
    private Matrix4x4 viewProjection;

    public SceneRenderer(GraphicsDevice device)
    {
        this.device = device;
        device.PresentationParameters.RenderTargetUsage = RenderTargetUsage.PreserveContents;
        (overlay, buffers) = (new SpriteBatch(device), new MeshBuffers(device));
        effect = new BasicEffect(device) { VertexColorEnabled = true, SpecularPower = HighlightTightness };
    }

    /// <summary>Draws a pass over the current viewport.</summary>
    public void Draw(ScenePass pass)
    {
        var screen = device.Viewport;
        if (target == null || target.Width != screen.Width || target.Height != screen.Height)
        {
            target?.Dispose();
            target = new RenderTarget2D(device, screen.Width, screen.Height, false, SurfaceFormat.Color,
                DepthFormat.Depth24Stencil8, samples, RenderTargetUsage.DiscardContents);
        }

        device.SetRenderTarget(target);
        DrawMeshes(pass);
        device.SetRenderTarget(null);
        device.Viewport = screen;
        overlay.Begin();
        overlay.Draw(target, Xna.Vector2.Zero, Xna.Color.White);
        overlay.End();
        buffers.DropUnused();
    }

    private static DepthStencilState Marking(int mark) =>
        new() { StencilEnable = true, StencilPass = StencilOperation.Replace, ReferenceStencil = mark };

    private static Vector3 Rgb(Colour colour) => new(colour.R, colour.G, colour.B);

    private void DrawMeshes(ScenePass pass)
    {
        viewProjection = pass.View * pass.Projection;
        device.Clear(Xna.Color.Transparent);
        Light(pass);
        foreach (var draw in pass.Opaque)
        {
            device.DepthStencilState = draw.Shadows == Shadows.Receives ? Ground : NotGround;
            Draw(draw.Mesh, draw.World, draw.Surface);
        }

        if (pass.Lighting.GroundHeight is { } height)
        {
            DrawShadows(pass, new Plane(Vector3.UnitY, -height - ShadowLift));
        }

        device.DepthStencilState = DepthStencilState.DepthRead;
        foreach (var draw in pass.Translucent)
        {
            Draw(draw.Mesh, draw.World, draw.Surface);
        }
    }

    private void DrawShadows(ScenePass pass, Plane ground)
    {
        var flatten = Matrix4x4.CreateShadow(-pass.Lighting.SunDirection / -pass.Lighting.SunDirection.Y, ground);
        device.DepthStencilState = OnGround;
        foreach (var draw in pass.Opaque)
        {
            if (draw.Shadows == Shadows.Casts)
            {
                Draw(draw.Mesh, draw.World * flatten, Shade);
            }
        }
    }

    private void Light(ScenePass pass)
    {
        var (lighting, sun) = (pass.Lighting, effect.DirectionalLight0);
        (effect.View, effect.Projection) = (pass.View, pass.Projection);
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
