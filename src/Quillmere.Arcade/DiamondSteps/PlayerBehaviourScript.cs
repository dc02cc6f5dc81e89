namespace Quillmere.Arcade.DiamondSteps;

/// <summary>The player, who walks on alone and turns at every tap.</summary>
public sealed partial class PlayerBehaviourScript : Component, IContactHandler3D
{
    public const string DiamondTag = "Diamond";

    /// <summary>The tag of whatever ends the run when it is touched.</summary>
    public const string TerminatorTag = "Terminator";

    private static readonly Vector3 Left = -Vector3.UnitX;
    private static readonly Vector3 Right = Vector3.UnitX;
    private static readonly Vector3 Forward = Vector3.UnitZ;
    private static readonly Vector3 Back = -Vector3.UnitZ;

    /// <summary>The base speed, in units a second.</summary>
    public float speed;

    public int stepsLeft;

    /// <summary>What the time scale loses in each frame after the run, and where it stops.</summary>
    public float slowdownDelta, slowdownMinimal;

    public Label stepsLeftBarText = null!;
    public Label diamondsLeftText = null!;
    public Label currentLevelText = null!;

    /// <summary>The level's music.</summary>
    public AudioSource audioSource = null!;

    private ChangeSceneScript globalData = null!;
    private int takenDiamonds;
    private int availableDiamonds;
    private bool updateCanvas = true;

    // At most one contact counts between two frames.
    private bool isColliding;

    // The directions in the order of the taps, the speed that each adds, and the count that picks from both.
    private Vector3[] arrows = [Left, Forward, Right, Back];
    private int[] speedDeltas = [0, 0, 0, 0];
    private int direction = 1;

    /// <summary>Whether a tap ended in this frame.</summary>
    public static bool TapEnded => Pointer.WentUp && Pointer.TapCount >= 1;

    public GameState gameState { get; private set; }

    public bool gameWon { get; private set; }

    /// <summary>The way in which the player walks.</summary>
    public Vector3 Heading => arrows[direction % arrows.Length];

    /// <summary>The way in which the next tap sends the player.</summary>
    public Vector3 NextHeading => arrows[(direction + 1) % arrows.Length];

    /// <summary>Spends a step, if one is left.</summary>
    public void consumeStep()
    {
        stepsLeft = Math.Max(stepsLeft - 1, 0);
        updateCanvas = true;
    }

    /// <summary>Refreshes the steps bar and the diamond count, if they have changed.</summary>
    public void printCanvas()
    {
        if (updateCanvas)
        {
            stepsLeftBarText.Text = new string('|', Math.Max(stepsLeft, 0));
            diamondsLeftText.Text = $"{takenDiamonds} / {availableDiamonds}";
            updateCanvas = false;
        }
    }

    public void OnTriggerEnter(Collider3D other)
    {
        if (isColliding)
        {
            return;
        }

        isColliding = true;
        if (other.Node.Tag == DiamondTag)
        {
            Take(other.Node.Require<DiamondScript>());
        }
        else if (other.Node.Tag == TerminatorTag)
        {
            endGame();
        }
    }

    protected override void Start()
    {
        globalData = ChangeSceneScript.Instance;
        availableDiamonds = Stage.FindTagged(DiamondTag).Length;
        currentLevelText.Text = $"Level: {globalData.currentLevel}";
        audioSource.Mute = !globalData.musicOn;
        (arrows, speedDeltas) = globalData.currentLevel switch
        {
            3 => ([Left, Back, Right, Forward], speedDeltas),
            4 => (arrows, [0, 0, 4, 0]),
            5 => ([Forward, Back, Left, Right], speedDeltas),
            6 => (arrows, [4, 0, 4, 0]),
            7 => ([Forward, Back, Forward, Right], speedDeltas),
            _ => (arrows, speedDeltas),
        };
    }

    protected override void Update()
    {
        printCanvas();
        if (gameState != GameState.Loaded)
        {
            var pace = speed + speedDeltas[direction % speedDeltas.Length];
            Node.WorldPosition += Node.AxesToWorld(Heading) * (pace * Time.Delta);
        }

        if (gameState != GameState.Over)
        {
            Play();
        }

        if (gameState == GameState.Over)
        {
            Time.Scale = Math.Max(Time.Scale - slowdownDelta, slowdownMinimal);
        }

        if (ChangeSceneScript.BackPressed)
        {
            Stage.Load(ChangeSceneScript.MenuScene);
        }
    }

    // However the level is left, its slow motion ends with it.
    protected override void OnDestroy() => Time.Scale = 1;

    private void Play()
    {
        if (Keyboard.WentDown(Key.Space) || TapEnded)
        {
            gameState = GameState.Playing;
            direction++;
            consumeStep();
        }

        if (stepsLeft <= 0)
        {
            endGame();
        }
        else if (takenDiamonds == availableDiamonds && gameState != GameState.Over)
        {
            gameWon = true;
            endGame();
        }

        isColliding = false;
    }

    private void Take(DiamondScript diamond)
    {
        Node.Require<Sparks>().Play();
        if (!diamond.WasTaken())
        {
            diamond.TakeThis();
            takenDiamonds++;
        }

        updateCanvas = true;
    }
}
