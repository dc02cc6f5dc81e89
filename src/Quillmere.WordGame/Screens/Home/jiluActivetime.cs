namespace Quillmere.WordGame.Screens.Home;

/// <summary>Counts the seconds that the game is in the foreground, for players in English only.</summary>
public sealed class jiluActivetime : Component
{
    public const string Key = "activetime";

    /// <summary>The seconds counted so far.</summary>
    public static int totaltime { get; private set; }

    // Read on waking: a scene that is left before it starts would otherwise save a count that was never loaded.
    protected override void Awake() => totaltime = Prefs.GetInt(Key);

    protected override void Start()
    {
        if (ShareClass.languenow == GameLanguages.English)
        {
            StartRoutine(Count());
        }
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            Save();
        }
    }

    protected override void OnDestroy() => Save();

    private static void Save() => Prefs.SetInt(Key, totaltime);

    private IEnumerator<Wait> Count()
    {
        while (Running)
        {
            yield return Wait.Seconds(1);
            totaltime++;
        }
    }
}
