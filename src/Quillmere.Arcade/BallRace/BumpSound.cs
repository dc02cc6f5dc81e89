namespace Quillmere.Arcade.BallRace;

/// <summary>Knocks when the ball runs into something, the louder the faster it came.</summary>
internal sealed class BumpSound(Body3D body) : Component, IContactHandler3D
{
    private const float QuietestSpeed = 1;
    private const float LoudestSpeed = 8;

    private Vector3 approach;

    public void OnCollisionEnter(Contact3D contact)
    {
        var speed = -Vector3.Dot(approach, contact.Normal);
        if (speed > QuietestSpeed)
        {
            ArcadeSound.Land.Play(Maths.Clamp01(speed / LoudestSpeed));
        }
    }

    protected override void FixedUpdate() => approach = body.Velocity;
}
