namespace Quillmere.Arcade.Common.SideView;

/// <summary>The animations of a hero, from the pictures "hero-..." of a game's folder.</summary>
public sealed class HeroClips(string folder, SpriteRenderer body)
{
    public Clip Idle =>
        Of("idle", 2.4f, "idle-0", "idle-0", "idle-1", "idle-1", "idle-0", "blink", "idle-1", "idle-1");

    public Clip Run => Of("run", 0.45f, "run-0", "run-1", "run-2", "run-3", "run-4", "run-5");

    /// <summary>A clip of the hero's pictures of these names.</summary>
    public Clip Of(string name, float seconds, params string[] poses) => Clip.Frames(
        name, seconds, body, [.. poses.Select(pose => Sprite.Load($"Sprite/Arcade/{folder}/hero-{pose}"))]);
}
