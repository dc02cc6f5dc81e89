namespace Quillmere.Arcade.BombPlatformer;

/// <summary>Removes its object or one of its children, on waking or when an animation says so.</summary>
public sealed class Destroyer : Component
{
    public bool destroyOnAwake;
    public float awakeDestroyDelay;

    /// <summary>Whether waking removes the named child rather than the object.</summary>
    public bool findChild;
    public string namedChild = "";

    public void RemoveNamedChild() => Node.Find(namedChild)?.Destroy();

    public void HideNamedChild() => Node.Find(namedChild)?.Active = false;

    public void RemoveOwnObject() => Node.Destroy();

    protected override void Awake()
    {
        if (destroyOnAwake && findChild)
        {
            RemoveNamedChild();
        }
        else if (destroyOnAwake)
        {
            Node.Destroy(awakeDestroyDelay);
        }
    }
}
