/*
 * Holds the current advertising, consent, native and notification services for the whole game.
 * Most are made on first read, so a replacement set before that keeps the desktop one from being
 * created.
 */
using Quillmere.Services.Ads;
using Quillmere.Services.Analytics;
using Quillmere.Services.Consent;
using Quillmere.Services.Native;
using Quillmere.Services.Notifications;

namespace Quillmere.Services;

// Advertising and the services around it.
public static partial class Phone
{
    public static IAdNetwork FirstAdNetwork { get => field ??= new DesktopAdNetwork(AdNetwork.First); set; }

    public static IAdNetwork SecondAdNetwork { get => field ??= new DesktopAdNetwork(AdNetwork.Second); set; }

    public static IConsent Consent { get => field ??= new DesktopConsent(); set; }

    public static INativeBridge Native { get => field ??= new DesktopBridge(); set; }

    /// <summary>
    /// Made during the class's static initialisation, even if a replacement follows.
    /// </summary>
    public static IAttribution Attribution { get; set; } = new DesktopAttribution();

    public static IImpressionAnalytics Impressions { get; set; } = new DesktopImpressionAnalytics();

    /// <summary>
    /// The first read loads the stored notifications and starts their checks.
    /// </summary>
    public static INotifications Notifications { get => field ??= new DesktopNotifications(); set; }
}
