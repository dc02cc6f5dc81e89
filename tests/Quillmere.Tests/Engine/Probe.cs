/*
 * Writes the life-cycle calls of a component into a list that the test owns, so probes given the
 * same list show their calls in one common order.
 */
namespace Quillmere.Tests.Engine;

/// <summary>Notes every life-cycle call that it gets.</summary>
internal sealed class Probe(List<string> calls) : Component
{
    /// <summary>
    /// Updates come with the frames and would swamp the other calls, so they are noted on request.
    /// </summary>
    public bool NotesUpdates { get; init; }

    protected override void Awake() => Note("awake");

    protected override void OnEnable() => Note("enable");

    protected override void Start() => Note("start");

    protected override void Update()
    {
        if (NotesUpdates)
        {
            Note("update");
        }
    }

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnQuit() => Note("quit");

    /// <summary>The calls since the last time, in one line.</summary>
    public static string Take(List<string> calls)
    {
        var line = string.Join(", ", calls);
        // Clearing makes the next Take start from here; the list stays the same one that the
        // probes write to.
        calls.Clear();
        return line;
    }

    private void Note(string call) => calls.Add($"{Node.Name} {call}");
}
