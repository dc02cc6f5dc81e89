namespace Quillmere.Arcade.Birds;

/// <summary>The hoop that the viewer holds out. A bird that flies into it vanishes in a puff of feathers.</summary>
internal sealed class Hoop(Sparks feathers) : Component, IContactHandler3D
{
    public const float Radius = 0.8f;

    private const string Chirp = "Sound/Arcade/Birds/chirp";

    public static Mesh Model { get; } = new MeshBuilder()
        .Paint(0xFFC13B).Turned(90, 0, 0).Ring(Radius, 0.055f, sides: 40)
        .Paint(0xA9683A).At(0, -Radius - 0.75f, -1.3f).Turned(60, 0, 0).Cylinder(0.055f, 3)
        .Paint(0xD9483B).At(0, -Radius - 0.06f, -0.1f).Turned(60, 0, 0).Cylinder(0.085f, 0.3f)
        .Build();

    public void OnTriggerEnter(Collider3D other)
    {
        feathers.Play(other.Node.WorldPosition);
        Audio.Play(Chirp, pitch: Rng.Range(0.85f, 1.2f));
    }
}
