namespace Quillmere.Engine.Scenes;

// Showing, hiding and destruction.
public sealed partial class Node
{
    // Shared by nested refreshes, each of which works on the entries beyond those it found.
    private static readonly List<Component> Affected = [];

    private bool onStage;
    private bool destroying;

    /// <summary>The node's own switch. Turning it off hides the node and disables everything below it.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Refresh();
            }
        }
    } = true;

    /// <summary>Whether the node is on the stage and it and everything above it are active.</summary>
    public bool Shown { get; private set; }

    /// <summary>Whether the node survives scene loads.</summary>
    public bool Persistent { get; private set; }

    /// <summary>Whether the node belongs to the device, not the game, and so runs while the game is paused.</summary>
    public bool IsSystem
    {
        get => field || Parent?.IsSystem == true;
        private set;
    }

    /// <summary>Whether the node sits out this frame because the game is paused.</summary>
    internal bool Frozen => App.Paused && !IsSystem;

    /// <summary>Puts the node at the top of the stage, where it survives scene loads.</summary>
    public Node Persist()
    {
        Persistent = true;
        if (!onStage)
        {
            SetParent(null, keepWorldPlace: true);
        }

        return this;
    }

    /// <summary>Puts the node on the stage as the device's own: it survives scene loads and never pauses.</summary>
    public Node PersistAsSystem()
    {
        IsSystem = true;
        return Persist();
    }

    /// <summary>Destroys the node and all below it at the end of the frame, after a delay in game seconds.</summary>
    public void Destroy(float delay = 0)
    {
        if (delay > 0)
        {
            Scheduler.Add(new DelayedCall(this, this, () => Destroy(), delay, 0));
        }
        else
        {
            Stage.Doom(this);
        }
    }

    /// <summary>Destroys the node and all below it at once.</summary>
    public void DestroyNow()
    {
        if (destroying)
        {
            return;
        }

        destroying = true;
        Refresh();
        foreach (var component in components.ToArray())
        {
            component.DestroyNow();
        }

        foreach (var child in children.ToArray())
        {
            child.DestroyNow();
        }

        Detach();
        Destroyed = true;
    }

    // Everything that changed wakes before anything is enabled, so an enabling component finds the others awake.
    private void Refresh()
    {
        var first = Affected.Count;
        SpreadShown();
        var end = Affected.Count;
        for (var i = first; i < end; i++)
        {
            Affected[i].Wake();
        }

        for (var i = first; i < end; i++)
        {
            Affected[i].Settle();
        }

        Affected.RemoveRange(first, end - first);
    }

    private void SpreadShown()
    {
        var shown = Active && !destroying && (Parent?.Shown ?? onStage);
        if (shown == Shown)
        {
            return;
        }

        Shown = shown;
        foreach (var component in components)
        {
            Affected.Add(component);
            if (!shown)
            {
                component.StopAllRoutines();
            }
        }

        foreach (var child in children)
        {
            child.SpreadShown();
        }
    }
}
