using System.Globalization;

namespace Quillmere.Arcade.BubbleShooter;

/// <summary>The score, shown on its node's label.</summary>
public class Points : Component
{
    public int score;

    private Label scoreText = null!;
    private int? shown;

    public static Points? Instance { get; private set; }

    /// <summary>Whether the component offers itself as the <see cref="Instance"/>.</summary>
    protected virtual bool Registers => true;

    protected override void Awake()
    {
        if (Registers && !Instance.IsAlive())
        {
            Instance = this;
        }

        scoreText = Node.Require<Label>();
    }

    protected override void Update()
    {
        if (shown != score)
        {
            (shown, scoreText.Text) = (score, score.ToString(CultureInfo.InvariantCulture));
        }
    }
}
