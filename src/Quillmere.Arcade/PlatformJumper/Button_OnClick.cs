/*
 * Handles the button clicks of the menu and play scenes and switches their panels. Parts are
 * reached by child index, so the constants here must match the order in which the layouts add
 * them. A submission runs from TapToChange_OnClick to SubmitConfirm_OnClick, which checks the name
 * and hands it to Submit_Score. The remaining setters show names, errors and top-ten rows on those
 * panels. Notice must be assigned by the scene's layout before a button can report a missing
 * scoreboard.
 */
using Quillmere.WordGame.Kit;

namespace Quillmere.Arcade.PlatformJumper;

/// <summary>What the buttons do, and the switches of the panels, whose parts are known by their places.</summary>
public static class Button_OnClick
{
    public const string MainCanvas = "Main_Canvas";
    public const string BackgroundCanvas = "Background_Canvas";

    /// <summary>
    /// The first five constants index the background canvas's children. Error lies outside both
    /// GameOverItems and SubmitItems, so showing or hiding those panels leaves it alone and
    /// Set_Error must switch it.
    /// </summary>
    private const int ShownName = 5;
    private const int TypedName = 14;
    private const int Confirm = 15;
    private const int Cancel = 16;
    private const int Error = 17;
    /// <summary>
    /// These three index the children of the top-ten node: veil, panel, banner and menu button take
    /// 0 to 3, then come the list, the loading text and the message.
    /// </summary>
    private const int TopTenList = 4;
    private const int TopTenLoading = 5;
    private const int TopTenMessage = 6;

    /// <summary>
    /// Both ends of each range are included. Starting at 1 leaves child 0 of the canvas as it is.
    /// </summary>
    private static readonly (int First, int Last) MenuItems = (1, 13);
    private static readonly (int First, int Last) GameOverItems = (1, 11);
    private static readonly (int First, int Last) SubmitItems = (12, 16);

    /// <summary>
    /// Looked up at each use, because loading a scene replaces the canvas and a stored list would
    /// go stale.
    /// </summary>
    private static IReadOnlyList<Node> Panels => Stage.Find(BackgroundCanvas)!.Children;

    /// <summary>The scene's line that says when a button has no service in this version.</summary>
    public static NoticeLine Notice { get; set; } = null!;

    private static Submit_Score Scoreboard => Game_Controller.Find<Submit_Score>();

    private static Node TopTen => Scoreboard.HighScore_Canvas;

    public static void Play_OnClick() => Stage.Load(PlatformJumperGame.PlayScene);

    public static void Menu_OnClick() => Stage.Load(PlatformJumperGame.MenuScene);

    /// <summary>Opens the top ten; without a scoreboard the menu stays and says so.</summary>
    public static void Scores_OnClick()
    {
        if (!Submit_Score.HasScoreboard)
        {
            Notice.Say(Notices.NoScoreboard);
            return;
        }

        // Opening the panel also shows the loading text, so this comes before the request; the
        // first row filled hides the text again.
        Set_TopTenMenu(true);
        Show(Stage.Find(MainCanvas)!.Children, MenuItems, false);
        Scoreboard.Show_TopTen();
    }

    /// <summary>Opens the submission to the top ten; without a scoreboard the panel stays and says so.</summary>
    public static void TapToChange_OnClick()
    {
        if (!Submit_Score.HasScoreboard)
        {
            Notice.Say(Notices.NoScoreboard);
            return;
        }

        Set_GameOverMenu(false);
        Set_SubmitScoreMenu(true);
    }

    public static void SubmitConfirm_OnClick()
    {
        // Locking the field and buttons first prevents a second click from posting twice. They are
        // unlocked here only when the name is refused; after a post they stay locked when this
        // method returns.
        Set_InteractableSubmitScore(false);
        Set_Error(false);
        var name = Panels[TypedName].Require<InputField>().Text;
        // All is true for an empty string, so both "" and a few spaces ask for a name. The bar is
        // refused because File_Manager separates its fields with it: "a|b" would give four fields
        // where decoding accepts exactly three.
        var complaint = name.All(letter => letter == ' ') ? "enter your name"
            : name.AsSpan().ContainsAny('\'', '|') ? "enter correct name"
            : null;
        if (complaint == null)
        {
            Scoreboard.Post_Score(name, Data_Manager.High_Score);
            return;
        }

        Set_InteractableSubmitScore(true);
        Set_Error(true, complaint);
    }

    public static void SubmitCancel_OnClick()
    {
        Set_SubmitScoreMenu(false);
        Set_Error(false);
        Set_GameOverMenu(true);
    }

    public static void Share_OnClick()
    {
        Set_GameOverMenu(false);
        Game_Controller.Find<Share_Score>().Share();
        Set_GameOverMenu(true);
    }

    public static void Set_GameOverMenu(bool State)
    {
        Show(Panels, GameOverItems, State);
        // Refreshed on every call, so a name stored since the panel was last shown appears in it.
        Panels[ShownName].Require<InputField>().Text = Data_Manager.Player_Name;
    }

    public static void Set_SubmitScoreMenu(bool State)
    {
        Show(Panels, SubmitItems, State);
        var field = Panels[TypedName].Require<InputField>();
        // The field is reset to the stored name on opening and closing alike, so text typed but
        // cancelled is dropped.
        field.Text = Data_Manager.Player_Name;
        field.Select();
    }

    public static void Set_InteractableSubmitScore(bool State)
    {
        Panels[TypedName].Require<InputField>().Interactable = State;
        foreach (var button in (Node[])[Panels[Confirm], Panels[Cancel]])
        {
            button.Require<Button>().Interactable = State;
            button.Require<Image>().Colour = Colour.White.WithAlpha(State ? 1 : 0.5f);
        }
    }

    public static void Set_Error(bool State) => Panels[Error].Active = State;

    public static void Set_Error(bool State, string Message)
    {
        Set_Error(State);
        Panels[Error].Require<Label>().Text = Message;
    }

    public static void Set_RecordMessage(string Record_Data) =>
        TopTen.Children[TopTenMessage].Require<Label>().Text = Record_Data;

    /// <summary>Hides the loading indicator, whatever the state: only opening the top ten shows it.</summary>
    public static void Set_RecordLoading(bool State) => TopTen.Children[TopTenLoading].Active = false;

    /// <summary>
    /// The loading text follows the panel's state in both directions, so each opening starts with
    /// it visible.
    /// </summary>
    public static void Set_TopTenMenu(bool State) => TopTen.Active = TopTen.Children[TopTenLoading].Active = State;

    /// <summary>Fills one row of the top ten.</summary>
    public static void Set_RecordListView(int Index, string Name, int High_Score)
    {
        Set_RecordLoading(false);
        // Index counts from 0 and must be below the number of rows that MenuLayout builds. In a
        // row, child 0 is the name and child 1 the score.
        var row = TopTen.Children[TopTenList].Children[0].Children[Index];
        row.Children[0].Require<Label>().Text = Name;
        row.Children[1].Require<Label>().Text = Game_Controller.Digits(High_Score);
    }

    private static void Show(IReadOnlyList<Node> items, (int First, int Last) range, bool shown)
    {
        for (var i = range.First; i <= range.Last; i++)
        {
            items[i].Active = shown;
        }
    }
}
