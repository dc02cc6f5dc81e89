namespace Quillmere.WordGame.Screens.DailyPuzzle;

/// <summary>A day of the month grid.</summary>
public sealed class dayItem : Component
{
    /// <summary>The number.</summary>
    private Label t = null!;

    /// <summary>The row of stars, and the three that can be lit in it.</summary>
    private Node xingpanl = null!;
    private Node[] Xingobj = [];

    public void setText(int num) => t.Text = $"{num}";

    public void setColor(Colour c) => t.Colour = c;

    /// <summary>Shows so many stars, and no row at all for none.</summary>
    public void setxing(int num)
    {
        xingpanl.Active = num > 0;
        for (int i = 0; i < Xingobj.Length; i++)
        {
            Xingobj[i].Active = i < num;
        }
    }

    /// <summary>A cell of a size, which is placed by its top left corner.</summary>
    internal static Node Build(Look look, Vector2 size)
    {
        var cell = new dayItem();
        Node Star(string picture, int i) => look.Art(picture, 34).At((i - 1) * 29, 0);
        var places = Enumerable.Range(0, DayBean.MostStars);
        cell.Xingobj = [.. places.Select(i => Star("item/star", i))];
        cell.xingpanl = new Node("stars", places.Select(i => Star("item/star-empty", i))).With(cell.Xingobj);
        return new Node(
            "day",
            cell,
            look.Plate(
                "ui/rounded", size.X - 10, size.Y - 10,
                look.Title(Words.None, 90, 46).Part(out cell.t).At(0, 14),
                cell.xingpanl.At(0, -26).Hidden()).Tinted(look.Ink.WithAlpha(0.07f)).At(0, -10))
            .Sized(size.X, size.Y).Pivoted(Anchor.TopLeft).At(Anchor.TopLeft, 0, 0);
    }
}
