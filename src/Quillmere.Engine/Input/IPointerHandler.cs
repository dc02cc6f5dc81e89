namespace Quillmere.Engine.Input;

/// <summary>A component whose node catches the pointer within its rectangle, and for the nodes below it.</summary>
public interface IPointerHandler
{
    /// <summary>Whether a press would do anything now.</summary>
    bool Interactable => true;

    void OnPointerDown()
    {
    }

    void OnPointerUp()
    {
    }

    /// <summary>Runs after a press and a release on the node without a drag between them.</summary>
    void OnPointerClick()
    {
    }

    void OnPointerEnter()
    {
    }

    void OnPointerExit()
    {
    }
}
