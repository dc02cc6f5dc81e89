namespace Quillmere.WordGame.Kit;

/// <summary>Builds the line of <see cref="NoticeLine"/>, which every screen places the same way.</summary>
public static class Notices
{
    // The text keys of the lines that say that this version lacks a service.
    public const string NoStorePage = "NoStorePage";
    public const string NoSupportMail = "NoSupportMail";
    public const string NoPrivacyPage = "NoPrivacyPage";
    public const string NoSignIn = "NoSignIn";
    public const string NoSharing = "NoSharing";
    public const string NoScoreboard = "NoScoreboard";

    /// <summary>The width of the line on a popup, which keeps 70 inside a popup's sides.</summary>
    public const float Width = 740;

    public const float Height = 124;

    /// <summary>What a popup adds to its height, below its lowest button, to hold the line.</summary>
    public const float Room = Height + 12;

    /// <summary>From a popup's lower edge to the line's.</summary>
    private const float Margin = 64;

    private const float TextSize = 38;

    /// <summary>
    /// A dark pill for the lowest strip of a popup, placed there, which holds two lines of text. It takes no press,
    /// so the popup under it stays usable.
    /// </summary>
    public static Node Notice(this Look look, out NoticeLine line, float width = Width)
    {
        line = new NoticeLine();
        var style = Labels.Outlined(TextSize, look.Shade) with { LineHeight = 1.15f };
        return new Node(
            "notice",
            look.Plate(
                "ui/tag", width, Height, line, new CanvasGroup().As(out line.Group),
                Labels.Write(Words.None, style, width - 64, Height - 24).Part(out line.Text)))
            .Sized(width, Height).At(Anchor.Bottom, 0, Margin + Height / 2);
    }
}
