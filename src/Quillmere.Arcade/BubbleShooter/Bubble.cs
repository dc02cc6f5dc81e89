namespace Quillmere.Arcade.BubbleShooter;

/// <summary>A bubble: it waits at the cannon, flies, sticks and pops. Its name tells its colour and state.</summary>
public partial class Bubble : Component, IContactHandler3D
{
    public const string Tag = "Bubble";

    private const string StoppedMark = "Stopped";

    private static readonly Colour[] colorList =
    [
        Colour.Rgb(0xF2403A), Colour.Rgb(0x2E8BFF), Colour.Rgb(0x5BD63C), Colour.White,
        Colour.Rgb(0xE640E6), Colour.Rgb(0xFF69B4), Colour.Rgb(0xFFA600), Colour.Rgb(0x2A2A9C),
    ];

    /// <summary>The launch speed.</summary>
    public float moveSpeed = 30;

    /// <summary>The number of colours in play.</summary>
    public int level = 3;

    public Colour bubbleColor;
    public BubbleState currentState;

    private Body3D? currentRigidBody;
    private MeshRenderer meshRender = null!;

    /// <summary>Where a bubble is in its life.</summary>
    public enum BubbleState
    {
        Waiting,
        Movement,
        Stopped,
    }

    /// <summary>Draws the bubble's colour from those in play.</summary>
    public void GenerateBubbleColor() => Paint(colorList[Rng.Range(0, Math.Min(level, colorList.Length))]);

    /// <summary>Gives a waiting bubble its colour, and the name that goes with it.</summary>
    public void Paint(Colour colour)
    {
        meshRender.Colour = bubbleColor = colour;
        Node.Name = $"{Tag} {colour.ToHex()}";
    }

    /// <summary>Sends the bubble off in a direction.</summary>
    public void Launch(Vector3 direction)
    {
        currentState = BubbleState.Movement;
        Node.Name += " Movement";
        currentRigidBody?.IsKinematic = false;
        currentRigidBody?.Velocity = direction * moveSpeed;
    }

    public void OnCollisionEnter(Contact3D contact)
    {
        var other = contact.Other.Node;
        if (!other.Shown)
        {
            return;
        }

        if (IsNamed(other, "Up") || IsStuck(other))
        {
            Touch(other);
        }

        if ((IsNamed(other, "Left") || IsNamed(other, "Right")) && currentRigidBody != null)
        {
            // The walls mirror the bubble's place, not its speed: the higher it strikes, the steeper it climbs.
            currentRigidBody.Velocity = Vector3.Reflect(Node.LocalPosition, contact.Normal);
            ArcadeSound.Bounce.Play(0.5f);
        }

        if (other.Tag == Collectable.Tag)
        {
            PopColour();
        }
    }

    protected override void Start()
    {
        (currentRigidBody, meshRender) = (Node.Require<Body3D>(), Node.Require<MeshRenderer>());
        GenerateBubbleColor();
        TestControl.Instance!.bubbleList.Add(Node);
    }

    protected override void Update()
    {
        if (currentState == BubbleState.Waiting && Axes.WentDown(BubbleShooterGame.Fire))
        {
            Launch(Cannon.AimFrom(Node));
            ArcadeSound.Shoot.Play(0.6f);
        }
    }

    private static bool IsNamed(Node node, string part) => node.Name.Contains(part, StringComparison.Ordinal);

    private static bool IsStuck(Node node) => IsNamed(node, Tag) && IsNamed(node, StoppedMark);
}
