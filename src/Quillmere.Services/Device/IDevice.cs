namespace Quillmere.Services.Device;

/// <summary>What a phone says about itself.</summary>
public interface IDevice
{
    /// <summary>Whether the phone's services are there; the desktop stands in for all of them.</summary>
    bool IsPhone { get; }

    /// <summary>The two-letter code of the user's language; empty when unknown.</summary>
    string Language { get; }

    /// <summary>The two-letter code of the network's country; empty when there is none.</summary>
    string NetworkCountry { get; }

    /// <summary>The operating system's name and version.</summary>
    string OperatingSystem { get; }

    DeviceBuild Build { get; }

    bool IsInstalled(string package);

    Guid RandomUuid();
}
