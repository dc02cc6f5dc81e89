using Quillmere.Arcade.Common.SideView;

namespace Quillmere.Arcade.BombPlatformer;

/// <summary>The bomb platformer's camera.</summary>
public sealed class CameraFollow : TrackingCamera;
