/*
 * Keeps a running height, Current_Y, and puts each main platform a random 2 to 5 units above the
 * last. Start lays the first ten; after that, a Platform marked IsReplaced asks for one more when
 * it leaves the screen. Breaking platforms are extras within a gap and do not raise Current_Y.
 */
namespace Quillmere.Arcade.PlatformJumper;

/// <summary>Builds the way up, one main platform at a time.</summary>
public sealed class Platform_Generator : Component
{
    public required Template Platform_Green;
    public required Template Platform_Blue;
    public required Template Platform_White;
    public required Template Platform_Brown;
    public required Template Spring;
    public required Template Trampoline;
    public required Template Propeller;

    private const float Offset = 1.2f;
    private const int FirstPasses = 10;
    private const int MovingDraw = 1;
    private const int OneBounceDraw = 2;
    private const int SpringDraw = 4;
    private const int TrampolineDraw = 7;
    private const int PropellerDraw = 15;

    private Vector2 Top_Left;

    /// <summary>The height of the highest main platform.</summary>
    public float Current_Y { get; private set; }

    /// <summary>Adds a number of main platforms, with whatever chance puts on and between them.</summary>
    public void Generate_Platform(int Num)
    {
        for (var pass = 0; pass < Num; pass++)
        {
            var x = RandomX();
            var gap = Rng.Range(2f, 5f);
            if (OneTo(7) == 1)
            {
                // Must come before Current_Y rises: the extra lies at least 1 above the last main
                // platform and 1 below the next. With a gap of 2, both limits meet at Current_Y +
                // 1.
                Platform_Brown.Instantiate(new Vector3(RandomX(), Rng.Range(Current_Y + 1, Current_Y + gap - 1), 0));
            }

            Current_Y += gap;
            var place = new Vector3(x, Current_Y, 0);
            var kind = OneTo(9);
            if (kind == OneBounceDraw)
            {
                Platform_White.Instantiate(place);
            }
            else
            {
                MaybeAddPowerUp((kind == MovingDraw ? Platform_Blue : Platform_Green).Instantiate(place));
            }
        }
    }

    protected override void Start()
    {
        // RandomX reads this, so it must be set before the first platforms are made.
        Top_Left = Camera2D.Main.View.Min;
        Generate_Platform(FirstPasses);
    }

    private static int OneTo(int last) => Rng.Range(1, last + 1);

    private float RandomX() => Rng.Range(Top_Left.X + Offset, -Top_Left.X - Offset);

    private void MaybeAddPowerUp(Node platform)
    {
        // Three of the 39 draws give a power-up, so on average 12 in 13 of these platforms stay
        // bare.
        var (template, x, y) = OneTo(39) switch
        {
            PropellerDraw => (Propeller, 0.13f, 0.15f),
            TrampolineDraw => (Trampoline, 0.13f, 0.25f),
            SpringDraw => (Spring, 0.5f, 0.27f),
            _ => (null, 0f, 0f),
        };
        template?.Build().At(x, y).SetParent(platform);
    }
}
