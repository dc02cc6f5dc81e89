namespace Quillmere.WordGame.Play.Definitions;

/// <summary>The one-time guide that points at a freshly found word and invites a look at its definition.</summary>
public sealed class Dicyd : Tutorial
{
    public const string Name = "Dicyd";

    /// <summary>The cells of the word to point at.</summary>
    public static ValueParent[] value { get; set; } = [];

    /// <summary>Whether the guide waits for the word's reveal to end.</summary>
    public static bool dicing { get; private set; }

    public static void Register() => PopupTemplates.Register(Name, Build);

    /// <summary>Arms the guide if it is due, and blocks input until it opens.</summary>
    public static bool isyd()
    {
        if (ShareClass.languenow != GameLanguages.English || Prefs.Has(AssistKeys.DefinitionsSeen))
        {
            return false;
        }

        Prefs.SetInt(AssistKeys.DefinitionOffers, -1);
        Prefs.SetInt(AssistKeys.DefinitionsSeen, 1);
        GameScene.single.BlockInput();
        return dicing = true;
    }

    /// <summary>Opens the guide if it is armed.</summary>
    public static void Open()
    {
        if (!dicing)
        {
            return;
        }

        // Disarmed at once: the reveals of two crossing words can end in the same frame.
        dicing = false;
        Show(Name);
    }

    /// <summary>Closes the guide.</summary>
    public void guanbi() => Leave();

    protected override void Start()
    {
        GameScene.single.RestoreDim();
        foreach (var cell in value)
        {
            Lift(cell.Node);
            cell.kuanforyd(true);
        }

        PointAt(value[0].Node);
        float lowest = value.Min(cell => cell.Node.WorldPosition.Y);
        Tip.WorldPosition = new Vector3(0, Math.Min(lowest - 220, value[0].Node.WorldPosition.Y - 300) - 110, 0);
    }

    protected override void OnClosed()
    {
        base.OnClosed();
        Array.ForEach(value, cell => cell.kuanforyd(false));
        value = [];
    }

    private static Node Build()
    {
        var guide = new Dicyd();
        return guide.Sheet(Look.Current, "DicydContent", guide.guanbi);
    }
}
