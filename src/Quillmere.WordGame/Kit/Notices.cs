namespace Quillmere.WordGame.Kit;

/// <summary>Builds the line of <see cref="NoticeLine"/>.</summary>
public static class Notices
{
    // The text keys of the lines that say that this version lacks a service.
    public const string NoStorePage = "NoStorePage";
    public const string NoSupportMail = "NoSupportMail";
    public const string NoPrivacyPage = "NoPrivacyPage";
    public const string NoSignIn = "NoSignIn";

    /// <summary>A dark pill for a popup's lower edge. It takes no press, so the popup under it stays usable.</summary>
    public static Node Notice(this Look look, out NoticeLine line, float width = 800, float height = 110)
    {
        line = new NoticeLine();
        return new Node(
            "notice",
            look.Plate(
                "ui/tag", width, height, line, new CanvasGroup().As(out line.Group),
                Labels.Write(Words.None, Labels.Outlined(40, look.Shade), width - 60, height - 20)
                    .Part(out line.Text))).Sized(width, height);
    }
}
