namespace Quillmere.Engine.Immediate;

/// <summary>A component that describes its interface afresh in every frame, through <see cref="Gui"/>.</summary>
public interface IGuiHandler
{
    /// <summary>Runs every frame after the late updates.</summary>
    void OnGui();
}
