using System.Globalization;

namespace Quillmere.Arcade.PlatformJumper;

/// <summary>Scores the greatest height, and ends the run when the hero falls off the screen.</summary>
public sealed class Game_Controller : Component
{
    public const string NodeName = "Game_Controller";

    public required Label Txt_Score;
    public required Label Txt_GameOverScore;
    public required Label Txt_GameOverHighsocre;

    private const float PointsPerUnit = 50;

    private Node Player = null!;
    private float Max_Height;
    private Vector2 Top_Left;
    private Vector2 Camera_Pos;

    public int Score { get; private set; }

    public bool Game_Over { get; private set; }

    /// <summary>A component of the loaded scene's controller object.</summary>
    public static T Find<T>()
        where T : Component => Stage.Find(NodeName)!.Require<T>();

    /// <summary>The height, measured from the camera, under which things have left the screen.</summary>
    public float Get_DestroyDistance() => Camera_Pos.Y + Top_Left.Y;

    public bool Get_GameOver() => Game_Over;

    /// <summary>Whether a node has left the screen at the bottom.</summary>
    public bool IsBelowLine(Node node) => node.WorldPosition.Y - Camera2D.Main.Node.Position.Y < Get_DestroyDistance();

    /// <summary>Keeps a new best score, shows the result and saves.</summary>
    public void Set_GameOver()
    {
        Data_Manager.High_Score = Math.Max(Data_Manager.High_Score, Score);
        Txt_GameOverScore.Text = Digits(Score);
        Txt_GameOverHighsocre.Text = Digits(Data_Manager.High_Score);
        Button_OnClick.Set_GameOverMenu(true);
        Stage.Find(Button_OnClick.BackgroundCanvas)!.Require<Animator>().Enabled = true;
        File_Manager.Save_Info();
    }

    internal static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    protected override void Awake()
    {
        Player = Stage.Find(Player_Controller.NodeName)!;
        Top_Left = Camera2D.Main.View.Min;
        Camera_Pos = Camera2D.Main.Node.Position;
    }

    protected override void FixedUpdate()
    {
        if (Game_Over)
        {
            return;
        }

        Max_Height = Math.Max(Max_Height, Player.WorldPosition.Y);
        if (IsBelowLine(Player))
        {
            Audio.Play(HopperSounds.Fall, 0.7f);
            Set_GameOver();
            Game_Over = true;
        }
    }

    protected override void LateUpdate()
    {
        var reached = (int)(Max_Height * PointsPerUnit);
        if (reached != Score)
        {
            (Score, Txt_Score.Text) = (reached, Digits(reached));
        }
    }
}
