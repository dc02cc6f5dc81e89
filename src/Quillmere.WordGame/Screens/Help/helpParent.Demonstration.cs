namespace Quillmere.WordGame.Screens.Help;

// The hand that swipes the sample word.
public abstract partial class helpParent
{
    /// <summary>The hand.</summary>
    public Node shou = null!;

    /// <summary>How long the hand takes to each key, and how long until it moves on.</summary>
    private static readonly (float Move, float Wait)[] Timing = [(1, 1), (1, 1), (1, 1), (0.5f, 2)];

    /// <summary>Where the four keys lie, in the order in which the hand visits them.</summary>
    public static IReadOnlyList<Vector2> KeyPlaces { get; } = [new(-150, 0), new(150, 0), new(0, 150), new(0, -150)];

    /// <summary>Where the hand waits between two passes.</summary>
    public static Vector2 HandRest => new(-350, 0);

    /// <summary>Shows a letter of the sample word wherever it belongs.</summary>
    protected abstract void ShowLetter(int index, string letter);

    /// <summary>Whether the hand, at a place in whole units, is near enough to a key to select it.</summary>
    protected abstract bool Reaches(int key, int x, int y);

    /// <summary>The hand has selected a key.</summary>
    protected abstract void Select(int key);

    /// <summary>The hand has moved.</summary>
    protected abstract void FollowHand();

    /// <summary>Takes the swipe away.</summary>
    protected abstract void ClearSwipe();

    protected override void Start()
    {
        string word = Texts.Get("HelpWord");
        for (int i = 0; i < KeyPlaces.Count; i++)
        {
            ShowLetter(i, word[i].ToString());
        }

        StartRoutine(Demonstrate());
    }

    private IEnumerator<Wait> Demonstrate()
    {
        yield return Wait.Seconds(AnimationSeconds);
        shou.Active = true;
        while (Running)
        {
            for (int key = 0; key < KeyPlaces.Count; key++)
            {
                MoveHandTo(key);
                yield return Wait.Seconds(Timing[key].Wait);

                // The wait can end a frame before the move does.
                shou.CompleteTweens();
            }

            ClearSwipe();
            shou.Position = HandRest;
            yield return Wait.Seconds(2);
        }
    }

    private void MoveHandTo(int key)
    {
        bool selected = false;
        void Moved()
        {
            if (!selected && Reaches(key, (int)shou.Position.X, (int)shou.Position.Y))
            {
                selected = true;
                Select(key);
            }

            FollowHand();
        }

        shou.MoveTo(KeyPlaces[key], Timing[key].Move).OnUpdate(Moved).OnComplete(Moved);
    }
}
