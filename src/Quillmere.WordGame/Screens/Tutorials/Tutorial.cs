namespace Quillmere.WordGame.Screens.Tutorials;

/// <summary>A popup that lifts live parts of the play screen over the overlay and points at them with a hand.</summary>
public abstract class Tutorial : tanchuang
{
    private const float PulseSeconds = 0.5f;
    private const float TipWidth = 860;
    private const float TipHeight = 230;

    /// <summary>The bubble's width less its text's.</summary>
    private const float TipInset = 100;

    /// <summary>The bubble is never narrowed below this to keep clear of the nodes beside it.</summary>
    private const float NarrowestTip = 600;

    /// <summary>The room kept between the bubble and a node beside it.</summary>
    private const float TipMargin = 14;

    private readonly Stack<Perch> perches = [];
    private Node? pointedAt;

    /// <summary>The hand.</summary>
    protected Node shou { get; private set; } = null!;

    /// <summary>The hand's animation.</summary>
    protected Tween? Saction { get; set; }

    /// <summary>The bubble with the explanation.</summary>
    protected Node Tip { get; private set; } = null!;

    /// <summary>The explanation.</summary>
    protected Label content { get; private set; } = null!;

    /// <summary>The layer of the lifted parts, under the bubble and the hand.</summary>
    protected Node Lifted { get; private set; } = null!;

    /// <summary>The tutorial's own button, which fills the screen behind everything.</summary>
    protected Node thisbtn { get; private set; } = null!;

    /// <summary>Registers every tutorial's template.</summary>
    public static void RegisterAll()
    {
        PopupTemplates.Register(nameof(huaciYd), huaciYd.Build);
        PopupTemplates.Register(nameof(hintyd), hintyd.Build);
        PopupTemplates.Register(nameof(buyKeyYd), buyKeyYd.Build);
        PopupTemplates.Register(nameof(btnchangeYd), btnchangeYd.Build);
        PopupTemplates.Register(nameof(Frogyd), Frogyd.Build);
    }

    public override void tyback() => Leave();

    /// <summary>Opens a tutorial; none of them grows in.</summary>
    protected static void Show(string name) => CreatPrefabsForName(name, appaction: false);

    /// <summary>A green tag that stands in for a price.</summary>
    protected static Node FreeTag(Look look) =>
        new Node("free", new Image(look.Picture("ui/bar-fill", Tone.Primary)),
            Labels.Write("Free", look.FaceStyle(34, Tone.Primary), 120, 50)).Sized(144, 54).Hidden();

    /// <summary>Builds the tutorial's node, with a button for a tap anywhere if it is given an action.</summary>
    protected Node Sheet(Look look, Words text, Action? onTap, params IEnumerable<SceneObject?> parts)
    {
        thisbtn = new Node("close", new Button(onTap) { Animated = false }).Stretched().Hidden(onTap is null);
        Lifted = new Node("lifted");
        Tip = look.Bubble(text, TipWidth, TipHeight).Part(out Label label);
        content = label;
        shou = look.Art("item/hand", 170, 230).Pivoted(new Vector2(0.3f, 0.96f)).Hidden();
        return new Node(GetType().Name, this, thisbtn, Lifted).With(parts).With(Tip, shou).Stretched();
    }

    private void SetTipWidth(float width)
    {
        Tip.Width = width;
        content.Node.Width = width - TipInset;
    }

    /// <summary>Lifts a node over the overlay.</summary>
    protected void Lift(Node node) => perches.Push(Perch.Lift(node, Lifted));

    /// <summary>Returns every lifted node, the last first, so that each finds its place among its siblings.</summary>
    protected void PutBack()
    {
        while (perches.TryPop(out var perch))
        {
            perch.PutBack();
        }
    }

    /// <summary>Rests the pulsing hand on a node, or takes the hand away.</summary>
    protected void PointAt(Node? target)
    {
        Saction?.Kill();
        pointedAt = target;
        shou.Active = target is not null;
        if (target is null)
        {
            return;
        }

        // At the right edge the hand reaches in from the left, where there is room for it.
        shou.Angle = target.WorldPosition.X > Node.Width / 4 ? -80 : 0;
        Saction = new Sequence(shou.Scaled(1.05f))
            .Append(shou.ScaleTo(0.95f, PulseSeconds))
            .Append(shou.ScaleTo(1.05f, PulseSeconds))
            .Looped(Tween.Forever);
    }

    /// <summary>Puts the bubble's middle at a height above the place where the wheel's middle comes to rest.</summary>
    protected void PutTipAboveWheel(float height) =>
        Tip.At(Anchor.Bottom, 0, Scenery.BannerHeight + PlayPlaces.WheelRow + height);

    /// <summary>
    /// Narrows the bubble about its middle, so that it stays clear of the shown nodes beside it at its height, such
    /// as the buttons at the sides of the board. Place the bubble first.
    /// </summary>
    protected void KeepTipBeside(Node[] others)
    {
        SetTipWidth(TipWidth);
        var tip = ClearSpace.WorldBounds(Tip);
        float half = tip.Width / 2;
        foreach (var other in others)
        {
            var box = ClearSpace.WorldBounds(other);
            if (other.Shown && box.Max.Y > tip.Min.Y && box.Min.Y < tip.Max.Y)
            {
                float gap = box.Centre.X < tip.Centre.X ? tip.Centre.X - box.Max.X : box.Min.X - tip.Centre.X;
                half = MathF.Min(half, gap - TipMargin);
            }
        }

        SetTipWidth(MathF.Max(half * 2 * Tip.Width / tip.Width, NarrowestTip));
    }

    /// <summary>Closes the tutorial. The lifted parts go home first, or hiding would cut their animations.</summary>
    protected void Leave()
    {
        PutBack();
        Dismiss();
    }

    protected override void OnClosed() => PutBack();

    protected override void LateUpdate()
    {
        if (pointedAt is not null)
        {
            shou.WorldPosition = pointedAt.WorldPosition + (shou.Angle == 0 ? new(26, -30, 0) : new(-36, -6, 0));
        }
    }
}
