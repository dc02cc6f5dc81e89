namespace Quillmere.Engine.Interface;

/// <summary>A button that switches between on and off.</summary>
public class Toggle : Button
{
    /// <summary>Raised with the new state whenever it changes.</summary>
    public event Action<bool>? Changed;

    /// <summary>What is shown only while the toggle is on.</summary>
    public Node? Mark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Mark?.Active = value;
                Changed?.Invoke(value);
            }
        }
    }

    protected override void OnClick()
    {
        IsOn = !IsOn;
        base.OnClick();
    }

    protected internal override void Awake() => Mark?.Active = IsOn;
}
