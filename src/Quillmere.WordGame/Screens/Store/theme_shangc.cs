namespace Quillmere.WordGame.Screens.Store;

/// <summary>The coin store in the themed looks, whose rows slide out from under the top one.</summary>
public sealed class theme_shangc : shangcParent
{
    /// <summary>How far a row overshoots its place, for each row that it passes.</summary>
    private const float Overshoot = 20;

    /// <summary>The rows that slide in, the lowest first.</summary>
    private readonly List<Node> tranArr = [];

    /// <summary>Fits the panel to the popup's height.</summary>
    public mianbsz mianb { get; } = new();

    protected override void LayOut(bool offer)
    {
        rect.Sized(940, offer ? 1550 : 1420);
        mianb.sc();
    }

    protected override void OnOpened()
    {
        base.OnOpened();
        StartRoutine(SlideIn());
    }

    private IEnumerator<Wait> SlideIn()
    {
        tranArr.Clear();
        tranArr.AddRange(adobj.Select(mark => mark.Node.Parent!).Where(row => row.Active));
        int top = tranArr.Count - 1;
        foreach (var row in tranArr)
        {
            row.Hidden(row != tranArr[top]).Position = StoreRows.PlaceOf(top);
        }

        yield return Wait.Seconds(0.2f);
        for (int i = 0; i < top; i++)
        {
            var (row, place) = (tranArr[i], StoreRows.PlaceOf(i));
            row.MoveTo(place - new Vector2(0, (top - i) * Overshoot), 0.2f)
                .OnComplete(() => row.MoveTo(place, 0.1f).Delayed(0.2f));
        }

        yield return Wait.Seconds(0.03f);
        tranArr.ForEach(row => row.Active = true);
    }
}
