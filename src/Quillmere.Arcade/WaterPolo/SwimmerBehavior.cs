using Quillmere.Arcade.WaterPolo.Singletons;

namespace Quillmere.Arcade.WaterPolo;

/// <summary>A swimmer's state and catch zone. A <see cref="SwimmerMover"/> moves it.</summary>
public sealed partial class SwimmerBehavior : Component, IContactHandler3D
{
    public const string Tag = "Player";
    public const int HoldingLayer = 8;
    public const int FreeLayer = 9;

    private const float TouchingDistance = 2.5f;

    /// <summary>Every swimmer that has started and still exists.</summary>
    public static readonly List<SwimmerBehavior> allSwimmers = [];

    public PlayerType Player;
    public SwimmerSide SwimmerSide;
    public float BaseSpeed = 1000;
    public float HoldingSpeed = 800;
    public float PassingZoneSize = 2;
    public float DefaultZoneSize = 1;
    public float ShootRecoveryStateTime = 0.5f;
    public float CatchableTime = 2;
    public float LungeTime = 1;
    public float StunnedTime = 2;
    public SwimmerBehavior Teammate = null!;
    public required BallBehavior BallScript;
    public float CurrentSpeed;
    public SwimmerState state;

    private float stateTimer;

    /// <summary>Whether the ball is in the catch zone.</summary>
    private bool isTouchingBall;

    /// <summary>The team of the last swimmer to pick up the ball.</summary>
    public static PlayerType LastPossession { get; private set; }

    /// <summary>Whether shooting without the ball lunges. It is off in a normal match.</summary>
    public static bool LungingEnabled { get; set; }

    /// <summary>Whether the ball is within arm's reach.</summary>
    public bool IsTouchingBall =>
        Vector3.Distance(BallScript.Node.WorldPosition, Node.WorldPosition) < TouchingDistance;

    /// <summary>Whether the swimmer has the ball, or could knock it from whoever has.</summary>
    public bool ReachesBall => isTouchingBall || IsTouchingBall;

    /// <summary>Returns every swimmer to the neutral state.</summary>
    public static void ResetAll() => allSwimmers.ForEach(static swimmer => swimmer.Reset());

    public void SetCatchZoneSize(float newSize) => Node.Require<SphereCollider>().Radius = newSize;

    public void SetSpeed(float speed) => CurrentSpeed = speed;

    /// <summary>Enters a state, with its catch zone and its time, at the base speed.</summary>
    public void SetState(SwimmerState newState)
    {
        (state, CurrentSpeed) = (newState, BaseSpeed);
        (var zone, stateTimer) = newState switch
        {
            SwimmerState.ShootRecovery => (0, ShootRecoveryStateTime),
            SwimmerState.BigCatching => (PassingZoneSize, CatchableTime),
            SwimmerState.Lunging => (DefaultZoneSize, LungeTime),
            SwimmerState.Stunned => (DefaultZoneSize, StunnedTime),
            _ => (DefaultZoneSize, 0),
        };
        SetCatchZoneSize(zone);
    }

    /// <summary>Ends a state: recovery from a shot gives way to catching, all else to the neutral state.</summary>
    public void ReleaseState(SwimmerState ended) =>
        SetState(ended == SwimmerState.ShootRecovery ? SwimmerState.BigCatching : SwimmerState.Neutral);

    public void Reset() => SetState(SwimmerState.Neutral);

    public void BeStunned() => SetState(SwimmerState.Stunned);

    public void PrepareToCatch() => SetState(SwimmerState.BigCatching);

    /// <summary>Slows the swimmer and widens its body to shield the ball.</summary>
    public void HandleBallPickup()
    {
        ResetAll();
        (CurrentSpeed, LastPossession) = (HoldingSpeed, Player);
        ShapeBody(HoldingLayer, radius: 1, ahead: 0.4f);
    }

    /// <summary>Readies the teammate for a pass, and keeps this swimmer from catching its own throw.</summary>
    public void HandleBallRelease()
    {
        Teammate.SetCatchZoneSize(PassingZoneSize);
        SetState(SwimmerState.ShootRecovery);
        ShapeBody(FreeLayer, radius: 0.5f, ahead: 0);
    }

    public void OnTriggerEnter(Collider3D other)
    {
        if (other.Node.Tag == BallBehavior.Tag)
        {
            isTouchingBall = true;
            if (!BallScript.IsHeldByPlayer && state is not (SwimmerState.ShootRecovery or SwimmerState.Stunned))
            {
                BallScript.Pickup(this);
            }
        }
        else if (other.Node.Tag == Tag && state == SwimmerState.Lunging)
        {
            other.Node.Require<SwimmerBehavior>().BeStunned();
        }
    }

    public void OnTriggerExit(Collider3D other) => isTouchingBall &= other.Node.Tag != BallBehavior.Tag;

    protected override void Start()
    {
        ReportIfMissing(HorizontalAxisName, "Horizontal Axis Name is missing");
        ReportIfMissing(VerticalAxisName, "Vertical Axis Name is missing");
        ReportIfMissing(ShootAxisName, "Shoot Axis Name is missing");
        Reset();
        TurboAmount = TurboMaxAmount;
        allSwimmers.Add(this);
        animator = Node.GetBelow<Animator>().First();
    }

    protected override void Update()
    {
        if (!GameStateManager.Playing)
        {
            return;
        }

        if (state != SwimmerState.Stunned)
        {
            Steer();
        }

        ReadShoot();
        ReadTurbo();
        if (state != SwimmerState.Neutral && (stateTimer -= Time.Delta) <= 0)
        {
            ReleaseState(state);
        }
    }

    protected override void OnDestroy() => allSwimmers.Remove(this);

    private void ShapeBody(int layer, float radius, float ahead)
    {
        var capsule = Node.Require<CapsuleCollider>();
        (capsule.Layer, capsule.Radius, capsule.Centre) = (layer, radius, new Vector3(0, 0, ahead));
    }
}
