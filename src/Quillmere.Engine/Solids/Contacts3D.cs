/*
 * Turns the contacts and overlaps of each slice into calls on the components of both nodes. The
 * simulation's filter calls Collide while the world steps, Report sends the news after each slice,
 * and Age runs once after the last slice of a step. Solid contacts are told only when they begin;
 * trigger overlaps are found here by comparing colliders, and are told at both ends.
 */
namespace Quillmere.Engine.Solids;

/// <summary>Keeps track of what touches what, and tells the handlers when that changes.</summary>
internal static class Contacts3D
{
    // A resting contact comes and goes from step to step; it has ended once it stays away for this many.
    private const int StepsApart = 2;

    /// <summary>
    /// The step in which each pair last touched, keyed in the order the filter gave; lookups try
    /// both orders.
    /// </summary>
    private static readonly Dictionary<(Collider3D, Collider3D), int> LastTouched = [];
    private static readonly List<(Collider3D Own, Contact3D Contact)> Collisions = [];
    private static readonly List<(Collider3D Trigger, Collider3D Other)> Inside = [];
    private static readonly List<(Collider3D Trigger, Collider3D Other)> WasInside = [];
    private static int step;

    /// <summary>Notes a contact found by the simulation.</summary>
    public static void Collide(Collider3D own, Contact3D contact)
    {
        if (!LastTouched.ContainsKey((own, contact.Other)) && !LastTouched.ContainsKey((contact.Other, own)))
        {
            Collisions.Add((own, contact));
        }

        LastTouched[(own, contact.Other)] = step;
    }

    /// <summary>Forgets the contacts that have ended.</summary>
    public static void Age()
    {
        foreach (var (pair, last) in LastTouched)
        {
            // A pair last touched in step 5 outlives the ageing of steps 5 and 6 and goes in step
            // 7, so a gap of one step raises no second enter.
            if (step - last >= StepsApart)
            {
                LastTouched.Remove(pair);
            }
        }

        step++;
    }

    /// <summary>Tells the handlers of the collisions and overlaps that have begun or ended.</summary>
    public static void Report()
    {
        FindOverlaps();
        foreach (var (own, contact) in Collisions)
        {
            Tell(own, contact, static (to, seen) => to.OnCollisionEnter(seen));
            // The normal points away from the collider that is touched, so it flips for the other
            // side.
            var mirrored = new Contact3D(own, contact.Point, -contact.Normal);
            Tell(contact.Other, mirrored, static (to, seen) => to.OnCollisionEnter(seen));
        }

        Collisions.Clear();
        TellMissing(WasInside, Inside, static (to, other) => to.OnTriggerExit(other));
        TellMissing(Inside, WasInside, static (to, other) => to.OnTriggerEnter(other));
    }

    /// <summary>Makes a call on the handlers of a collider's node.</summary>
    public static void Tell<T>(Collider3D collider, T news, Action<IContactHandler3D, T> call)
    {
        var components = collider.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IContactHandler3D handler and Component { Node.Shown: true })
            {
                Log.Guard((call, handler, news), static job => job.call(job.handler, job.news));
            }
        }
    }

    private static void FindOverlaps()
    {
        WasInside.Clear();
        WasInside.AddRange(Inside);
        Inside.Clear();
        var colliders = Simulation.Colliders;
        // The tests below use the state as last followed, so every collider must first catch up
        // with its node.
        colliders.ForEach(static collider => collider.Follow());
        for (var i = 0; i < colliders.Count; i++)
        {
            for (var k = 0; colliders[i].IsTrigger && k < colliders.Count; k++)
            {
                var (trigger, other) = (colliders[i], colliders[k]);
                // Two triggers are compared once, a trigger and a solid in either list order, and
                // a trigger never with itself.
                if ((k > i || !other.IsTrigger) && (trigger.Moves || other.Moves)
                    && trigger.LastBounds.Overlaps(other.LastBounds)
                    && Physics3D.Meet(trigger, other) && trigger.Overlaps(other))
                {
                    Inside.Add((trigger, other));
                }
            }
        }
    }

    private static void TellMissing(
        List<(Collider3D, Collider3D)> pairs,
        List<(Collider3D, Collider3D)> from,
        Action<IContactHandler3D, Collider3D> call)
    {
        foreach (var (one, other) in pairs)
        {
            // A trigger that is enabled again moves to the list's end, which can swap a pair, so
            // both orders count as the same. A disabled collider causes no exit.
            if (one.Running && other.Running && !from.Contains((one, other)) && !from.Contains((other, one)))
            {
                Tell(one, other, call);
                Tell(other, one, call);
            }
        }
    }
}
