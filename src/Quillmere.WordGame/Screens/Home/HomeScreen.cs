using Quillmere.WordGame.Screens.Settings;

namespace Quillmere.WordGame.Screens.Home;

/// <summary>What both home screens do: show the tree, run the popup chain and hold the play scene ready.</summary>
public abstract class HomeScreen : Component
{
    /// <summary>The word tree.</summary>
    public Image su = null!;

    /// <summary>The sparkles, which rest while a popup is open.</summary>
    public Node lizi = null!;

    /// <summary>The play scene, loaded but held back.</summary>
    private SceneLoad? async;

    protected static bool TreeIsGrown => suye.Grownum == suye.LastStage;

    protected static Sprite TreePicture => suye.Growsprite();

    /// <summary>The play button.</summary>
    public abstract void play();

    /// <summary>The settings button.</summary>
    public void setbtn() => SettingP.Opentn(SettingP.SettingsName);

    /// <summary>Brings the tree and the pictures up to date with the language.</summary>
    protected abstract void Refresh();

    protected override void Awake() => ShareClass.guan = ShareClass.NoLevel;

    protected override void Start()
    {
        Discount.backevent += gengxpanl.gxts;
        ShareClass.changeEvent += Refresh;
        ShareClass.zhepanlEvent += OnOverlay;
        Refresh();
        if (gengxpanl.UpdateAnnounced)
        {
            gengxpanl.popupdatedialog();
        }
        else
        {
            Discount.Isopen();
        }

        async = Stage.LoadInBackground(GameScenes.Play);
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            Discount.Isopen();
        }
    }

    protected override void OnDestroy()
    {
        Discount.backevent -= gengxpanl.gxts;
        ShareClass.changeEvent -= Refresh;
        ShareClass.zhepanlEvent -= OnOverlay;
    }

    /// <summary>Lets the held play scene take over.</summary>
    protected void EnterPlay()
    {
        ReadChapter.read();
        PreLoading.instance.SceneClear();
        async?.AllowActivation = true;
    }

    private void OnOverlay(bool shown) => lizi.Active = !shown;
}
