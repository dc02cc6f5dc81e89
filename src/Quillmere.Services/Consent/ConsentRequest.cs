namespace Quillmere.Services.Consent;

/// <summary>What the consent service is told about the player.</summary>
/// <param name="UnderAge">Whether the player is below the age of consent.</param>
/// <param name="TestRegion">The region in which the test devices count as being.</param>
/// <param name="TestDevices">The hashed identifiers of those devices.</param>
public sealed record ConsentRequest(bool UnderAge, string TestRegion, IReadOnlyList<string> TestDevices);
