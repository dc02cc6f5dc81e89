namespace Quillmere.Engine.Models;

/// <summary>A burst of tumbling chips in the world, played on demand from its node's place.</summary>
public sealed class Sparks : Visual3D
{
    private static readonly Mesh Chip = new MeshBuilder().Sphere(1, sides: 4, smooth: false).Build();

    private readonly List<(Vector3 Origin, Vector3 Velocity, double Born)> chips = [];

    public Colour Colour { get; set; } = Colour.White;

    public int Count { get; init; } = 18;

    public float Speed { get; init; } = 5;

    /// <summary>A chip's radius at birth; it shrinks to nothing.</summary>
    public float Size { get; init; } = 0.14f;

    /// <summary>The seconds for which a chip lives.</summary>
    public float Life { get; init; } = 0.6f;

    /// <summary>The downward acceleration of the chips.</summary>
    public float Fall { get; init; } = 6;

    /// <summary>Whether a burst plays as soon as the component starts.</summary>
    public bool PlaysAtStart { get; init; }

    public void Play() => Play(Node.WorldPosition);

    /// <summary>Plays a burst at a world point.</summary>
    public void Play(Vector3 origin)
    {
        for (var i = 0; i < Count; i++)
        {
            chips.Add((origin, Space.RandomDirection() * Speed * Rng.Range(0.4f, 1f), Time.Elapsed));
        }
    }

    protected internal override void Start()
    {
        if (PlaysAtStart)
        {
            Play();
        }
    }

    protected internal override void Update()
    {
        while (chips.Count > 0 && Time.Elapsed - chips[0].Born >= Life)
        {
            chips.RemoveAt(0);
        }
    }

    protected internal override void Draw(ScenePass pass)
    {
        foreach (var (origin, velocity, born) in chips)
        {
            var age = (float)(Time.Elapsed - born);
            var world = Matrix4x4.CreateScale(Size * Math.Max(1 - age / Life, 0.01f))
                * Matrix4x4.CreateFromYawPitchRoll(velocity.X * age * 3, velocity.Z * age * 3, velocity.Y);
            world.Translation = origin + velocity * age - Vector3.UnitY * (Fall * age * age / 2);
            pass.Add(new MeshDraw(Chip, world, new Surface(Colour, Glow: 0.6f)));
        }
    }
}
