namespace Quillmere.WordGame.Foundation.Popups;

/// <summary>
/// The base of every popup. Popups stack on the scene's dim overlay: only the newest takes presses and the back key,
/// one that is closing takes neither, and the overlay goes with the last.
/// </summary>
public class tanchuang : Component
{
    /// <summary>The length of the opening and of the closing animation.</summary>
    public const float AnimationSeconds = 0.3f;

    private static readonly List<tanchuang> Open = [];

    private Tween? shrinking;
    private Node? veil;

    /// <summary>The open popups, the newest last.</summary>
    public static IReadOnlyList<tanchuang> nowList => Open;

    /// <summary>The template names of the open popups that were created by name, the newest last.</summary>
    public static IReadOnlyList<string> tcNamelist => [.. Open.Select(popup => popup.TemplateName).OfType<string>()];

    /// <summary>The newest open popup.</summary>
    public static tanchuang? nowPopup => Open.Count > 0 ? Open[^1] : null;

    /// <summary>The newest name of <see cref="tcNamelist"/>.</summary>
    public static string? tcName => Open.FindLast(static popup => popup.TemplateName is not null)?.TemplateName;

    /// <summary>Whether the popup is destroyed when it is hidden; false for one that is used again.</summary>
    public bool clearflag { get; set; } = true;

    /// <summary>The name by which the popup was created; none for one that is part of its scene.</summary>
    public string? TemplateName { get; private set; }

    /// <summary>Whether the closing animation is running.</summary>
    public bool IsClosing => shrinking is not null;

    /// <summary>Whether the popup is open, on top and not closing, which is when it takes input.</summary>
    public bool TakesInput => nowPopup == this && !IsClosing;

    /// <summary>Whether any popup is open.</summary>
    public static bool ishaveNowPopup() => Open.Count > 0;

    /// <summary>The oldest open popup that was created by a name.</summary>
    public static tanchuang? getfotName(string name) => Open.Find(popup => popup.TemplateName == name);

    /// <summary>Creates a popup on the overlay from its template in the current look.</summary>
    /// <param name="name">The template's name.</param>
    /// <param name="delay">Seconds before the popup begins to grow.</param>
    /// <param name="appaction">Whether it grows in; otherwise it is there at once.</param>
    public static tanchuang CreatPrefabsForName(string name, float delay = 0, bool appaction = true)
    {
        var template = PreLoading.instance.gettranForname(name)
            ?? throw new ArgumentException($"No popup is registered as \"{name}\".", nameof(name));
        var node = template.Build().Hidden();
        var popup = node.Require<tanchuang>();
        popup.TemplateName = name;
        node.Add(new PressGuard { Seconds = delay + PressGuard.DefaultSeconds });

        bool coversAnother = AnyOnOverlay();
        ShareClass.zhepanlset(true);
        if (coversAnother)
        {
            popup.veil = ShareClass.zhepanl.Add(Veil());
        }

        node.SetParent(ShareClass.zhepanl);
        node.LocalPosition = Vector3.Zero;
        if (appaction)
        {
            appearAction(node, delay);
        }

        node.Active = true;
        return popup;
    }

    /// <summary>The opening animation: grows a node from nothing.</summary>
    public static void appearAction(Node node, float delay = 0) =>
        node.Scaled(0).ScaleTo(1, AnimationSeconds).Eased(Ease.OutBack).Delayed(delay);

    /// <summary>The closing animation: shrinks a node, then runs <see cref="callback"/>, once.</summary>
    public void backAction(Node node, float delay = 0)
    {
        if (IsClosing || !Running)
        {
            return;
        }

        shrinking = node.ScaleTo(0, AnimationSeconds).Delayed(delay).OnComplete(FinishShrinking);
        GateInput();
    }

    /// <summary>The usual close button: the click sound, then the closing animation of the whole popup.</summary>
    public void Close()
    {
        if (IsClosing)
        {
            return;
        }

        PlaySound.Click();
        backAction(Node);
    }

    /// <summary>Ends this popup at once. The one beneath takes over; without one the overlay is hidden.</summary>
    public void Dismiss()
    {
        if (!Running)
        {
            return;
        }

        bool onOverlay = IsOnOverlay;
        Node.Active = false;
        if (onOverlay && !AnyOnOverlay())
        {
            ShareClass.zhepanlset(false);
        }
    }

    /// <summary>The reaction to the back key, usually that of the close button.</summary>
    public virtual void tyback()
    {
    }

    /// <summary>Runs when the closing animation ends, and dismisses the popup unless overridden.</summary>
    public virtual void callback() => Dismiss();

    /// <summary>Runs whenever the popup is enabled, once it is on the stack.</summary>
    protected virtual void OnOpened()
    {
    }

    /// <summary>Runs whenever the popup is disabled, once it is off the stack.</summary>
    protected virtual void OnClosed()
    {
    }

    protected sealed override void OnEnable()
    {
        // A popup takes no press in its first moment, which belongs to a double click on what opened it.
        if (Node.Get<PressGuard>() is null)
        {
            Node.Add(new PressGuard());
        }

        Open.Add(this);
        GateInput();
        OnOpened();
    }

    protected sealed override void OnDisable()
    {
        Open.Remove(this);
        shrinking?.Kill();
        shrinking = null;
        veil?.Hidden().Destroy();
        veil = null;

        // Hidden as well, or an overlay that is shown again within this frame would bring the popup back.
        if (clearflag)
        {
            Node.Hidden().Destroy();
        }

        GateInput();
        OnClosed();
    }

    private bool IsOnOverlay => ShareClass.zhepanl is { } overlay && Node.IsWithin(overlay);

    private static bool AnyOnOverlay() => Open.Exists(static popup => popup.IsOnOverlay);

    /// <summary>Dims the popups beneath a new one, so that it is plain which of them is meant.</summary>
    private static Node Veil() =>
        new Node("veil", new Image(null, Colour.Black.WithAlpha(0.55f)) { BlocksPointer = true }).Stretched();

    private static void GateInput()
    {
        foreach (var popup in Open)
        {
            (popup.Node.Get<CanvasGroup>() ?? popup.Node.Add(new CanvasGroup())).BlocksPointer = popup.TakesInput;
        }
    }

    private void FinishShrinking()
    {
        shrinking = null;
        GateInput();
        callback();
    }
}
