/*
 * Turns the touches noted in a physics step into enter, stay and exit calls. The step calls
 * BeginStep first, Note while it solves and tests overlaps, and Report last, once the bodies have
 * moved. A pair's key is its two serials, smaller first, so both orders of the colliders share one
 * entry, and the first note in a step wins.
 */
namespace Quillmere.Engine.Bodies2D;

/// <summary>Keeps which colliders touch from step to step, and tells the handlers what changed.</summary>
internal static class ContactBook
{
    private static Dictionary<(int, int), Pair> current = [];
    private static Dictionary<(int, int), Pair> previous = [];

    private enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    public static void BeginStep()
    {
        (current, previous) = (previous, current);
        // After the swap this still holds the touches of two steps ago.
        current.Clear();
    }

    /// <summary>Notes a touch. The normal points from the second collider to the first; triggers have none.</summary>
    public static void Note(Collider2D a, Collider2D b, Vector2? normal = null) => current.TryAdd(
        (Math.Min(a.Serial, b.Serial), Math.Max(a.Serial, b.Serial)), new Pair(a, b, normal, a.Velocity - b.Velocity));

    public static void Report()
    {
        // Exits go out even if a collider has been disabled, so that its partner still hears of
        // the parting.
        foreach (var (key, pair) in previous)
        {
            if (!current.ContainsKey(key))
            {
                Tell(pair, Phase.Exit);
            }
        }

        foreach (var (key, pair) in current)
        {
            // An earlier handler may have taken one side away, and what is gone cannot be met a second time.
            if (pair.A.Running && pair.B.Running)
            {
                // A pair that changed between solid and trigger counts as newly entered.
                var goesOn = previous.TryGetValue(key, out var before)
                    && before.Normal.HasValue == pair.Normal.HasValue;
                Tell(pair, goesOn ? Phase.Stay : Phase.Enter);
            }
        }
    }

    private static void Tell(Pair pair, Phase phase)
    {
        TellFirst(pair, phase);
        // The other side sees the normal and velocity reversed; a trigger's null normal stays
        // null.
        TellFirst(new Pair(pair.B, pair.A, -pair.Normal, -pair.Velocity), phase);
    }

    private static void TellFirst(Pair pair, Phase phase)
    {
        TellNode(pair.A.Node, pair, phase);
        // Skips a body on the collider's own node, whose handlers would otherwise be told twice.
        if (pair.A.SyncedBody?.Node is { } bodyNode && bodyNode != pair.A.Node)
        {
            TellNode(bodyNode, pair, phase);
        }
    }

    private static void TellNode(Node node, Pair pair, Phase phase)
    {
        // Count is read again on each turn, as a handler may change the node's components.
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { Running: true } and IContactHandler2D handler)
            {
                Log.Guard((handler, pair, phase), static news => Call(news.handler, news.pair, news.phase));
            }
        }
    }

    private static void Call(IContactHandler2D handler, Pair pair, Phase phase)
    {
        var contact = new Contact2D(pair.B, pair.Normal ?? default, pair.Velocity);
        // A trigger pair that goes on matches no case, so no call is made for it.
        switch (phase, Solid: pair.Normal.HasValue)
        {
            case (Phase.Enter, false):
                handler.OnTriggerEnter(pair.B);
                break;
            case (Phase.Exit, false):
                handler.OnTriggerExit(pair.B);
                break;
            case (Phase.Enter, true):
                handler.OnCollisionEnter(contact);
                break;
            case (Phase.Stay, true):
                handler.OnCollisionStay(contact);
                break;
            case (Phase.Exit, true):
                handler.OnCollisionExit(contact);
                break;
        }
    }

    private readonly record struct Pair(Collider2D A, Collider2D B, Vector2? Normal, Vector2 Velocity);
}
