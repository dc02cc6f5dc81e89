namespace Quillmere.Engine.Drawing;

/// <summary>Drawing that is not made of flat quads, such as a 3D view; the renderer knows each kind.</summary>
public interface IDrawPass;
