namespace Quillmere.WordGame.Screens.Themes;

/// <summary>The theme switch: a choice of the three looks, which applies when the popup is left.</summary>
public sealed class ThemesQiehuan : tanchuang
{
    public const string Name = "ThemeQiehuan";

    /// <summary>The look that is selected.</summary>
    private int type;

    /// <summary>The selection frames, by look.</summary>
    public Node[] kuang { get; } = new Node[Look.All.Count];

    /// <summary>The looks' names.</summary>
    public Image[] zhti { get; } = new Image[Look.All.Count];

    /// <summary>Whether the popup was opened in a themed look.</summary>
    public required bool isTheme { get; init; }

    public static void open() => CreatPrefabsForName(Name);

    /// <summary>A look was pressed.</summary>
    public void slect(int look)
    {
        PlaySound.Click();
        kuang[type].Active = false;
        type = look;
        kuang[type].Active = true;
        LookPictures.Upcoming = Look.Of(look);
    }

    /// <summary>Confirms the choice in the classic look.</summary>
    public void guan()
    {
        if (SaveOrClose())
        {
            OpenPlayScene();
        }
    }

    /// <summary>Confirms the choice in a themed look, where the other themed look needs no scene load.</summary>
    public void Theme_guan()
    {
        if (!SaveOrClose())
        {
            return;
        }

        if (type == ShareClass.ClassicTheme)
        {
            OpenPlayScene();
            return;
        }

        Dismiss();
        if (Theme_change.single.IsAlive())
        {
            Theme_change.single.changeTheme(type);
        }
        else
        {
            SceneFrame.Current.Reskin(Look.Current);
        }
    }

    public override void tyback()
    {
        if (isTheme)
        {
            Theme_guan();
        }
        else
        {
            guan();
        }
    }

    protected override void OnDestroy()
    {
        LookPictures.Upcoming = null;
        base.OnDestroy();
    }

    protected override void Start()
    {
        type = ShareClass.Theme;
        kuang[type].Active = true;
        for (int look = 0; look < zhti.Length; look++)
        {
            zhti[look].Sprite = MySprite.GetLanguesprite($"zhutiqiehuan-{look}-{ShareClass.languenow}");
        }
    }

    /// <summary>A player who is in no level and has solved them all stays at home, having nothing to open.</summary>
    private static void OpenPlayScene() => PreLoading.instance.loadScene(
        ShareClass.guan != ShareClass.NoLevel || GameScenes.HasLevelsLeft ? GameScenes.Play : GameScenes.ThemedHome);

    /// <summary>Saves a changed choice and answers true; closes the popup on an unchanged one.</summary>
    private bool SaveOrClose()
    {
        if (type == ShareClass.Theme)
        {
            Close();
            return false;
        }

        PlaySound.Click();
        ShareClass.Theme = type;
        Prefs.SetInt(PrefKeys.Theme, type);
        return true;
    }
}
