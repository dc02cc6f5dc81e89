/*
 * Ties the settings, pause and rating popups to their names and assembles their node trees. A
 * builder creates the popup component first, because the buttons take its methods as their
 * actions, and its public fields are filled as the parts are made, mostly through out parameters.
 * Those fields must be set before the popup opens, since its opening code writes the sound state
 * straight into them. The classic and themed variants share their rows and buttons through
 * Settings and Paused.
 */
namespace Quillmere.WordGame.Screens.Settings;

/// <summary>Builds the settings, pause and rating popups.</summary>
public static class SettingsPopups
{
    private const float Width = 880;
    /// <summary>
    /// Notices.Room is extra height for the notice line; the buttons anchored to the bottom edge
    /// add it to their offsets too, so heights and offsets must change together.
    /// </summary>
    private const float PauseHeight = 1106 + Notices.Room;
    private const float SettingsHeight = 1290 + Notices.Room;
    private const float RowGap = 16;

    /// <summary>From a popup's top edge to its first row.</summary>
    private const float FirstRow = 140;

    public static void Register()
    {
        PopupTemplates.Register(SettingP.SettingsName, ClassicSettings, ThemedSettings);
        PopupTemplates.Register(SettingP.PauseName, ClassicPause, ThemedPause);
        PopupTemplates.Register(rate.Name, Rating);
    }

    private static Node ClassicSettings()
    {
        var popup = new Setting();
        return Settings(popup, TickedSound(popup, out popup.soundobj));
    }

    private static Node ThemedSettings()
    {
        var popup = new theme_Setting();
        return Settings(popup, SwitchedSound(popup, out popup.soundIm, out popup.soundspr));
    }

    private static Node ClassicPause()
    {
        var popup = new Pause();
        var sound = TickedSound(popup, out popup.soundobj);
        return Paused(Look.Current.Panel(Width, PauseHeight), popup, sound, "chapters", "PauseLevels");
    }

    private static Node ThemedPause()
    {
        var popup = new theme_Pause();
        var sound = SwitchedSound(popup, out popup.soundIm, out popup.soundspr);
        // mianb sits on the panel itself, beside the popup component whose Start calls its sc.
        return Paused(new Node("panel", popup.mianb).Sized(Width, PauseHeight), popup, sound, "home", "PauseHome");
    }

    private static Node Settings(setsecendP popup, Node sound)
    {
        var look = Look.Current;
        // The flag starts without a picture: the popup's Awake sets langueIm to the current
        // language's flag, and changeEvent sets it again.
        var flag = Panels.Across(
            14, Pictures.Art(null, 76).Part(out popup.langueIm), look.Icon("right", 44).Tinted(look.SoftInk));
        return look.Popup(
            "SettingsTitle", Width, SettingsHeight, popup.guan, popup,
            Rows(
                sound,
                look.Row("language", "SettingsLanguage", flag).Pressable("language", popup.languebtn),
                look.LinkRow("theme", "theme", "SettingsTheme", popup.Themebtn),
                look.LinkRow("help", "help", "HowToPlay", popup.Help).As(out popup.helpobj),
                look.LinkRow("cloud", "cloud", "SettingsCloud", popup.FBbtn),
                look.LinkRow("rate", "rate", "SettingsRate", popup.rate),
                look.LinkRow("contact", "mail", "SettingsContact", popup.Connect)),
            look.TextButton("privacy", "SettingsPrivacy", popup.Privacy, 700).At(Anchor.Bottom, 0, 116 + Notices.Room),
            look.Notice(out popup.notice));
    }

    private static Node Paused(Node panel, PauseParent popup, Node sound, string quitIcon, Words quitWords)
    {
        var look = Look.Current;
        return panel.With(
            popup,
            Rows(
                sound,
                look.LinkRow("theme", "theme", "SettingsTheme", popup.Themebtn),
                look.LinkRow("help", "help", "HowToPlay", popup.Help),
                look.LinkRow("contact", "mail", "SettingsContact", popup.Connect)),
            look.IconButton("resume", "play", "PauseResume", popup.guan, Tone.Primary)
                .At(Anchor.Bottom, 0, 314 + Notices.Room),
            look.IconButton("quit", quitIcon, quitWords, popup.quit).At(Anchor.Bottom, 0, 154 + Notices.Room),
            look.Ribbon("PauseTitle", Width - 170),
            look.CloseButton(popup.guan).At(Anchor.TopRight, -44, -44),
            look.Notice(out popup.notice));
    }

    /// <summary>
    /// Pivot and anchor both lie at the top, so the first row stays 140 below the edge however many
    /// rows follow.
    /// </summary>
    private static Node Rows(params Node[] rows) =>
        Panels.Column(RowGap, rows).Pivoted(Anchor.Top).At(Anchor.Top, 0, -FirstRow);

    private static Node TickedSound(SettingP popup, out Node tick)
    {
        var look = Look.Current;
        tick = Pictures.Art(look.Picture("ui/round", Tone.Primary), 92).With(look.Icon("check", 52).At(0, 4));
        var box = new Node("box", look.Art("ui/ring", 72).Tinted(look.SoftInk), tick).Sized(76);
        // Silent, because the popup's sound method plays the click itself, once the new state is
        // stored.
        return look.Row("sound-on", "SettingsSound", box).Pressable("sound", popup.sound).Silent();
    }

    private static Node SwitchedSound(SettingP popup, out Image speaker, out Sprite[] speakers)
    {
        var look = Look.Current;
        var row = look.Row("sound-on", "SettingsSound", look.Switch(() => popup.IsSoundOn));
        // Takes the row's first child to be its icon, so this depends on the order in which
        // look.Row adds its parts.
        speaker = row.Children[0].Require<Image>();
        // The order is off, then on, because the themed popups index this array with type, which
        // is 0 or 1.
        speakers = [look.Picture("icon/sound-off"), look.Picture("icon/sound-on")];
        return row.Pressable("sound", popup.sound).Silent();
    }

    private static Node Rating()
    {
        var look = Look.Current;
        var popup = new rate { kongStar = look.Picture("item/star-empty"), shiStar = look.Picture("item/star") };
        Action[] presses =
            [popup.onStarClick1, popup.onStarClick2, popup.onStarClick3, popup.onStarClick4, popup.onStarClick5];
        // The number of stars is also the full mark: ratebtn turns to the store only if the chosen
        // count equals stars.Length, here 5.
        popup.stars =
            [.. presses.Select((press, i) => Pictures.Art(popup.kongStar, 132).Pressable($"star{i + 1}", press))];
        // The extra room at the bottom moves the popup's middle down by half of it, so parts
        // placed from the middle rise by that half: the text's centre stays 900 / 2 - 210 = 240
        // below the top edge.
        const float Lift = Notices.Room / 2;
        var dialog = look.Popup(
            "SettingsRate", Width, 900 + Notices.Room, popup.guanbtn, popup,
            look.Body(Words.None, 720, 200).Part(out popup.contenttext).At(0, 210 + Lift),
            look.Well(760, 190, Panels.Across(10, popup.stars)).At(0, Lift - 5),
            look.WideButton("rate", "RateSend", popup.ratebtn).Part(out popup.rateObj)
                .At(Anchor.Bottom, 0, 240 + Notices.Room),
            look.TextButton("suggestion", "RateSuggestion", popup.Suggestion, 700)
                .At(Anchor.Bottom, 0, 112 + Notices.Room),
            look.Notice(out popup.notice));
        // Stays off until Choose runs; a press with no star chosen would otherwise store the
        // rating as given and close the popup.
        popup.rateObj.Interactable = false;
        return dialog;
    }
}
