using Quillmere.WordGame.Screens.Languages;

namespace Quillmere.WordGame.Screens.Settings;

/// <summary>The base of the two settings popups.</summary>
public abstract class setsecendP : SettingP
{
    /// <summary>The help button.</summary>
    public Node helpobj = null!;

    /// <summary>Shows the current language's flag.</summary>
    public Image langueIm = null!;

    /// <summary>The flags, by language.</summary>
    private static IReadOnlyList<Sprite> Contryspr => LanguageChoices.Flags;

    protected override void init() => helpobj.Active = true;

    protected override void Awake()
    {
        ShowFlag();
        ShareClass.changeEvent += ShowFlag;
    }

    protected override void OnDestroy() => ShareClass.changeEvent -= ShowFlag;

    private void ShowFlag() => langueIm.Sprite = Contryspr[ShareClass.languenow];
}
