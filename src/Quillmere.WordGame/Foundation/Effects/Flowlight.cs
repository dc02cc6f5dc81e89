namespace Quillmere.WordGame.Foundation.Effects;

/// <summary>A band of light that flows across its node's picture, within the picture's outline.</summary>
public sealed class Flowlight : Component
{
    private const float ClipSoftness = 10;

    // The picture's rectangle within its texture: the whole, because every picture is a texture of its own.
    private const float widthRate = 1;
    private const float heightRate = 1;
    private const float xOffsetRate = 0;
    private const float yOffsetRate = 0;

    private Image? maskableGraphic;
    private float travelled;

    /// <summary>The light's texture. The renderer draws a soft band in its place.</summary>
    public Sprite? flowTex { get; set; }

    public Colour tintCol { get; set; } = Colour.White.WithAlpha(0.6f);

    /// <summary>Picture widths that the light travels in a second.</summary>
    public float speed { get; set; } = 1;

    /// <summary>Repeats of the light's texture on the picture; below 1 across, the sweeps have pauses.</summary>
    public Vector2 tiling { get; set; } = new(0.3f, 1);

    /// <summary>The light's strength.</summary>
    public float amScale { get; set; } = 1;

    /// <summary>The band's width as a fraction of the picture's.</summary>
    public float width { get; set; } = 0.25f;

    /// <summary>The material's properties by name, from which the band is drawn.</summary>
    public Dictionary<string, object?> Material { get; } = [];

    /// <summary>Hands the present settings to the material.</summary>
    public void SetShader()
    {
        Material["_FlowTex"] = flowTex;
        Material["_FlowlightColor"] = tintCol;
        Material["_MoveSpeed"] = speed;
        Material["_Tiling"] = tiling;
        Material["_AmScale"] = amScale;
        Material["_WidthRate"] = widthRate;
        Material["_HeightRate"] = heightRate;
        Material["_XOffset"] = xOffsetRate;
        Material["_YOffset"] = yOffsetRate;
        Material["_ClipSoftX"] = ClipSoftness;
        Material["_ClipSoftY"] = ClipSoftness;
        Material["_Width"] = width;
    }

    protected override void Awake()
    {
        maskableGraphic = Node.Get<Image>();
        if (maskableGraphic is not null)
        {
            SetShader();
        }
    }

    protected override void Update()
    {
        if (maskableGraphic is null)
        {
            return;
        }

        float band = Property<float>("_Width");
        float period = 1 / Math.Clamp(Property<Vector2>("_Tiling").X, 0.01f, 1) + 2 * band;
        travelled = Maths.Repeat(travelled + Property<float>("_MoveSpeed") * Time.Delta, period);
        var light = Property<Colour>("_FlowlightColor");
        float alpha = Maths.Clamp01(light.A * Property<float>("_AmScale"));
        maskableGraphic.Sheen = new Sheen(travelled - band, band, light.WithAlpha(alpha));
    }

    protected override void OnDisable() => maskableGraphic?.Sheen = null;

    private T Property<T>(string name) => (T)Material[name]!;
}
