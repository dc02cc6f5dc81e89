namespace Quillmere.WordGame.Screens.Settings;

/// <summary>What a settings or pause popup opens once it has closed.</summary>
public enum AfterSettings
{
    Nothing,
    Help,
    CloudSave,
    Theme,
    Language,
    Contact,
    Privacy,
}
