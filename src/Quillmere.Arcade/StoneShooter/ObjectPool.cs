using Quillmere.Arcade.StoneShooter.SciptableObjects;

namespace Quillmere.Arcade.StoneShooter;

/// <summary>Hands out hidden copies of a template, and makes one more when all are in use.</summary>
public sealed class ObjectPool(Template template, GeneralSettings _settings) : Component
{
    private readonly int _size = _settings.PoolSize;

    /// <summary>Every copy, oldest first.</summary>
    public List<Node> Pool { get; } = [];

    /// <summary>Shows the first copy that is not in use.</summary>
    public Node GetObject()
    {
        var free = Pool.Find(static copy => !copy.Active) ?? AddObject();
        free.Active = true;
        return free;
    }

    public Node AddObject()
    {
        var copy = template.Build().Rotated(0).Hidden();
        copy.SetParent(null);
        Pool.Add(copy);
        return copy;
    }

    protected override void Start()
    {
        for (var i = 0; i < _size; i++)
        {
            AddObject();
        }
    }
}
