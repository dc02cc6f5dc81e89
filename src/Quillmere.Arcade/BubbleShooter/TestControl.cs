namespace Quillmere.Arcade.BubbleShooter;

/// <summary>The game's singleton: it turns gravity upward and lists the bubbles.</summary>
public class TestControl : Component
{
    /// <summary>Every bubble that has started and still exists, the oldest first.</summary>
    public List<Node> bubbleList = [];

    public static TestControl? Instance { get; private set; }

    /// <summary>Whether the component offers itself as the <see cref="Instance"/>.</summary>
    protected virtual bool Registers => true;

    protected override void Awake()
    {
        if (Registers && !Instance.IsAlive())
        {
            Instance = this;
        }

        Node.Persist();
        Physics3D.Gravity = new Vector3(0, 10, 0);
    }

    protected override void Update() => bubbleList.RemoveAll(static bubble => !bubble.IsAlive());
}
