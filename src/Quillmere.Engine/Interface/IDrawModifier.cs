namespace Quillmere.Engine.Interface;

/// <summary>A component that changes how its node and everything below it is drawn.</summary>
public interface IDrawModifier
{
    void Modify(ref DrawState state);
}
