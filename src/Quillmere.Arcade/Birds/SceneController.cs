namespace Quillmere.Arcade.Birds;

/// <summary>Keeps the sky full of birds.</summary>
public sealed class SceneController : Component
{
    /// <summary>How far from the middle a bird may start.</summary>
    public static readonly Vector2 Spread = new(6.6f, 3.7f);

    private const float StartDepth = 30;
    private const float WaitSeconds = 5;

    public Template _BirdPrefab = null!;
    public int maxNumBirds = 20;

    private float coordinateXStart;
    private float coordinateYStart;

    /// <summary>A slot for each bird that may fly at once.</summary>
    public static Node?[] _numBirds { get; private set; } = [];

    /// <summary>The bird that was made last.</summary>
    public Node? Bird { get; private set; }

    /// <summary>A routine that only waits.</summary>
    public static IEnumerator<Wait> wait()
    {
        yield return Wait.Seconds(WaitSeconds);
    }

    /// <summary>Draws the place at which the next bird starts.</summary>
    public void getCoordinates() =>
        (coordinateXStart, coordinateYStart) = (Rng.Range(-Spread.X, Spread.X), Rng.Range(-Spread.Y, Spread.Y));

    protected override void Start() => _numBirds = new Node?[maxNumBirds];

    protected override void Update()
    {
        for (var slot = 0; slot < _numBirds.Length; slot++)
        {
            if (!_numBirds[slot].IsAlive())
            {
                getCoordinates();
                _numBirds[slot] = Bird = _BirdPrefab.Instantiate(null);
                Node.Turned(180, 0, 0);
                Bird.WorldPosition = new Vector3(coordinateXStart, coordinateYStart, StartDepth);
            }
        }
    }
}
