namespace Quillmere.Arcade.WaterPolo.Singletons;

/// <summary>Has the singleton registry built as soon as its scene wakes.</summary>
public sealed class SingletonEnsure : Component
{
    protected override void Awake() => SingletonHostBehaviour.Ensure();
}
