using Quillmere.Arcade.Common.SideView;

namespace Quillmere.Arcade.LadderClimber;

/// <summary>The ladder climber's camera.</summary>
public sealed class CameraTrackPlayer : TrackingCamera;
