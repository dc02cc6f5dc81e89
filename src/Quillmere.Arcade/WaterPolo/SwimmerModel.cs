/*
 * Builds a swimmer's figure from shared meshes and animates it with three clips. Build makes the
 * parts and hands the Animator local functions that close over them. Tread, Aim and Swim work out
 * the arm angles and lean, and pass them to Pose, which moves all the parts. The clips read the
 * swimmer's shooting state and charge, and the "Speed" value that Steer sets.
 */
namespace Quillmere.Arcade.WaterPolo;

/// <summary>A swimmer's figure, facing along z, with its strokes.</summary>
internal static class SwimmerModel
{
    private const int Skin = 0xF3BE8F;
    /// <summary>
    /// Compared with the body's actual speed, which SwimmerMover stores in animSpeed, not with the
    /// swimmer's CurrentSpeed.
    /// </summary>
    private const float SwimmingSpeed = 1.2f;

    /// <summary>
    /// The arm runs along z from near its origin, so that turning the node swings it from the
    /// shoulder.
    /// </summary>
    private static readonly Mesh Arm = new MeshBuilder().Paint(Skin)
        .At(0, 0, 0.4f).Stretched(1, 1, 3.4f).Sphere(0.14f, sides: 8).At(0, 0, 0.85f).Sphere(0.15f, sides: 8).Build();

    private static readonly Mesh Ripple = new MeshBuilder().Stretched(1, 0.2f, 1).Ring(1, 0.06f, sides: 20).Build();

    // Each team's heads and trunks, blue first; teammates share them, as nothing recolours a swimmer.
    private static readonly Mesh[] Heads = [Head(Seat.TeamColour(red: false)), Head(Seat.TeamColour(red: true))];
    private static readonly Mesh[] Trunks = [Trunk(Seat.TeamColour(red: false)), Trunk(Seat.TeamColour(red: true))];

    public static Node Build(bool red, SwimmerBehavior swimmer)
    {
        var (left, right) = (Part("arm", Arm).At(-0.48f, 0.08f, -0.1f), Part("arm", Arm).At(0.48f, 0.08f, -0.1f));
        var (head, trunk) = (Part("head", Heads[red ? 1 : 0]), Part("trunk", Trunks[red ? 1 : 0]));
        var ripple = new Node("ripple", new MeshRenderer(Ripple) { Glow = 1 }.As(out var foam)).At(0, 0.03f);
        return new Node("figure", head, trunk, left, right, ripple, new Animator(
            new Clip("tread", 1.6f, Tread),
            new Clip("aim", 1.6f, Aim) { When = _ => swimmer.CurrentlyShooting },
            new Clip("swim", 0.7f, Swim) { When = animator => animator.GetFloat("Speed") > SwimmingSpeed }))
            .Scaled(1.15f);

        void Tread(float at)
        {
            // A quarter of the way through, sway is 1 and the arms stand at -75 and 75 degrees; at
            // three quarters they have closed to -35 and 35.
            var sway = float.SinPi(2 * at);
            Pose(at, lean: -45, new Vector3(0, -55 - 20 * sway, 0), new Vector3(0, 55 + 20 * sway, 0));
        }

        // The right arm shows the charge: its pitch goes from -25 degrees at none to -70 at full.
        void Aim(float at) =>
            Pose(at, lean: -45, new Vector3(0, -50, 0), new Vector3(-25 - 45 * swimmer.ShotCharge, -15, 0));

        // The arms are half a turn apart, so they stroke by turns, and a full turn per cycle lets
        // the clip repeat without a jump.
        void Swim(float at) => Pose(at, lean: -4, new Vector3(360 * at, -10, 0), new Vector3(360 * at + 180, 10, 0));

        void Pose(float at, float lean, Vector3 leftArm, Vector3 rightArm)
        {
            (left.Euler, right.Euler) = (leftArm, rightArm);
            // The lean moves at 150 degrees a second from wherever the last clip left it, so going
            // from -45 to -4 takes about 0.27 seconds instead of snapping.
            trunk.Euler = new Vector3(Maths.MoveTowards(trunk.Euler.X, lean, 150 * Time.Delta), 0, 0);
            head.At(0, 0.36f + 0.04f * float.SinPi(2 * at));
            // The ripple grows from 0.55 to 1.25 while its foam fades to nothing, which hides the
            // jump back to the small size.
            ripple.Scaled(0.55f + 0.7f * at);
            foam.Colour = Colour.White.WithAlpha(0.8f * (1 - at));
        }
    }

    private static Node Part(string name, Mesh mesh) =>
        new(name, new MeshRenderer(mesh) { Glow = 0.15f, Shadows = Shadows.Casts });

    /// <summary>
    /// The cap is a slightly larger ball set up and back from the skin, which leaves the face
    /// showing.
    /// </summary>
    private static Mesh Head(Colour team) => new MeshBuilder()
        .Paint(Skin).At(0, 0, 0.04f).Sphere(0.36f, sides: 12)
        .Paint(team).At(0, 0.08f, -0.05f).Sphere(0.385f, sides: 12)
        .Paint(Colour.White).At(-0.37f, 0, 0).Sphere(0.13f, sides: 6).At(0.37f, 0, 0).Sphere(0.13f, sides: 6)
        .Paint(0x1B2140).At(-0.13f, 0.04f, 0.36f).Sphere(0.055f, 6).At(0.13f, 0.04f, 0.36f).Sphere(0.055f, 6)
        .Build();

    private static Mesh Trunk(Colour team) => new MeshBuilder()
        .Paint(Skin).At(0, -0.02f, -0.4f).Stretched(1, 0.5f, 1.2f).Sphere(0.5f, sides: 10)
        .At(-0.19f, -0.1f, -1.45f).Stretched(1, 1, 3.6f).Sphere(0.15f, sides: 8)
        .At(0.19f, -0.1f, -1.45f).Stretched(1, 1, 3.6f).Sphere(0.15f, sides: 8)
        .Paint(team).At(0, -0.04f, -0.95f).Stretched(1, 0.62f, 0.8f).Sphere(0.38f, sides: 10)
        .Build();
}
