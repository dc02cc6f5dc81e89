namespace Quillmere.Tools.Gallery;

/// <summary>The gallery's shots of one subject. Every class that implements this is found by itself.</summary>
public interface IShots
{
    IEnumerable<Shot> Shots { get; }
}
