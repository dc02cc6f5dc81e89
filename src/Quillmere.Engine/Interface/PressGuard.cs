namespace Quillmere.Engine.Interface;

/// <summary>
/// Swallows the presses on a node and everything below it for a moment each time it is shown. A quick double click
/// on a button that opens a panel would otherwise give its second click to whatever the panel holds in that place.
/// </summary>
public sealed class PressGuard : Component
{
    /// <summary>Longer than the gap between the clicks of a quick double click.</summary>
    public const float DefaultSeconds = 0.3f;

    private CanvasGroup group = null!;
    private float left;

    /// <summary>How long the node takes no press after it is shown, in real seconds.</summary>
    public float Seconds { get; set; } = DefaultSeconds;

    /// <summary>Whether the moment has passed and presses reach the node.</summary>
    public bool Armed => left <= 0;

    protected internal override void Awake() => group = Node.Get<CanvasGroup>() ?? Node.Add(new CanvasGroup());

    protected internal override void OnEnable()
    {
        left = Seconds;
        group.Interactable = false;
    }

    protected internal override void Update()
    {
        // Real time, as the game may stand still while a sheet of the device is shown.
        if (left > 0 && (left -= Time.RealDelta) <= 0)
        {
            group.Interactable = true;
        }
    }
}
