using Quillmere.Services.Scripting;
using Quillmere.Services.Sheets;

namespace Quillmere.Services.Ads;

/// <summary>A quiet strip that says it is a placeholder. It takes no presses.</summary>
public sealed class DesktopBanner(DesktopAdNetwork network, BannerShape shape) : IBanner
{
    public const float RefreshSeconds = 60;

    /// <summary>The room that a banner needs, as a share of the screen's height.</summary>
    public const float ScreenShare = 150 / 1920f;

    private const int Order = 1000;
    private const float Margin = 14;

    private Node? strip;
    private int latestRequest;
    private bool filled;

    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public event Action? Clicked;

    public event Action<AdPayment>? Paid;

    public bool AtTop
    {
        get;
        set
        {
            field = value;
            DeviceLoop.After(0, Arrange);
        }
    }

    public bool Visible
    {
        get;
        set
        {
            field = value;
            DeviceLoop.After(0, Arrange);
        }
    }

    /// <summary>Whether the player sees it now.</summary>
    public bool OnScreen => strip is { Shown: true };

    public void Load() => Request(StandIns.AnswerSeconds);

    /// <summary>Reports a press, as a real banner would.</summary>
    public void Click() => StandIns.Answer(Clicked);

    public void Destroy()
    {
        latestRequest++;
        filled = false;
        strip?.Parent?.Destroy();
        strip = null;
    }

    private void Request(float delay)
    {
        int request = ++latestRequest;
        DeviceLoop.After(delay, () =>
        {
            if (request == latestRequest)
            {
                Receive();
            }
        });
    }

    private void Receive()
    {
        Request(RefreshSeconds);
        if (network.OutcomeOf(AdFormat.Banner) != Outcome.Succeed)
        {
            StandIns.Answer(() => FailedToLoad?.Invoke(DesktopAdNetwork.NoFill));
            return;
        }

        filled = true;
        StandIns.Answer(Loaded);
        Arrange();
        if (Visible)
        {
            StandIns.Answer(() => Paid?.Invoke(network.Payment));
        }
    }

    private void Arrange()
    {
        if (!filled)
        {
            return;
        }

        strip ??= Build();
        float inset = Margin + strip.Size.Y / 2;
        strip.At(AtTop ? Anchor.Top : Anchor.Bottom, 0, AtTop ? -inset : inset).Hidden(!Visible);
    }

    private Node Build()
    {
        var style = new TextStyle(32, Colour.Rgb(0xdfe5f5)) { Weight = FontWeight.Medium };
        var label = SheetParts.Text(SheetParts.Say("AdBannerText"), style, 680, 60);
        var node = new Node("banner", new Image(SheetParts.Picture("banner")), label, new BannerText(label))
            .Sized(shape == BannerShape.Standard ? 760 : 900, shape == BannerShape.Tall ? 120 : 92);
        DeviceCanvas.Open("device banner", Order, node);
        return node;
    }

    /// <summary>The banner outlives a change of language.</summary>
    private sealed class BannerText(Node label) : Component
    {
        protected override void Update() => label.Require<Label>().Text = SheetParts.Say("AdBannerText");
    }
}
