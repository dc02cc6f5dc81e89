/*
 * Compares the camera's place with that of the last frame and moves each background by a multiple
 * of the difference, which grows with the index in the array.
 */
namespace Quillmere.Arcade.BombPlatformer;

/// <summary>Shifts the backgrounds as the camera moves, the farther ones more.</summary>
public sealed class BackgroundParallax : Component
{
    /// <summary>The nearest first.</summary>
    public required Node[] backgrounds;
    public float parallaxScale;
    public float parallaxReductionFactor;
    public float smoothing;

    private Node cam = null!;
    private Vector3 previousCamPos;

    protected override void Start()
    {
        cam = Camera2D.Main.Node;
        previousCamPos = cam.WorldPosition;
    }

    protected override void Update()
    {
        var parallax = (previousCamPos.X - cam.WorldPosition.X) * parallaxScale;
        for (var i = 0; i < backgrounds.Length; i++)
        {
            // With scale -1.5, reduction 1 and smoothing 10, a camera step of 0.1 in a frame of
            // 0.02 seconds shifts entry 0 by 0.03 and entry 1 by 0.06.
            var shift = Maths.Lerp(0, parallax * (i * parallaxReductionFactor + 1), smoothing * Time.Delta);
            backgrounds[i].WorldPosition += Vector3.UnitX * shift;
        }

        previousCamPos = cam.WorldPosition;
    }
}
