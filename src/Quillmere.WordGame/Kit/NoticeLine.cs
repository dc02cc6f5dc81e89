namespace Quillmere.WordGame.Kit;

/// <summary>A short line that a popup shows for a moment, for a press that has nothing to open.</summary>
public sealed class NoticeLine : Component
{
    private const float ShownFor = 2.2f;
    private const float FadeFor = 0.4f;

    public Label Text = null!;

    public CanvasGroup Group = null!;

    /// <summary>The text on show, or null while the line is hidden.</summary>
    public string? Showing => Node.Active ? Text.Text : null;

    /// <summary>Shows the text of a key, from the start again when it already shows.</summary>
    public void Say(string key)
    {
        Group.KillTweens();
        Group.Alpha = 1;
        Text.Text = Texts.Get(key);
        Node.Active = true;
        Group.FadeTo(0, FadeFor).Delayed(ShownFor).OnComplete(() => Node.Active = false);
    }

    protected override void Awake() => Node.Active = false;
}
