using Quillmere.WordGame.Play.Layout;

namespace Quillmere.WordGame.Play.Feedback;

/// <summary>The toast over the board, which says what was the matter with a word.</summary>
public sealed class tishi : Component
{
    /// <summary>The toasts of <see cref="setText"/>.</summary>
    public const int WrongLength = 0, BonusWord = 1, DuplicateBonusWord = 2;

    /// <summary>The toasts' text keys.</summary>
    private static readonly string[] str = ["Wrong Word Length!", "Bonus Word!", "Duplicate Bonus  Word!"];

    /// <summary>The text.</summary>
    public Label tex = null!;

    public CanvasGroup Cangroup = null!;

    public static tishi single { get; private set; } = null!;

    /// <summary>Shows a toast for a moment.</summary>
    public void setText(int type) => Say(Texts.Get(str[type]));

    /// <summary>Shows any text as a toast for a moment.</summary>
    public void Say(string text)
    {
        Cangroup.KillTweens();
        Cangroup.Alpha = 1;
        tex.Text = text;
        Node.Active = true;
        ClearSpace.Place(Node);
        Cangroup.FadeTo(0, 0.5f).Delayed(1).OnComplete(() => Node.Active = false);
    }

    /// <summary>A new swipe begins: ends the toast, and with it whatever else is moving.</summary>
    public void oncomplete()
    {
        if (Node.Active)
        {
            Tween.CompleteAll();
        }
    }

    protected override void Awake()
    {
        single = this;
        Node.Active = false;
    }
}
