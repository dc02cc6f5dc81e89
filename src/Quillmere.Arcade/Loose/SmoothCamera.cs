namespace Quillmere.Arcade.Loose;

/// <summary>Brings a target to the middle of the view as a critically damped spring would.</summary>
public sealed class SmoothCamera : Component
{
    public float dampTime = 0.15f;
    public Node? target;

    private Vector2 velocity;

    protected override void Update()
    {
        if (!target.IsAlive())
        {
            return;
        }

        var destination = target.WorldPosition.Xy();
        var away = Node.WorldPosition.Xy() - destination;
        var stiffness = 2 / dampTime;
        var decay = MathF.Exp(-stiffness * Time.Delta);
        var drift = (velocity + stiffness * away) * Time.Delta;
        velocity = (velocity - stiffness * drift) * decay;
        Node.WorldPosition = (destination + (away + drift) * decay).WithZ(Node.WorldPosition.Z);
    }
}
