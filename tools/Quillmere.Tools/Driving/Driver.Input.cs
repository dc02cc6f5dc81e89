namespace Quillmere.Tools.Driving;

// The player's hands. Every step runs frames until its events have arrived.
public sealed partial class Driver
{
    /// <summary>The names that a tap would reach now.</summary>
    public string[] Buttons => [.. Tappable().Select(node => node.TapName).Distinct()];

    /// <summary>The nodes that a tap would reach now, in drawing order.</summary>
    public static IEnumerable<Node> Tappable() => Stage.Nodes.Where(node =>
        node.Shown && node.Get<IPointerHandler>() is { Interactable: true } && ReachablePoint(node) != null);

    /// <summary>Clicks the button of a name, which must be within reach now or within a second.</summary>
    public void Tap(string name)
    {
        Node? Button() => Tappable().FirstOrDefault(node => node.TapName == name);
        AllowAMoment(() => Button() is not null);
        Tap(Button() ?? throw new DriveException($"There is no button '{name}' to tap. {State()}"));
    }

    /// <summary>Clicks a node of a canvas, once it is within reach or a second has passed.</summary>
    public void Tap(Node node)
    {
        AllowAMoment(() => ReachablePoint(node) is not null);
        Click(ReachablePoint(node) ?? node.ScreenBounds().Centre);
    }

    /// <summary>Clicks at fractions of the screen's width and height from its top left.</summary>
    public void Click(float x, float y) => Click(new Vector2(x, 1 - y) * Screen.Size);

    /// <summary>Clicks at a point in screen pixels.</summary>
    public void Click(Vector2 point) => Drag(point);

    /// <summary>Presses at the first point, moves through the others, a frame each, and releases.</summary>
    public void Drag(params Vector2[] points)
    {
        Press(points[0]);
        foreach (var point in points.Skip(1))
        {
            MoveTo(point);
        }

        Release();
    }

    public void Press(Vector2 point) => Send(new InputEvent(InputKind.PointerDown, point));

    public void MoveTo(Vector2 point) => Send(new InputEvent(InputKind.PointerMove, point));

    public void Release() => Send(new InputEvent(InputKind.PointerUp, Pointer.Position));

    /// <summary>Turns the mouse wheel by notches upward.</summary>
    public void Wheel(int notches) => Send(new InputEvent(InputKind.Wheel, Value: notches));

    /// <summary>Presses the back key.</summary>
    public void Back() => Hold(Key.Escape, 0);

    /// <summary>Holds a key for some seconds.</summary>
    public void Hold(Key key, float seconds)
    {
        SetKey(key, true);
        Wait(seconds);
        SetKey(key, false);
    }

    /// <summary>Presses or releases a key; that takes a frame.</summary>
    public void SetKey(Key key, bool held) =>
        Send(new InputEvent(held ? InputKind.KeyDown : InputKind.KeyUp, Value: (int)key));

    public void Type(string text) => Send([.. text.Select(c => new InputEvent(InputKind.Character, Value: c))]);

    public void Minimise() => Send(new InputEvent(InputKind.FocusLost), new InputEvent(InputKind.Minimised));

    public void Restore() => Send(new InputEvent(InputKind.Restored), new InputEvent(InputKind.FocusGained));

    /// <summary>Queues events as one burst.</summary>
    public void Send(params InputEvent[] events)
    {
        Array.ForEach(events, InputQueue.Add);
        while (!InputQueue.IsEmpty && !App.Quitting)
        {
            Frames(1);
        }
    }

    // A popup or a sheet that has just been shown takes presses only after a moment, as for a player.
    private void AllowAMoment(Func<bool> reachable)
    {
        for (var waited = 0f; !reachable() && waited < 1; waited += FrameSeconds)
        {
            Frames(1);
        }
    }

    /// <summary>A screen point at which a tap reaches the node, if there is one.</summary>
    public static Vector2? ReachablePoint(Node node)
    {
        // A backdrop that takes taps is usually covered in the middle, so its corners are tried too.
        Vector2[] places = [Anchor.Centre, new(0.1f, 0.1f), new(0.9f, 0.9f)];
        return places.Select(place => (Vector2?)node.ScreenBounds().PointAt(place))
            .FirstOrDefault(point => PointerRouter.TargetAt(point!.Value) == node);
    }
}
