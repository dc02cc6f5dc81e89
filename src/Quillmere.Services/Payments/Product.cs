namespace Quillmere.Services.Payments;

/// <summary>Something that the app store sells.</summary>
/// <param name="Id">Its identifier in the app store.</param>
/// <param name="Title">What the buyer gets, in the interface language.</param>
/// <param name="Price">Its price as it is shown.</param>
public sealed record Product(string Id, string Title, string Price);
