/*
 * Redraws a centred grid of hearts and a caption from the health numbers at every Updated event,
 * reusing child nodes by index.
 */
using Quillmere.Arcade.Common.SideView;

namespace Quillmere.Arcade.Hearts;

/// <summary>Draws a <see cref="Health"/>'s containers in quarters, in rows that shrink to fit its rectangle.</summary>
public sealed class HeartDisplay(Health health, Label figure) : Component
{
    private const int FewestOnRow = 5;

    private readonly Sprite[] heartImages =
    [
        Scenery.Picture("heart-empty"),
        .. Enumerable.Range(1, 3).Select(quarters => Sprite.Load($"Sprite/Arcade/Hearts/heart-{quarters}")),
        Scenery.Picture("heart"),
    ];

    protected override void Awake() => health.Updated += Redraw;

    private void Redraw()
    {
        var count = health.maxHealth / health.healthPerHeart;
        var onRow = FewestOnRow;
        // Widens the row until the whole rows that fit can hold the count. In a 540 by 290
        // rectangle, 5 across leaves room for 2 rows, so an eleventh heart moves it to 6 across
        // and 3 rows.
        while (onRow * (int)(onRow * Node.Height / Node.Width) < count)
        {
            onRow++;
        }

        var side = Node.Width / onRow;
        var rows = (count + onRow - 1) / onRow;
        for (var i = 0; i < count; i++)
        {
            var heart = i < Node.Children.Count ? Node.Children[i] : Node.Add(new Node("heart", new Image()));
            var fill = Maths.Clamp01((float)health.currentHealth / health.healthPerHeart - i);
            // Rounds up to the next quarter; the small subtraction keeps rounding error from
            // adding one. With 57 health at 12 a heart, the fifth heart's fill is 0.75, which
            // picks image 3.
            heart.Require<Image>().Sprite = heartImages[(int)MathF.Ceiling(fill * (heartImages.Length - 1) - 0.001f)];
            heart.At((i % onRow - (onRow - 1) / 2f) * side, ((rows - 1) / 2f - i / onRow) * side).Sized(side * 0.9f);
        }

        figure.Text = $"{health.currentHealth} / {health.maxHealth}";
    }
}
