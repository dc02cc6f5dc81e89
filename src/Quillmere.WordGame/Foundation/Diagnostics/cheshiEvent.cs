namespace Quillmere.WordGame.Foundation.Diagnostics;

/// <summary>The panel of the event log, which folds away to its button.</summary>
public sealed class cheshiEvent : Component
{
    public const string ExpandCaption = "展开";
    public const string CollapseCaption = "关闭";

    /// <summary>The part that folds away.</summary>
    public required Node panl { get; init; }

    /// <summary>Shows the log.</summary>
    public required Label content { get; init; }

    /// <summary>The caption of the button that folds the panel.</summary>
    public required Label zk { get; init; }

    /// <summary>Whether the panel is unfolded.</summary>
    public bool zhankf { get; private set; }

    /// <summary>Shows one more line.</summary>
    public void setStr(string text) => content.Text = content.Text.Length > 0 ? $"{content.Text}\n{text}" : text;

    /// <summary>Empties the log and shows the count of failed swipes instead.</summary>
    public void clear()
    {
        content.Text = $"slipping num:{Prefs.GetInt(PrefKeys.FailedSwipes)}";
        testEvent.strlist.Clear();
    }

    /// <summary>Folds or unfolds the panel.</summary>
    public void zhank()
    {
        zhankf = !zhankf;
        panl.Active = zhankf;
        zk.Text = zhankf ? CollapseCaption : ExpandCaption;
    }

    protected override void Start() => Node.Active = ShareClass.TestMode;
}
