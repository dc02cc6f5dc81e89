namespace Quillmere.Arcade.BallRace;

/// <summary>Follows the ball from behind, and comes closer when something stands between them.</summary>
public sealed class ThirdPersonCamera : Component
{
    private const float NoHit = -1;

    // A ball at rest trembles by less than this, which must not swing the camera round.
    private const float LeastStep = 0.001f;

    public Node FollowedObject = null!;
    public float InputSensitivity = 100;
    public float Distance = 5;
    public float CameraPitchAngle = 45;
    public float CameraPitchAngleMin = 10;
    public float CameraPitchAngleMax = 120;

    /// <summary>The share of the way to the ball's heading that the camera turns in a frame.</summary>
    public float AimingBlendFactor = 0.05f;

    private readonly Vector3[] corners = new Vector3[4];
    private Vector3 targetLastPosition;

    // The level heading from the camera to the ball, as (x, z).
    private Vector2 dir2d;

    /// <summary>The four corners of a camera's near plane. The next call reuses the array.</summary>
    public Vector3[] ExtractFrustrumNearPlanePoints(CameraDesc camera)
    {
        var h = camera.nearClipPlane * float.TanPi(camera.fieldOfView / 360);
        var w = h / camera.aspect;
        var centre = camera.position + Vector3.TransformNormal(Vector3.UnitZ * camera.nearClipPlane, camera.view);
        (corners[0], corners[1]) = (Corner(-h, -w), Corner(h, -w));
        (corners[2], corners[3]) = (Corner(h, w), Corner(-h, w));
        return corners;

        Vector3 Corner(float x, float y) => centre + Vector3.TransformNormal(new Vector3(x, y, 0), camera.view);
    }

    /// <summary>The least distance from the ball at which something hides a point; -1 if nothing does.</summary>
    public float GetMinimumCollisionDistanceFromTarget(Vector3[] points, out Vector3 surfaceNormal)
    {
        var (ball, least) = (FollowedObject.WorldPosition, NoHit);
        surfaceNormal = Vector3.Zero;
        foreach (var point in points)
        {
            if (Physics3D.RayCast(new Ray(ball, (point - ball).Unit()), Vector3.Distance(ball, point)) is { } hit
                && hit.Collider.Node != FollowedObject)
            {
                least = least == NoHit ? hit.Distance : Math.Min(least, hit.Distance);
                surfaceNormal = hit.Normal;
            }
        }

        return least;
    }

    protected override void Start() => dir2d = Vector2.UnitX;

    // Late, so that the ball has its place for this frame.
    protected override void LateUpdate()
    {
        var pitch = CameraPitchAngle + Axes.MouseY * InputSensitivity * Time.Delta;
        CameraPitchAngle = Math.Clamp(pitch, CameraPitchAngleMin, CameraPitchAngleMax);
        var ball = FollowedObject.WorldPosition;
        var step = new Vector2(ball.X - targetLastPosition.X, ball.Z - targetLastPosition.Z);
        if (step.Length() > LeastStep)
        {
            dir2d = Vector2.Lerp(dir2d, Vector2.Normalize(step), Maths.Clamp01(AimingBlendFactor));
        }

        var away = new Vector3(-dir2d.X, float.SinPi(CameraPitchAngle / 180), -dir2d.Y);
        var camera = Camera3D.Main;
        var view = Matrix4x4.CreateFromQuaternion(Space.Looking(ball - Node.WorldPosition));
        var wanted = new CameraDesc(
            view, camera.Projection, camera.Near, camera.FieldOfView, Camera3D.Aspect, ball + away * Distance);
        var clear = GetMinimumCollisionDistanceFromTarget(ExtractFrustrumNearPlanePoints(wanted), out var normal);
        Node.WorldPosition = ball + away * (clear == NoHit ? Distance : clear)
            + normal * (float.TanPi(camera.FieldOfView / 180) * camera.Near);
        Node.Facing(ball);
        targetLastPosition = ball;
    }

    /// <summary>A camera's lens and place; <c>view</c> turns its axes into the world's.</summary>
    public readonly record struct CameraDesc(
        Matrix4x4 view, Matrix4x4 projection, float nearClipPlane, float fieldOfView, float aspect, Vector3 position);
}
