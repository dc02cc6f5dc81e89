namespace Quillmere.WordGame.Play.BonusWords;

/// <summary>Closes the bonus-words panel when a press both starts and ends outside its node.</summary>
public sealed class Evaluepanl : Component
{
    /// <summary>Whether the last press started on the panel. The press that opened it counts as one that did.</summary>
    private bool flag;

    /// <summary>The panel.</summary>
    public required Epanl e { get; init; }

    private bool UnderPointer => Node.ScreenBounds().Contains(Pointer.Position);

    protected override void OnEnable() => flag = true;

    protected override void Update()
    {
        if (AD.isADcovering)
        {
            return;
        }

        if (Pointer.WentDown)
        {
            flag = UnderPointer;
        }

        if (Pointer.WentUp && !flag && !UnderPointer)
        {
            e.dianji(Epanl.Closed);
        }
    }
}
