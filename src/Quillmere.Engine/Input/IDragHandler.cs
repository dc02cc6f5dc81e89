namespace Quillmere.Engine.Input;

/// <summary>A component whose node takes the drags and wheel turns that begin on it or on the nodes below it.</summary>
public interface IDragHandler
{
    void OnBeginDrag()
    {
    }

    /// <summary>Runs as the pointer moves, by a distance in the units of the node's own space.</summary>
    void OnDrag(Vector2 moved);

    void OnEndDrag()
    {
    }

    /// <summary>Runs when the mouse wheel turns, by notches upward.</summary>
    void OnWheel(int notches)
    {
    }
}
