namespace Quillmere.Engine.World2D;

/// <summary>Something that a <see cref="Camera2D"/> draws: by layer, then order, then depth, then age.</summary>
public abstract class Renderer2D : Graphic
{
    /// <summary>The picture units in one world unit.</summary>
    public const float PixelsPerUnit = 100;

    private static int born;

    private readonly int age = born++;
    private StepBlend blend;
    private Matrix4x4 place;

    public SortingLayer SortingLayer { get; set; } = SortingLayer.Default;

    public int SortingOrder { get; set; }

    private static List<Renderer2D> All { get; } = [];

    internal static void BeginStep() => All.ForEach(static renderer => renderer.blend.Begin(renderer.Node));

    internal static void EndStep() => All.ForEach(static renderer => renderer.blend.End(renderer.Node));

    internal static void DrawAll(DrawList list, Matrix3x2 toScreen)
    {
        All.ForEach(static renderer => renderer.place = renderer.Node.WorldMatrix);
        All.Sort(static (a, b) => a.SortKey().CompareTo(b.SortKey()));
        foreach (var renderer in All)
        {
            var matrix = renderer.place.Flat();
            matrix.Translation -= renderer.blend.Lag;
            if (renderer.Alpha > 0 && matrix.GetDeterminant() != 0)
            {
                renderer.Draw(list, new DrawState(matrix * toScreen));
            }
        }
    }

    protected internal override void OnEnable()
    {
        blend = default;
        All.Add(this);
    }

    protected internal override void OnDisable() => All.Remove(this);

    private (int, int, float, int) SortKey() => ((int)SortingLayer, SortingOrder, -place.M43, age);
}
