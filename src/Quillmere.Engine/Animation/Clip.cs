namespace Quillmere.Engine.Animation;

/// <summary>One animation of an <see cref="Animator"/>.</summary>
/// <param name="Pose">Sets the look for a fraction of the clip's length.</param>
public sealed record Clip(string Name, float Seconds, Action<float> Pose)
{
    /// <summary>When the clip is chosen. Without a condition, only a trigger of its name plays it.</summary>
    public Func<Animator, bool>? When { get; init; }

    /// <summary>Whether the clip stays in its last pose, instead of looping or, if triggered, giving way.</summary>
    public bool Holds { get; init; }

    /// <summary>Called each time the clip reaches its end.</summary>
    public Action? Ended { get; init; }

    /// <summary>A clip that shows pictures one after another.</summary>
    public static Clip Frames(string name, float seconds, SpriteRenderer target, params Sprite[] frames) =>
        new(name, seconds, at => target.Sprite = frames[Math.Min((int)(at * frames.Length), frames.Length - 1)]);
}
