namespace Quillmere.Services.Links;

/// <summary>Opens https links and mails, and nothing else. Sharing is a mail without a recipient.</summary>
public sealed class DesktopLinks : ILinks
{
    /// <summary>Hands an address to the system, except when a tool is playing.</summary>
    public Func<Uri, bool> Opener { get; set; } = address => App.Options.Unattended || SystemOpener.Open(address);

    /// <summary>The address most recently handed over.</summary>
    public Uri? LastOpened { get; private set; }

    public bool Open(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("https" or "mailto"))
        {
            Log.Warning(url.Length == 0 ? "No address is set for this link." : $"Only https and mailto open: {url}");
            return false;
        }

        return HandOver(address);
    }

    public bool SendMail(IReadOnlyList<string> recipients, string subject, string body)
    {
        if (recipients.Any(string.IsNullOrWhiteSpace))
        {
            Log.Warning("No mailbox is set for this mail.");
            return false;
        }

        // Further recipients go into the query, because an address with two mailboxes before it does not parse.
        string[] mailboxes = [.. recipients.Select(mailbox => Uri.EscapeDataString(mailbox).Replace("%40", "@"))];
        string others = mailboxes.Length > 1 ? "&to=" + string.Join(',', mailboxes[1..]) : "";
        string text = Uri.EscapeDataString(body.ReplaceLineEndings("\r\n"));
        return Open($"mailto:{mailboxes.FirstOrDefault()}?subject={Uri.EscapeDataString(subject)}&body={text}{others}");
    }

    public bool Share(string subject, string text, string? picturePath = null) => SendMail([], subject, text);

    private bool HandOver(Uri address)
    {
        LastOpened = address;
        Log.Info("Opening " + address.GetLeftPart(UriPartial.Path));
        return Opener(address);
    }
}
