namespace Quillmere.WordGame.Foundation.Effects;

/// <inheritdoc cref="CanvasMatch"/>
public sealed class CanvasScalerFitter : CanvasMatch;
