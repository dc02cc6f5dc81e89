namespace Quillmere.Services.Device;

/// <summary>The maker's description of a device. The serial is empty where it cannot be read.</summary>
public sealed record DeviceBuild(
    string Board,
    string Brand,
    string CpuAbi,
    string Device,
    string Manufacturer,
    string Model,
    string Product,
    string Serial);
