namespace Quillmere.WordGame.Screens.Saving;

/// <summary>Tells the player once, in the window and in their language, that progress is not saved and where.</summary>
/// <remarks>The game plays on and keeps trying; a save that goes through later needs no word.</remarks>
public sealed class SaveNotice : Component
{
    public const string Name = "save notice";

    /// <summary>How long the notice stays unless it is tapped away.</summary>
    public const float ShownSeconds = 12;

    // Above every scene and its popups, below the ad banner and the device's sheets.
    private const int Order = 500;

    /// <summary>Shows the notice when the data folder first refuses a save.</summary>
    public static void Listen() => DataFiles.Refused += Show;

    /// <summary>The words for a refusal, with the folder on a line of its own.</summary>
    public static string TextOf(SaveRefusal refusal) => Texts.Format(
        refusal.Problem switch
        {
            SaveProblem.DiskFull => "SaveFailedDiskFull",
            SaveProblem.NotAllowed => "SaveFailedNotAllowed",
            SaveProblem.NotAFolder => "SaveFailedNotAFolder",
            _ => "SaveFailedOther",
        },
        refusal.Folder);

    /// <summary>Takes the notice away.</summary>
    public void Dismiss() => Node.Destroy();

    protected override void Start() => Invoke(Dismiss, ShownSeconds);

    private static void Show(SaveRefusal refusal)
    {
        var look = Look.Current;
        var notice = new SaveNotice();
        new Node(
            Name, new Canvas { Order = Order }, new CanvasMatch(), notice,
            look.Card(1000, 330, look.Body(Words.Plain(TextOf(refusal)), 900, 270, 44))
                .Pressable("dismiss", notice.Dismiss)
                .At(Anchor.Top, 0, -Scenery.TopBar - 230)).Persist();
    }
}
