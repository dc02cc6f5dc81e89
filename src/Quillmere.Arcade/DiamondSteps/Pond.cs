using System.Text.RegularExpressions;

namespace Quillmere.Arcade.DiamondSteps;

/// <summary>Builds the world of a level from its plan.</summary>
internal static partial class Pond
{
    private const float Pitch = 52;
    private const float FieldOfView = 32;
    private const float PlayerRadius = 0.35f;
    private const float DiamondReach = 0.8f;

    // The water's triggers keep this far from the stones, so that a foot over the edge is forgiven.
    private const float Overhang = 0.3f;

    // The squares of deadly water that surround the map.
    private const int Moat = 2;

    private static readonly Colour Haze = Colour.Rgb(0x2378BE);

    /// <summary>The scenery, the triggers in its water, and a camera that sees it all.</summary>
    public static Node Build(LevelPlan plan)
    {
        var span = Math.Max(plan.Columns * 0.68f, plan.Rows.Length * 1.12f) + 2.4f;
        var camera = new Node("Main Camera", new Camera3D
        {
            FieldOfView = FieldOfView,
            Near = 3,
            Lighting = new() { Sky = [Haze, Haze], GroundHeight = 0, SunDirection = new Vector3(0.35f, -1, 0.3f) },
        }).Turned(Pitch, 0, 0);
        camera.At(camera.AxesToWorld(-Vector3.UnitZ) * span * LevelPlan.Tile / 2 / float.TanPi(FieldOfView / 360));
        return Scenery(plan).With(camera).With(Terminators(plan));
    }

    /// <summary>The water, the stones and the diamonds.</summary>
    public static Node Scenery(LevelPlan plan) => new Node("pond",
            new Node("water", new MeshRenderer(Models.Pond(plan))).At(0, Models.WaterHeight),
            new Node("stones", new MeshRenderer(Models.Causeway(plan)) { Shadows = Shadows.Receives }))
        .With(plan.Stones.Where(stone => stone.Mark == LevelPlan.Diamond).Select(stone => Diamond().At(stone.Place)));

    public static Node LadybirdBody() =>
        new Node("body", new MeshRenderer(Models.Ladybird) { Gloss = 0.5f, Shadows = Shadows.Casts }).Scaled(1.15f);

    /// <summary>The ladybird on the level's start.</summary>
    public static Node Player(LevelPlan plan, PlayerBehaviourScript script)
    {
        var spray = new Sparks { Colour = Colour.Rgb(0xDDF8FF), Count = 26, Size = 0.2f };
        var body = LadybirdBody();
        var arrow = new Node("arrow", new MeshRenderer(Models.Arrow) { Glow = 0.4f, Shadows = Shadows.Casts });
        return new Node("Player",
                new Body3D { IsKinematic = true },
                new SphereCollider(PlayerRadius) { IsTrigger = true },
                new Sparks { Colour = Colour.Rgb(0xFF9BF0), Size = 0.2f, Speed = 6 },
                script,
                new Ladybird(script, body, arrow, spray),
                body,
                arrow.At(0, 0.3f),
                new Node("spray", spray).At(0, Models.WaterHeight / 2))
            .At(plan.Stones.First(stone => stone.Mark == LevelPlan.Start).Place);
    }

    /// <summary>A diamond that turns and bobs while it waits, and leaps away when it is taken.</summary>
    private static Node Diamond()
    {
        var script = new DiamondScript();
        var look = new MeshRenderer(Models.Diamond) { Gloss = 0.7f, Glow = 0.2f, Shadows = Shadows.Casts };
        var gem = new Node("gem", look);

        // It leans away from the camera, which would otherwise see little but its top.
        var stand = new Node("stand", gem).At(0, 0.85f).Turned(24, 0, 0);
        var animator = new Animator(
            new Clip("Wait", 5, at => gem.At(0, 0.1f * float.SinPi(4 * at)).Euler = Vector3.UnitY * 360 * at),
            new Clip(DiamondScript.TakeTrigger, 0.4f, at => gem.At(0, 3 * at).Scaled(1.01f - at * at))
            {
                Holds = true,
                Ended = script.HideThis,
            });
        return new Node("Diamond", stand, new SphereCollider(DiamondReach) { IsTrigger = true }, animator, script)
            .Tagged(PlayerBehaviourScript.DiamondTag);
    }

    // One trigger for each stretch of water in a row.
    private static IEnumerable<Node> Terminators(LevelPlan plan) =>
        from row in Enumerable.Range(-Moat, plan.Rows.Length + 2 * Moat)
        let marks = (plan.Rows.ElementAtOrDefault(row) ?? "").PadRight(plan.Columns + Moat)
        from stretch in Water().Matches(marks.PadLeft(plan.Columns + 2 * Moat))
        let size = new Vector2(stretch.Length, 1) * LevelPlan.Tile - new Vector2(2 * Overhang)
        select new Node("water", new BoxCollider3D(size.X, 1, size.Y) { IsTrigger = true })
            .At(plan.PlaceOf(stretch.Index - Moat + (stretch.Length - 1) / 2f, row))
            .Tagged(PlayerBehaviourScript.TerminatorTag);

    [GeneratedRegex(" +")]
    private static partial Regex Water();
}
