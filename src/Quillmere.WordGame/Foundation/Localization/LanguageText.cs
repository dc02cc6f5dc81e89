namespace Quillmere.WordGame.Foundation.Localization;

/// <summary>Keeps the label of its node in the interface language.</summary>
public sealed class LanguageText : Component
{
    /// <summary>The table to look in; without one, the key is looked up in all of them.</summary>
    public string? File { get; init; }

    public required string Key { get; init; }

    protected override void Awake()
    {
        Refresh();
        ShareClass.changeEvent += Refresh;
    }

    protected override void OnDestroy() => ShareClass.changeEvent -= Refresh;

    private void Refresh()
    {
        var label = Node.Require<Label>();
        var texts = LanguageService.Instance;
        label.Text = File is null ? texts.GetStringByKey(Key, label.Text) : texts.GetFromFile(File, Key, label.Text);
    }
}
