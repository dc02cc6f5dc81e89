namespace Quillmere.WordGame.Play.Critter;

/// <summary>A critter that sits on an empty cell, is caught when that is filled, and comes back on another.</summary>
public abstract partial class FrogAndUFO : Component
{
    private const float FrameSeconds = 0.05f;

    /// <summary>How far to the side a caught critter is put, which is out of sight.</summary>
    private const float Offstage = 750;

    /// <summary>Whether it has been caught for the last time.</summary>
    private bool leaving;

    /// <summary>The active critter, if there is one.</summary>
    public static FrogAndUFO? single
    {
        get => field.IsAlive() ? field : null;
        private set;
    }

    /// <summary>Catches in the current level.</summary>
    public static int catchnum { get; private set; }

    /// <summary>The active critter's node.</summary>
    public static Node? Getsingle => single?.Node;

    /// <summary>The controller on whose grid it sits.</summary>
    public required gameCtroP game { get; init; }

    /// <summary>The vanish animation's image.</summary>
    public required Image disappearIm { get; init; }

    /// <summary>The vanish animation's frames.</summary>
    public required Sprite[] disArr { get; init; }

    /// <summary>Where it sits: x is the word, y the letter.</summary>
    public point wordP { get; private set; }

    /// <summary>Its resting place on a cell.</summary>
    protected Vector2 endPosition { get; set; }

    /// <summary>The frog's jumping height, or the saucer's landing height.</summary>
    protected float hight { get; set; }

    /// <summary>Whether the last placement left it where it was.</summary>
    protected bool NotM { get; private set; }

    /// <summary>Seconds to wait before the next move.</summary>
    protected float delay { get; set; }

    private ValueParent Cell => game.valuearr[wordP.x][wordP.y];

    /// <summary>The level is solved.</summary>
    public static void report() => catchnum = 0;

    /// <summary>The level is skipped: the critter goes.</summary>
    public static void DontPlay() => single?.Remove();

    /// <summary>A hint has revealed letters.</summary>
    public static void hint() => single?.hintaction();

    /// <summary>A found word is about to be revealed.</summary>
    public static void WordFinish() => single?.gainreFerP(first: false);

    /// <summary>Starts the critter on a grid with cells of a size.</summary>
    public abstract void init(float size);

    /// <summary>Moves the critter to its place on the cell that it has just been given.</summary>
    protected abstract void afterGain(bool first);

    /// <summary>Makes this the active critter, at a scale, and gives it its first cell.</summary>
    protected void Enter(float scale)
    {
        single = this;
        Node.Scaled(scale);
        disappearIm.Node.Scaled(scale);
        gainreFerP(first: true);
    }

    /// <summary>The catch.</summary>
    private void addcoin()
    {
        catchnum++;
        leaving = game.vstrF.Count == game.vstr.Length;
        StartRoutine(Vanish(Cell.Node));
    }

    private IEnumerator<Wait> Vanish(Node cell)
    {
        // The puff waits for the reveal to reach the critter's letter.
        float wait = Math.Max(0, wordP.y * FrameSeconds - 0.1f);
        delay = wait + disArr.Length * FrameSeconds;
        yield return Wait.Seconds(wait);

        disappearIm.Node.SetParent(cell);
        disappearIm.Node.At(0, 0).Active = true;
        getTiaozhengweizhi(cell);
        foreach (var frame in disArr)
        {
            disappearIm.Sprite = frame;
            yield return Wait.Seconds(FrameSeconds);
        }

        disappearIm.Node.Active = false;
        if (game.sucflag)
        {
            Remove();
        }
    }

    /// <summary>Puts the critter beside the grid, on the side of the cell where it was caught.</summary>
    private void getTiaozhengweizhi(Node cell)
    {
        var grid = cell.Parent!;
        float side = cell.WorldPosition.X > 0 ? Offstage : -Offstage;
        Node.WorldPosition = grid.ToWorld((grid.Bounds.Centre + new Vector2(side, 0)).WithZ());
    }

    private void Remove()
    {
        single = null;
        disappearIm.Node.Destroy();
        Node.Destroy();
    }
}
