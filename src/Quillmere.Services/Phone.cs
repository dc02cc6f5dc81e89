using Quillmere.Services.Analytics;
using Quillmere.Services.Device;
using Quillmere.Services.Links;
using Quillmere.Services.Payments;

namespace Quillmere.Services;

/// <summary>
/// Everything that the games ask of a phone. Each service starts as its desktop stand-in, and a test may put its own
/// in that place.
/// </summary>
public static partial class Phone
{
    public static IDevice Device { get => field ??= new DesktopDevice(); set; }

    public static ILinks Links { get => field ??= new DesktopLinks(); set; }

    public static IAnalytics Analytics { get => field ??= new DesktopAnalytics(); set; }

    public static IPayments Payments { get => field ??= new DesktopPayments(); set; }
}
