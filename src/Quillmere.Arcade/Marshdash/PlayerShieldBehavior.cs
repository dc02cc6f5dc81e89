/*
 * Colours the node's sprite in an endless routine, started each time the component is enabled.
 * Awake first stores the sprite's own colour, from which every fade begins.
 */
namespace Quillmere.Arcade.Marshdash;

/// <summary>Pulses the shield's colour while it is shown.</summary>
public sealed class PlayerShieldBehavior : Component
{
    public float fadeSpeed;
    public Colour fadeColor;

    private SpriteRenderer m_Material = null!;
    private Colour m_Color;

    protected override void Awake()
    {
        m_Material = Node.Require<SpriteRenderer>();
        m_Color = m_Material.Colour;
    }

    protected override void OnEnable() => StartRoutine(Pulse());

    private IEnumerator<Wait> Pulse()
    {
        for (var fading = true; ; fading = !fading)
        {
            for (var fraction = 0f; fraction < 1;)
            {
                fraction += fadeSpeed * Time.Delta;
                // Only the way to fadeColor is gradual; the other phase holds the stored colour.
                // With a fadeSpeed of 2, each phase lasts about half a second.
                m_Material.Colour = fading ? Colour.Lerp(m_Color, fadeColor, fraction) : m_Color;
                yield return Wait.Frame;
            }
        }
    }
}
