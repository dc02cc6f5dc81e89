/*
 * Runs the frog from frame to frame: Update turns a touch or the jump input into a jump, lifts
 * bridges and checks for the win by keys. The ground flag, score and level live in the shared
 * GameManager, while health, keys and mushroom flags are kept here and changed by the contacts. A
 * finished level goes through Restart and a lost one through CheckIfGameOver, which switches the
 * whole node off.
 */
namespace Quillmere.Arcade.Marshdash;

/// <summary>The frog: its jump, its health and what it carries.</summary>
public sealed partial class PlayerController : Component, IContactHandler2D
{
    private const float JumpForce = 650;
    private const float BridgeRise = 100;
    private const int KeysToWin = 3;
    private const float EffectVolume = 0.1f;
    private const float DeathVolume = 0.15f;

    public float restartLevelDelay = 1;
    public required Label LevelText;
    public required Label ScoreText;
    public required Label HPText;
    public int HP = 100;
    public bool transport;
    public bool hasKey;

    /// <summary>The keys taken in this level.</summary>
    public int keyNums;
    public bool hasMushroom;
    public bool hasMushroom1;

    private Body2D rb2d = null!;

    private static GameManager Manager => GameManager.instance;

    /// <summary>
    /// Found by position, so the shield must stay the first child of the frog's node.
    /// </summary>
    private Node Shield => Node.Children[0];

    /// <summary>
    /// Must be called after each loss of health, as nothing in Update watches HP. Zero and negative
    /// values both end the game.
    /// </summary>
    public void CheckIfGameOver()
    {
        if (HP > 0)
        {
            return;
        }

        death.Play(DeathVolume);
        LevelText.Text = "Game Over";
        Manager.GameOver();

        // A beaten frog must not run on behind the notice, collecting things or reaching the finish.
        Node.Active = false;
    }

    /// <summary>Ends the level: on to the next, or to the congratulations after the last.</summary>
    public void Restart()
    {
        // Levels count from 0: of five levels the last is 4, and 4 + 1 equals the total. Otherwise
        // the current scene is loaded again.
        if (Manager.level + 1 == Manager.getBoardManager().getTotalLevels())
        {
            Log.Info($"{Manager.level}: Cong!");
            Stage.Load(MarshdashGame.CongratulateScene);
        }
        else
        {
            Stage.Load(Stage.SceneIndex);
        }
    }

    /// <summary>
    /// This only ever sets the flag; the jump in Update clears it. The vertical speed must be
    /// exactly 0, so touching ground while rising or falling does not allow a jump.
    /// </summary>
    public void OnCollisionStay(Contact2D contact) =>
        Manager.isGround |= contact.Other.Node.Tag == "Ground" && rb2d.Velocity.Y == 0;

    protected override void Start()
    {
        rb2d = Node.Require<Body2D>();
        LevelText.Text = Manager.LevelTitle;
        Log.Info($"{Manager.level}");
        ShowFigures();
    }

    protected override void Update()
    {
        if ((Touches.Count > 0 || Axes.Held("Jump")) && Manager.isGround)
        {
            rb2d.AddForce(new Vector2(0, JumpForce));
            jumpSound.Play(EffectVolume);
            // Cleared at once, or a held button would add the force again on the next frame.
            Manager.isGround = false;
        }

        Raise(hasMushroom ? Stage.Find("Bridge") : null);
        Raise(hasMushroom1 ? Stage.FindTagged("Bridge1").FirstOrDefault() : null);
        // Clearing both flags in the same frame makes each mushroom lift its bridge once, by 100,
        // and not on every frame.
        hasMushroom = hasMushroom1 = false;
        if (keyNums >= KeysToWin && Manager.level == GameManager.FinalLevel)
        {
            Stage.Load(MarshdashGame.CongratulateScene);
        }
    }

    /// <summary>
    /// With no bridge in the scene the assignment is skipped, so a null node is harmless.
    /// </summary>
    private static void Raise(Node? bridge) =>
        bridge?.WorldPosition = (bridge.WorldPosition.Xy() + new Vector2(0, BridgeRise)).WithZ();

    private void ShowFigures() => (ScoreText.Text, HPText.Text) = ($"Score: {Manager.score}", $"HP: {HP}");
}
