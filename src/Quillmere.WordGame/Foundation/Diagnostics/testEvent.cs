namespace Quillmere.WordGame.Foundation.Diagnostics;

/// <summary>The on-screen event log of test mode.</summary>
public sealed class testEvent : Component
{
    private cheshiEvent cs = null!;

    /// <summary>The lines logged so far.</summary>
    public static List<string> strlist { get; } = [];

    /// <summary>The live log.</summary>
    public static testEvent? single { get; private set; }

    /// <summary>The panel's template.</summary>
    public required Template prb { get; init; }

    /// <summary>Logs a line in test mode; otherwise does nothing.</summary>
    public static void Gaevent(string text)
    {
        if (!ShareClass.TestMode)
        {
            return;
        }

        strlist.Add(text);
        if (single.IsAlive())
        {
            single.cs.setStr(text);
        }
    }

    protected override void Start()
    {
        Enabled = ShareClass.TestMode;
        cs = prb.Instantiate(Node).At(0, 0).Scaled(1).Require<cheshiEvent>();
        single = this;
        cs.setStr(string.Join('\n', strlist));
    }
}
