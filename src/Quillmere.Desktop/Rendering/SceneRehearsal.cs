using System.Collections.Concurrent;

namespace Quillmere.Desktop.Rendering;

/// <summary>One mesh of each kind that a scene draws, in each light, and the models to upload ahead.</summary>
internal sealed class SceneRehearsal
{
    private static readonly Mesh Speck = new MeshBuilder().Paint(0xFFFFFF).Box(0.05f, 0.05f, 0.05f).Build();

    private static readonly Surface[] Surfaces =
        [new(Colour.White, Glow: 1), new(Colour.White), new(Colour.White, Gloss: 0.5f)];

    private readonly Queue<(Lighting Lighting, MeshDraw Draw)> draws = [];
    private IProducerConsumerCollection<Mesh> models = new ConcurrentQueue<Mesh>();
    private Task after = Task.CompletedTask;

    /// <summary>A list that holds the draw being rehearsed.</summary>
    public List<MeshDraw> One { get; } = [];

    /// <summary>An empty list.</summary>
    public List<MeshDraw> None { get; } = [];

    /// <summary>Whether anything is left to rehearse or to upload now.</summary>
    public bool Left => after.IsCompleted && (draws.Count > 0 || models.Count > 0);

    /// <summary>
    /// Lists every kind of draw, in clear air and in fog, for once a task is done, and takes the models as they come.
    /// </summary>
    public void Start(IProducerConsumerCollection<Mesh> coming, Task when)
    {
        (models, after) = (coming, when);

        // The first step only makes the picture that scenes are drawn into.
        draws.Enqueue((new Lighting(), default));
        foreach (var fog in (Lighting[])[new(), new() { Fog = (Colour.White, 10, 40) }])
        {
            foreach (var surface in Surfaces)
            {
                draws.Enqueue((fog, new MeshDraw(Speck, Matrix4x4.Identity, surface, Shadows.Receives)));
                draws.Enqueue((fog, new MeshDraw(Speck, Matrix4x4.Identity, surface)));
                var seeThrough = surface with { Colour = surface.Colour with { A = 0.5f } };
                draws.Enqueue((fog, new MeshDraw(Speck, Matrix4x4.Identity, seeThrough)));
            }

            draws.Enqueue((fog with { GroundHeight = -0.5f },
                new MeshDraw(Speck, Matrix4x4.Identity, Surfaces[1], Shadows.Casts)));
        }
    }

    /// <summary>The next draw to rehearse, which <see cref="One"/> now holds; none once all are done.</summary>
    public (Lighting Lighting, MeshDraw Draw)? NextDraw()
    {
        if (!draws.TryDequeue(out var next))
        {
            return null;
        }

        One.Clear();
        if (next.Draw.Mesh != null)
        {
            One.Add(next.Draw);
        }

        return next;
    }

    /// <summary>The next model to upload, if one is ready.</summary>
    public Mesh? NextModel() => models.TryTake(out var model) ? model : null;
}
