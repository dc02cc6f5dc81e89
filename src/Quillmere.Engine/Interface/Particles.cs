using System.Runtime.InteropServices;

namespace Quillmere.Engine.Interface;

/// <summary>Bursts, or a steady stream, of small sprites that fly, shrink and fade in the node's space.</summary>
public sealed class Particles(Sprite sprite) : Graphic
{
    // Decoration has its own generator, so that it never shifts the game's draws.
    private static readonly Random Chance = new(1);

    private readonly List<Particle> live = [];
    private float owed;

    /// <summary>The number of particles in a burst.</summary>
    public int Count { get; init; } = 12;

    /// <summary>The particles a second that come out by themselves.</summary>
    public float Rate { get; set; }

    /// <summary>Whether a burst comes whenever the node is shown.</summary>
    public bool PlayOnEnable { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (0.4f, 0.7f);

    public (float Min, float Max) Speed { get; init; } = (200, 420);

    public (float Min, float Max) Size { get; init; } = (20, 44);

    /// <summary>The range of directions, in degrees anticlockwise from the x axis.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector2 Spread { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>How quickly the air slows a particle, per second.</summary>
    public float Drag { get; init; } = 2.5f;

    /// <summary>The fastest spin, in degrees a second.</summary>
    public float Spin { get; init; } = 240;

    /// <summary>The colours that particles take at random.</summary>
    public Colour[] Colours { get; init; } = [Colour.White];

    /// <summary>Lets a burst go.</summary>
    public void Play() => Emit(Count);

    public override void Draw(DrawList list, in DrawState state)
    {
        var own = state;
        var detail = state.Detail * Size.Max / sprite.Size.X;
        foreach (var particle in live)
        {
            var left = 1 - particle.Age / particle.Lifetime;
            var size = sprite.Size / sprite.Size.X * particle.Size * (0.4f + 0.6f * left);
            var colour = particle.Colour * Colour * state.Tint;
            own.Transform = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * (particle.Age + 1)))
                * Matrix3x2.CreateTranslation(particle.Position) * state.Transform;
            list.Add(own, sprite.Picture, detail, Rect.Around(default, size), Rect.Unit,
                colour.WithAlpha(colour.A * Math.Min(2 * left, 1)).Pack(Additive));
        }
    }

    protected internal override void OnEnable() => Emit(PlayOnEnable ? Count : 0);

    protected internal override void OnDisable() => live.Clear();

    protected internal override void Update()
    {
        owed += Rate * Time.Delta;
        Emit((int)owed);
        owed %= 1;
        foreach (ref var particle in CollectionsMarshal.AsSpan(live))
        {
            particle.Age += Time.Delta;
            particle.Velocity += (Gravity - particle.Velocity * Drag) * Time.Delta;
            particle.Position += particle.Velocity * Time.Delta;
        }

        live.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private static float Between((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Chance.NextSingle());

    private void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var colour = Colours[Chance.Next(Colours.Length)];
            live.Add(new Particle(Between(Lifetime), Between(Size), Between((-Spin, Spin)), colour)
            {
                Position = Spread * new Vector2(Between((-0.5f, 0.5f)), Between((-0.5f, 0.5f))),
                Velocity = Maths.Direction(Between(Direction)) * Between(Speed),
            });
        }
    }

    private record struct Particle(float Lifetime, float Size, float Spin, Colour Colour)
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
    }
}
