namespace Quillmere.WordGame.Play.Board;

/// <summary>The classic cell: a text on one of two backgrounds.</summary>
public sealed class Valuebtn : ValueParent
{
    /// <summary>The cell size at which the highlight frame has scale 1.</summary>
    public const float FrameSize = 120;

    private const float LetterShare = 0.7f;

    public Label text = null!;

    /// <summary>The background.</summary>
    public Image im = null!;

    /// <summary>The backgrounds of an unsolved and of a solved cell.</summary>
    public required Sprite[] sp { get; init; }

    protected override float fade => 1;

    protected override float vsize => 100;

    public override void setValue(string letter, int type)
    {
        im.Sprite = sp[type == CellState.Solved ? 1 : 0];
        if (letter != "")
        {
            xingpanl.Active = false;
        }

        if (type != CellState.Arriving)
        {
            text.Text = letter;
        }

        text.Alpha = CellState.LetterAlpha(type);
        (value, Vtype) = (letter, type);
    }

    protected override void Fit(float size)
    {
        rect.Sized(size);
        kuang.Node.Scaled(size / FrameSize);
        text.Style = Look.Classic.FaceStyle(size * LetterShare) with { Colour = text.Colour, ShrinkTo = 1 };
    }
}
