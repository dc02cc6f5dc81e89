namespace Quillmere.WordGame.Play.Layout;

/// <summary>Finds room for a message over the play screen where it covers no cell of the grid and no key.</summary>
public static class ClearSpace
{
    /// <summary>The room kept between a message and the cells or keys beside it.</summary>
    private const float Margin = 14;

    /// <summary>A message is never made smaller than this to fit.</summary>
    private const float SmallestScale = 0.55f;

    /// <summary>
    /// Moves a message just under the grid, or just over it when there is no room under it, and shrinks it when
    /// there is room on neither side. Its parent must be unrotated and unscaled in the canvas.
    /// </summary>
    public static void Place(Node message)
    {
        var game = GameScene.single;
        if (game == null || message.Parent == null || !TryGrid(game, out var grid))
        {
            return;
        }

        float keysTop = float.MinValue;
        foreach (var key in game.keylist)
        {
            if (key.Node.Shown)
            {
                keysTop = MathF.Max(keysTop, WorldBounds(key.Node).Max.Y);
            }
        }

        var board = WorldBounds(valueKeyarry.single.valuePanl.Parent ?? message.Parent);
        float height = message.Height;
        float below = grid.Min.Y - keysTop - 2 * Margin;
        float above = board.Max.Y - grid.Max.Y - 2 * Margin;
        float scale = below >= height || above >= height
            ? 1
            : Math.Clamp(MathF.Max(below, above) / height, SmallestScale, 1);
        float y = below >= height * scale || below >= above
            ? grid.Min.Y - Margin - height * scale / 2
            : grid.Max.Y + Margin + height * scale / 2;
        message.Scale = new Vector3(scale, scale, 1);
        var world = message.WorldPosition;
        message.WorldPosition = new Vector3(world.X, y, world.Z);
    }

    /// <summary>The node's rectangle in the world of its canvas.</summary>
    public static Rect WorldBounds(Node node) => node.Bounds.Transformed(node.WorldMatrix.Flat());

    private static bool TryGrid(GameScene game, out Rect grid)
    {
        grid = default;
        bool any = false;
        foreach (var word in game.valuearr)
        {
            foreach (var cell in word)
            {
                var bounds = WorldBounds(cell.Node);
                grid = any ? new Rect(Vector2.Min(grid.Min, bounds.Min), Vector2.Max(grid.Max, bounds.Max)) : bounds;
                any = true;
            }
        }

        return any;
    }
}
