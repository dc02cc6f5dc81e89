namespace Quillmere.WordGame.Play.Board;

/// <summary>The themed cell: a letter picture, on a tile once it is solved.</summary>
public sealed class Vthemes : ValueParent
{
    /// <summary>The pictures have a margin for their shadow, so the rectangle is larger than the cell.</summary>
    private const float Overhang = 190f / 172 * 61 / 60;

    /// <summary>The letter picture.</summary>
    public Image valueim = null!;

    public Node Tile = null!;

    protected override float fade => 0.5f;

    protected override float vsize => 190;

    public override void setValue(string letter, int type)
    {
        if (type == Vtype)
        {
            return;
        }

        if (letter != "")
        {
            var picture = MySprite.GetScenSprite(letter);
            xingpanl.Active = false;
            valueim.Sprite = type == CellState.Hinted ? picture.InWhite() : picture;
        }

        if (type != CellState.Arriving)
        {
            valueim.Alpha = CellState.LetterAlpha(type);
            Tile.Active = type == CellState.Solved;
            value = letter;
        }

        Vtype = type;
    }

    protected override void Fit(float size) => rect.Sized(size * Overhang);
}
