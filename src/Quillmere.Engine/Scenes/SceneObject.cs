namespace Quillmere.Engine.Scenes;

/// <summary>What a scene is made of: a <see cref="Node"/> or a <see cref="Component"/>.</summary>
public abstract class SceneObject
{
    /// <summary>Whether the object has been destroyed.</summary>
    public bool Destroyed { get; internal set; }
}
