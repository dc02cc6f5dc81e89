using System.Collections.Concurrent;
using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Quillmere.Desktop.Rendering;

/// <summary>Draws a draw list, with one call for each stretch of quads that share a texture and a clip.</summary>
public sealed class Renderer
{
    private const int MostQuadsInCall = 8192;

    // The time a frame may give to rehearsing scenes, which leaves a frame of the title or menu well within its time.
    private static readonly long RehearsalTicks = Stopwatch.Frequency * 4 / 1000;

    // The surround is blurred by rasterising it only this many pixels high.
    private const float SurroundHeight = 14;

    private static readonly RasterizerState Clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private static readonly short[] Indices = [.. Enumerable.Range(0, MostQuadsInCall * 6).Select(CornerIndex)];

    private readonly RasterCache cache;
    private readonly BasicEffect effect;
    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[MostQuadsInCall * 4];
    private readonly List<Raster?> rasters = [];
    private Raster? surround;
    private SceneRenderer? scenes;
    private int batched;
    private bool firstComplete;

    internal Renderer(GraphicsDevice device)
    {
        NativeHeap.ReturnLargeBlocks();
        Device = device;
        cache = new RasterCache(device);
        effect = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true };
    }

    public GraphicsDevice Device { get; }

    /// <summary>The number of draw calls that the last frame's quads took.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>How many frames have lacked a picture when they were first prepared.</summary>
    public int FramesLacking { get; private set; }

    /// <summary>The stopwatch ticks that the last frame spent finding, uploading and awaiting pictures.</summary>
    public long PictureTicks { get; private set; }

    /// <summary>Finds the textures for a frame, and says whether it has one for every quad.</summary>
    public bool Prepare(DrawList list)
    {
        var start = Stopwatch.GetTimestamp();
        var complete = firstComplete = Prepare(list, fully: false);
        PictureTicks = Stopwatch.GetTimestamp() - start;
        return complete;
    }

    /// <summary>Finds the textures for a frame, waiting until each is as sharp as it should be.</summary>
    public void PrepareFully(DrawList list)
    {
        while (!Prepare(list, fully: true) || cache.Busy)
        {
        }
    }

    /// <summary>
    /// Takes in the pictures that the frame last prepared lacks as they are made, until a stopwatch reading.
    /// Says whether it has them all.
    /// </summary>
    public bool CatchUp(DrawList list, long until)
    {
        var start = Stopwatch.GetTimestamp();
        var complete = false;
        while (!complete && Stopwatch.GetTimestamp() < until)
        {
            cache.TakeMade(until);
            complete = true;
            var quads = list.Quads;
            for (var i = 0; i < rasters.Count; i++)
            {
                ref readonly var quad = ref quads[i];
                rasters[i] ??= quad.Art == null ? cache.Blank(insist: false) : cache.Find(quad.Art, quad.Detail, false);
                complete &= rasters[i] != null;
            }

            if (!complete)
            {
                Thread.Sleep(1);
            }
        }

        PictureTicks += Stopwatch.GetTimestamp() - start;
        return complete;
    }

    /// <summary>Whether the pictures listed ahead are all rasterised.</summary>
    public bool AheadDone => cache.AheadDone;

    /// <summary>Rasterises in the background pictures that will be drawn soon, those listed first first.</summary>
    public void PrepareAhead(IEnumerable<(Artwork Art, float Detail)> list) => cache.PrepareAhead(list);

    /// <summary>Rehearses drawing scenes a little each frame once a task is done, and uploads models.</summary>
    public void RehearseScenes(IProducerConsumerCollection<Mesh> models, Task after) =>
        Scenes.Rehearse(models, after);

    /// <summary>Draws the list that was last prepared into the back buffer.</summary>
    public void Draw(DrawList list)
    {
        DrawCalls = 0;
        if (scenes is { Rehearsing: true } && firstComplete)
        {
            // A frame that waited for pictures has no time to spare.
            Begin(Screen.Bounds, Screen.Bounds);
            scenes.RehearseUntil(Stopwatch.GetTimestamp() + RehearsalTicks);
        }

        var whole = new Rect(-Screen.Margin, Screen.WindowSize - Screen.Margin);
        Begin(whole, whole);
        Device.Clear(Xna.Color.Black);
        DrawSurround(whole);
        foreach (var run in list.Runs)
        {
            if (run.Pass != null)
            {
                Begin(Screen.Bounds, Screen.Bounds);
                DrawPass(run.Pass);
            }

            Begin(whole, run.Clip);
            for (var i = run.First; i < run.First + run.Count; i++)
            {
                Batch(list.Quads[i], rasters[i]);
            }

            Flush();
        }
    }

    private static short CornerIndex(int index) => (short)(index / 6 * 4 + (index % 6) switch
    {
        0 or 3 => 0,
        1 => 1,
        2 or 4 => 2,
        _ => 3,
    });

    private static Xna.Rectangle ToWindow(Rect area)
    {
        var (min, max) = (Vector2.Round(area.Min + Screen.Margin), Vector2.Round(area.Max + Screen.Margin));
        var size = max - min;
        return new Xna.Rectangle((int)min.X, (int)(Screen.WindowSize.Y - max.Y), (int)size.X, (int)size.Y);
    }

    private static VertexPositionColorTexture Convert(Vertex corner, Raster raster) => new(
        new Xna.Vector3(corner.Position.X, corner.Position.Y, 0),
        new Xna.Color(corner.Colour),
        raster.Origin + corner.Uv * raster.Extent);

    private SceneRenderer Scenes => scenes ??= new SceneRenderer(Device);

    // The viewport is the screen when this is called; every state may be changed.
    private void DrawPass(IDrawPass pass)
    {
        var picture = Scenes.Draw((ScenePass)pass);
        Begin(Screen.Bounds, Screen.Bounds);
        LayOver(picture);
    }

    // A scene's picture covers the screen's bounds. It is drawn as the quads are, so it takes no drawing of its own.
    private void LayOver(Texture2D picture)
    {
        var (bounds, white) = (Screen.Bounds, Xna.Color.White);
        effect.Texture = picture;
        vertices[0] = new(new Xna.Vector3(bounds.Min.X, bounds.Max.Y, 0), white, new Xna.Vector2(0, 0));
        vertices[1] = new(new Xna.Vector3(bounds.Max.X, bounds.Max.Y, 0), white, new Xna.Vector2(1, 0));
        vertices[2] = new(new Xna.Vector3(bounds.Max.X, bounds.Min.Y, 0), white, new Xna.Vector2(1, 1));
        vertices[3] = new(new Xna.Vector3(bounds.Min.X, bounds.Min.Y, 0), white, new Xna.Vector2(0, 1));
        batched = 1;
        Flush();
    }

    private bool Prepare(DrawList list, bool fully)
    {
        cache.BeginFrame(waitForJobs: fully);
        rasters.Clear();
        var complete = true;
        foreach (ref readonly var quad in list.Quads)
        {
            rasters.Add(quad.Art == null ? cache.Blank(fully) : cache.Find(quad.Art, quad.Detail, fully));
            complete &= rasters[^1] != null;
        }

        surround = Screen.Margin != Vector2.Zero && Screen.Surround is { } sprite
            ? cache.Find(sprite.Picture, SurroundHeight / sprite.Size.Y, insist: true)
            : null;
        FramesLacking += complete || fully ? 0 : 1;
        return complete;
    }

    private void Begin(Rect view, Rect clip)
    {
        Device.Viewport = new Viewport(ToWindow(view));
        Device.ScissorRectangle = ToWindow(clip);
        Device.RasterizerState = Clipped;
        Device.BlendState = BlendState.AlphaBlend;
        Device.DepthStencilState = DepthStencilState.None;
        Device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.Projection =
            Xna.Matrix.CreateOrthographicOffCenter(view.Min.X, view.Max.X, view.Min.Y, view.Max.Y, -1, 1);
    }

    private void DrawSurround(Rect whole)
    {
        Batch(new Quad(null, 0, Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)), surround);
        Flush();

        Vertex Corner(float x, float y) =>
            new(whole.PointAt(new Vector2(x, y)), new Vector2(x, y), new Colour(0.45f, 0.45f, 0.5f).Pack());
    }

    private void Batch(in Quad quad, Raster? raster)
    {
        if (raster == null)
        {
            return;
        }

        if (raster.Texture != effect.Texture || batched == MostQuadsInCall)
        {
            Flush();
            effect.Texture = raster.Texture;
        }

        var corners = vertices.AsSpan(4 * batched++);
        (corners[0], corners[1]) = (Convert(quad.A, raster), Convert(quad.B, raster));
        (corners[2], corners[3]) = (Convert(quad.C, raster), Convert(quad.D, raster));
    }

    private void Flush()
    {
        if (batched > 0)
        {
            effect.CurrentTechnique.Passes[0].Apply();
            Device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList, vertices, 0, batched * 4, Indices, 0, batched * 2);
            DrawCalls++;
            batched = 0;
        }
    }
}
