using Quillmere.Services;

namespace Quillmere.Arcade.PlatformJumper;

/// <summary>Talks to the online scoreboard. Its requests have no body yet, and its answers are not read.</summary>
public sealed class Submit_Score : Component
{
    private const string PlaceholderUrl = "Your server URL";
    private const string PlaceholderHash = "Your hash";
    private const string ServerError = "server error";

    /// <summary>The scoreboard's base address. Requests to the placeholder fail at once, unsent.</summary>
    public static string Url => BuildSettings.UrlOf(BuildSettings.Current.ScoreboardHost, "") is [.. var address, '/']
        ? address
        : PlaceholderUrl;

    /// <summary>Whether a scoreboard's address is set.</summary>
    public static bool HasScoreboard => Url != PlaceholderUrl;

    /// <summary>The top-ten screen; only the menu has one.</summary>
    public Node HighScore_Canvas { get; init; } = null!;

    /// <summary>Stands in for the hash by which the scoreboard would know a player.</summary>
    public static string Generate_Hash(string text) => PlaceholderHash;

    /// <summary>Takes a new name into the record and submits.</summary>
    public void Post_Score(string Name, int HighScore)
    {
        if (Name != Data_Manager.Player_Name)
        {
            Data_Manager.Player_Name = Name;
            Data_Manager.High_Score = HighScore;
            Data_Manager.Player_Hash = PlaceholderHash;
        }

        StartRoutine(Ask(accepted =>
        {
            Button_OnClick.Set_InteractableSubmitScore(true);
            Button_OnClick.Set_Error(!accepted, ServerError);
        }));
    }

    public void Show_TopTen() => StartRoutine(Ask(accepted =>
    {
        Button_OnClick.Set_RecordMessage(accepted ? "" : ServerError);
        Button_OnClick.Set_RecordLoading(false);
    }));

    private static IEnumerator<Wait> Ask(Action<bool> answered)
    {
        using var request = WebRequest.Post(Url + "/YourWebPage");
        yield return Wait.Until(() => request.IsDone);
        answered(request.Status == (int)System.Net.HttpStatusCode.OK);
    }
}
