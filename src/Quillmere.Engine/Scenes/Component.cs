namespace Quillmere.Engine.Scenes;

/// <summary>A behaviour on a node. The engine calls its life-cycle methods; one that fails is logged.</summary>
public abstract partial class Component : SceneObject
{
    private bool awake;
    private bool destroying;

    /// <summary>The node that carries the component.</summary>
    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch. Turning it off stops its updates, but not its routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Settle();
        }
    } = true;

    /// <summary>Whether the component is enabled on a shown node.</summary>
    public bool Running { get; private set; }

    internal bool Started { get; set; }

    internal bool Listed { get; set; }

    /// <summary>Takes the component off its node at the end of the frame.</summary>
    public void RemoveFromNode() => Stage.Doom(this);

    /// <summary>Runs once, the first time that the node is shown, inside the call that shows it.</summary>
    protected internal virtual void Awake()
    {
    }

    /// <summary>Runs whenever the component begins running.</summary>
    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Runs once, before the component's first update.</summary>
    protected internal virtual void Start()
    {
    }

    /// <summary>Runs before every physics step.</summary>
    protected internal virtual void FixedUpdate()
    {
    }

    /// <summary>Runs every frame.</summary>
    protected internal virtual void Update()
    {
    }

    /// <summary>Runs every frame after the updates, routines and tweens.</summary>
    protected internal virtual void LateUpdate()
    {
    }

    /// <summary>Runs whenever the component stops running, also before its destruction.</summary>
    protected internal virtual void OnDisable()
    {
    }

    /// <summary>Runs when a component that has woken is destroyed.</summary>
    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>Runs when the game goes to the background and when it comes back.</summary>
    protected internal virtual void OnPause(bool paused)
    {
    }

    /// <summary>Runs when the window gains or loses the focus.</summary>
    protected internal virtual void OnFocus(bool focused)
    {
    }

    /// <summary>Runs when the program ends, before anything is destroyed.</summary>
    protected internal virtual void OnQuit()
    {
    }

    internal void Wake()
    {
        if (!awake && Node.Shown)
        {
            awake = true;
            Log.Guard(this, static component => component.Awake());
        }
    }

    internal void Settle()
    {
        var running = awake && Enabled && !destroying && Node.Shown;
        if (running == Running)
        {
            return;
        }

        Running = running;
        if (running)
        {
            ComponentLoop.Add(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Log.Guard(this, static component => component.OnDisable());
        }
    }

    internal void DestroyNow()
    {
        if (destroying)
        {
            return;
        }

        destroying = true;
        Settle();
        if (awake)
        {
            Log.Guard(this, static component => component.OnDestroy());
        }

        StopAllRoutines();
        Node.Remove(this);
        Destroyed = true;
    }
}
