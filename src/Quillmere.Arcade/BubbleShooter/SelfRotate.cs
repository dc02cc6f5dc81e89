namespace Quillmere.Arcade.BubbleShooter;

/// <summary>Turns its node about its own axes, by degrees a second.</summary>
public class SelfRotate : Component
{
    public float yRotationSpeed = 10;
    public float xRorationSpeed = 5;
    public float zRorationSpeed = 5;

    protected override void Update() => Node
        .Turned(0, yRotationSpeed * Time.Delta, 0)
        .Turned(xRorationSpeed * Time.Delta, 0, 0)
        .Turned(0, 0, zRorationSpeed * Time.Delta);
}
