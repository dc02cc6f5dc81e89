using Quillmere.WordGame.Screens.Browser;
using Quillmere.WordGame.Screens.Help;
using Quillmere.WordGame.Screens.Home;
using Quillmere.WordGame.Screens.Languages;
using Quillmere.WordGame.Screens.Settings;
using Quillmere.WordGame.Screens.Themes;

namespace Quillmere.WordGame.Screens;

/// <summary>Registers the home screens, the lists and the popups that open from settings.</summary>
public static class MenuScreens
{
    public static void Register()
    {
        HomeScenes.Register();
        BrowserScenes.Register();
        SettingsPopups.Register();
        Changelange.Register();
        ThemePopup.Register();
        HelpPopup.Register();
    }
}
