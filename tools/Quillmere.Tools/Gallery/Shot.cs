using Quillmere.Tools.Driving;

namespace Quillmere.Tools.Gallery;

/// <summary>One picture of the gallery: a name, and the steps that bring the game to a telling state.</summary>
/// <remarks>Shots follow one another in one process, so each opens its own scene and sets what it needs.</remarks>
public sealed record Shot(string Name, Action<Driver> Arrange)
{
    /// <summary>The arcade game that the shot is of; none for the word game.</summary>
    public string? Arcade { get; init; }

    /// <summary>The looks in which the word game has this screen.</summary>
    public int[] Looks { get; init; } = [0, 1, 2];

    /// <summary>Every shot of every <see cref="IShots"/>.</summary>
    public static IEnumerable<Shot> All => typeof(Shot).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShots)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .SelectMany(type => ((IShots)Activator.CreateInstance(type)!).Shots);
}
