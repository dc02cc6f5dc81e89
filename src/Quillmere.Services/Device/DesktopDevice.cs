using System.Globalization;
using System.Runtime.InteropServices;

namespace Quillmere.Services.Device;

/// <summary>The desktop as a phone: language and country come from the system locale or the command line.</summary>
public sealed class DesktopDevice : IDevice
{
    public bool IsPhone { get; set; } = true;

    public string Language { get; set; } = App.Options.Language ?? LocaleParts()[0];

    public string NetworkCountry { get; set; } =
        (App.Options.Country ?? LocaleParts().Skip(1).FirstOrDefault(part => part.Length == 2, "")).ToLowerInvariant();

    public string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>Says nothing that would identify the machine or its user.</summary>
    public DeviceBuild Build { get; set; } = new(
        Board: "desktop",
        Brand: "Desktop",
        CpuAbi: RuntimeInformation.ProcessArchitecture.ToString(),
        Device: "desktop",
        Manufacturer: "unknown",
        Model: "Desktop " + RuntimeInformation.RuntimeIdentifier,
        Product: "desktop",
        Serial: "");

    /// <summary>The packages that count as installed; none, so links lead to the web.</summary>
    public HashSet<string> Packages { get; } = [];

    public bool IsInstalled(string package) => Packages.Contains(package);

    public Guid RandomUuid() => Guid.NewGuid();

    /// <summary>The pieces of a locale such as "az-Latn-AZ" or "de_DE.UTF-8", language first.</summary>
    private static string[] LocaleParts()
    {
        // Without the system's culture data the runtime reports no locale, but the environment still names it.
        string?[] names =
        [
            CultureInfo.CurrentUICulture.Name,
            Environment.GetEnvironmentVariable("LC_ALL"),
            Environment.GetEnvironmentVariable("LANG"),
        ];
        return (names.FirstOrDefault(name => !string.IsNullOrEmpty(name)) ?? "").Split('-', '_', '.', '@');
    }
}
