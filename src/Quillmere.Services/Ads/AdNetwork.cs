namespace Quillmere.Services.Ads;

/// <summary>The two ad networks, in the order in which they are tried.</summary>
public enum AdNetwork
{
    First,
    Second,
}
