namespace Quillmere.Services.Notifications;

/// <summary>A local notification. Its large icon is the app's.</summary>
/// <param name="Title">The heading.</param>
/// <param name="Text">The message.</param>
/// <param name="SmallIcon">The name of one of the kit's icons.</param>
/// <param name="Colour">The accent colour, as #RRGGBB.</param>
public sealed record Notification(string Title, string Text, string SmallIcon, string Colour);
