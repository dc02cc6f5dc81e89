/*
 * Turns a text map into the tower's nodes. Pieces goes through the runs of marks, Piece picks a
 * builder for each mark and returns a node placed relative to its square, and Pieces then shifts
 * that node to its place on the map. The two constructor nodes are shared with the pieces:
 * checkpoints move the spawn point, and the goal shows the victory node.
 */
using Quillmere.Arcade.Common.SideView;
using Quillmere.Arcade.Loose;

namespace Quillmere.Arcade.LadderClimber;

/// <summary>Builds the tower's floors, ladders and traps.</summary>
internal sealed class TowerMap(Node spawnPoint, Node victory)
{
    // # stone, H ladder, ^ spikes, V crusher, C checkpoint, R ferry, L lift, ? rotten plank, G goal, digits signs.
    private static readonly TextMap Map = new("""
        #                              #
        #                              #
        #                              #
        #                              #
        #                              #
        #        "   "   G             #
        #    ################          #
        #                              #
        #                              #
        #                              #
        #     "  ^         ^   C     " #
        # L  ########??##########H######
        #                        H     #
        #                        H     #
        #                        H     #
        #     C  ^           "   H  "  #
        ###H#########R       ###########
        #  H                           #
        #  H    V        V             #
        #  H                           #
        #  H "               ^   C   " #
        ############  ##############H###
        #                           H  #
        #                           H  #
        #                           H  #
        #"   0   ^ "     ^        1 H  #
        #############  #######  ########
        """);

    /// <summary>
    /// Indexed by the digit on the map, so '1' reads "Up to climb". Another sign needs an entry
    /// here and its digit in Piece.
    /// </summary>
    private static readonly string[] Signs = ["Cheese at the top!", "Up to climb"];

    public static int Width => Map.Width;

    public static Sprite Picture(string name) => Sprite.Load($"Sprite/Arcade/LadderClimber/{name}");

    /// <summary>
    /// Builds as it is enumerated, so going through the result twice would make two sets of nodes.
    /// </summary>
    public IEnumerable<Node> Pieces()
    {
        foreach (var (mark, x, y, length) in Map.Runs(joined: "#"))
        {
            if (Piece(mark, x, y, length) is { } piece)
            {
                // Adds to the offset that Piece has set and must not replace it: a lantern marked
                // at (x, y) ends at (x + 0.5, y - 0.5), the middle of its square.
                piece.Position += new Vector2(x, y);
                yield return piece;
            }
        }
    }

    private static BoxCollider2D Zone(
        float width, float height, float y = 0, string layer = Collider2D.DefaultLayer) =>
        new(width, height) { IsTrigger = true, Offset = new Vector2(0, y), Layer = layer };

    /// <summary>
    /// The parts sit on the node at the square's middle, so a zone's offset counts from there. The
    /// spikes' zone, 0.45 high at -0.27, reaches from -0.495 to -0.045 and so hurts only in the
    /// lower half.
    /// </summary>
    private static Node Standing(string picture, params SceneObject[] parts) =>
        new Node(picture, Scenery.Prop(Picture(picture), 1).At(0, -0.5f)).With(parts).At(0.5f, -0.5f);

    /// <summary>
    /// Turf goes only on runs longer than one square, which keeps it off the single stones of the
    /// side walls.
    /// </summary>
    private static Node Stone(int length, bool floor) => Scenery.Tiles(Picture("block"), length, 1)
        .With(Scenery.Solid(length, 1), floor ? Scenery.Turf(length) : null);

    // The end zones are met when the hero's middle is half a unit above either floor.
    private static Node Ladder(int height) => new Node("ladder",
        Scenery.Tiles(Picture("ladder"), 1, height + 0.25f, order: 1).At(-0.5f, 0.25f),
        new EdgeCollider2D(1) { OneWay = true, Layer = Scenery.GroundLayer },
        Zone(0.9f, height, -height / 2f, MainCharacterControl.LadderLayer),
        Zone(0.9f, 0.5f, 0.7f, MainCharacterControl.TopLayer),
        Zone(0.9f, 0.5f, -height - 0.3f, MainCharacterControl.BottomLayer)).At(0.5f, 0);

    private static Node Crusher() => new Node("crusher",
        new SpriteRenderer(Picture("crusher"), 2),
        new Body2D(),
        Zone(1, 1),
        new UpAndDown { gravityScale = 1, upSpeed = 1 },
        new EnviromentDamage()).At(0.5f, 0.2f);

    /// <summary>
    /// A ladder is built once, from its top square, where the mark above is not H; the height is
    /// the count of H marks from there down. The ladder at the lower right has five marks and gets
    /// height 5. Its other squares fail the condition and fall through to null, or each would add a
    /// shorter ladder over the first.
    /// </summary>
    private Node? Piece(char mark, int x, int y, int length) => mark switch
    {
        '#' => Stone(length, floor: length > 1),
        'H' when Map[x, y + 1] != 'H' => Ladder(Enumerable.Range(0, y).TakeWhile(i => Map[x, y - i] == 'H').Count()),
        '^' => Standing("spikes", Zone(0.7f, 0.45f, -0.27f), new EnviromentDamage()),
        'V' => Crusher(),
        'C' => Standing("lantern", Zone(0.6f, 4, 1.5f), new Checkpoint { spawnPoint = spawnPoint }),
        'R' => Scenery.Planks(3).With(new LeftAndRight { speed = 2, distance = 5 }),
        'L' => Scenery.Planks(3).With(new LiftAndDown { speed = 2, size = 5 }),
        '?' => new Node("rotten plank", new SpriteRenderer(Picture("rotten")), Zone(1, 0.5f),
            new DisappearBarController()).At(0.5f, -0.17f),
        'G' => Standing("cheese", Zone(1.6f, 6, 2.5f), new Summit(victory)),
        '"' => Scenery.Prop(Scenery.Picture("flowers")).At(0.5f, -1),
        '0' or '1' => Scenery.Sign(Signs[mark - '0']).Scaled(0.85f).At(0.5f, -1),
        _ => null,
    };
}
