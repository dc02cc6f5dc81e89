namespace Quillmere.Arcade.Common.SideView;

/// <summary>Walks a body under the player's hand.</summary>
public static class Walking
{
    /// <summary>Pushes the body toward the axis's share of a top speed, or to rest without a key.</summary>
    public static void Walk(this Body2D body, float force, float topSpeed)
    {
        var step = force / body.Mass * Time.FixedDelta;
        var speed = Maths.MoveTowards(body.Velocity.X, Axes.Value("Horizontal") * topSpeed, step);
        body.Velocity = body.Velocity with { X = speed };
    }

    /// <summary>Throws the body upward with a force that lasts one step.</summary>
    public static void Leap(this Body2D body, float force)
    {
        body.Velocity = body.Velocity with { Y = 0 };
        body.AddForce(new Vector2(0, force));
    }
}
