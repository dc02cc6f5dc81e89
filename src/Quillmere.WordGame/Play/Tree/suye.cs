namespace Quillmere.WordGame.Play.Tree;

/// <summary>The word tree's leaves and stage, which follow from the latest level, and their counter.</summary>
public class suye : Component
{
    public const int LastStage = SpriteLists.TreeStages;

    /// <summary>
    /// The most leaves that fly, or that the bar counts one by one: at the levels where the count jumps, a level
    /// brings hundreds of leaves, which then arrive in as many bunches.
    /// </summary>
    public const int MostSteps = 12;

    /// <summary>The leaves at which each stage begins.</summary>
    private static readonly int[] levelnum =
    [
        0, 2, 8, 18, 41, 80, 139, 235, 355, 595, 1005, 1605, 2375, 3495, 4775, 6515, 8785, 11785, 15935, 25000, 50000,
        100000,
    ];

    /// <summary>The tree's pictures.</summary>
    private static SpriteDataAsset? sso;

    /// <summary>Shows the number of leaves, on a screen that has it.</summary>
    public Label? suyenum;

    /// <summary>The counter that woke last.</summary>
    public static suye single { get; private set; } = null!;

    /// <summary>The number of leaves.</summary>
    public static int num { get; protected set; } = -1;

    /// <summary>The stage, from 1; 0 until the leaves have been counted.</summary>
    public static int Grownum { get; private set; }

    /// <summary>The leaves that the stage spans.</summary>
    public static int lznum => levelnum[Grownum] - levelnum[Grownum - 1];

    /// <summary>The leaves gathered within the stage.</summary>
    public static int lnum => num - levelnum[Grownum - 1];

    /// <summary>The leaves that the next stage spans.</summary>
    public static int nextlznum => levelnum[Grownum + 1] - levelnum[Grownum];

    /// <summary>The stage that the number of leaves has reached.</summary>
    public static int Grow() => Math.Clamp(levelnum.Count(first => first <= num), 1, LastStage);

    /// <summary>Moves on to the stage that the leaves have reached, and says whether it is a new one.</summary>
    public static bool Growchange() => Grownum != (Grownum = Grow());

    /// <summary>The picture of the stage.</summary>
    public static Sprite Growsprite()
    {
        if (sso is null)
        {
            sso = SpriteDataAsset.Load("Sprite/shu")!;
            sso.Init();
        }

        return sso.nameSpriteDir[$"shu{Grownum:00}"];
    }

    /// <summary>The leaves of a player whose latest level is the one given.</summary>
    public static int CountFor(int latest) => latest switch
    {
        <= 10 => latest,
        <= 35 => 2 * latest,
        <= 195 => 2 * latest + 25,
        <= 435 => 3 * latest + 150,
        <= 955 => 3 * latest + 870,
        _ => 5 * latest + 1560,
    };

    /// <summary>How many steps a number of leaves arrives in.</summary>
    public static int StepsFor(int leaves) => Math.Min(leaves, MostSteps);

    /// <summary>The leaves that have arrived after a number of the steps.</summary>
    public static int ArrivedAfter(int step, int leaves) => leaves * step / Math.Max(StepsFor(leaves), 1);

    /// <summary>Works the leaves and the stage out from the latest level.</summary>
    public static void Recount()
    {
        num = CountFor(LevelManager.GetLatestLevel());
        Grownum = Grow();
    }

    /// <summary>Counts the leaves unless that has been done.</summary>
    public static void CountOnce()
    {
        if (Grownum == 0)
        {
            Recount();
        }
    }

    /// <summary>Counts the leaves afresh and shows their number.</summary>
    public void Refresh()
    {
        Recount();
        Show(num);
    }

    protected void Show(int leaves) => suyenum?.Text = $"{leaves}";

    protected override void Awake()
    {
        single = this;
        CountOnce();
        ShareClass.changeEvent += Refresh;
    }

    protected override void OnEnable() => Show(num);

    protected override void OnDestroy() => ShareClass.changeEvent -= Refresh;
}
