using System.Globalization;
using Quillmere.Services.Sheets;

namespace Quillmere.Services.Ads;

/// <summary>The running time of a placeholder video: a bar, and the seconds left on its poster.</summary>
public sealed class VideoCountdown(Image bar, Label seconds, Action finished) : Component
{
    public const int Seconds = 5;

    private float played;
    private int shown = Seconds;

    internal static Node Build(Node poster, Action finished)
    {
        var number = SheetParts.Text(Digits(Seconds), new TextStyle(104, Colour.White), 150, 140);
        var dial = poster.Add(SheetParts.Art("dial").With(number));
        var bar = new Image(SheetParts.Picture("bar"), Colour.Rgb(0x3558d4)) { Fill = 0 };
        var countdown = new VideoCountdown(bar, number.Require<Label>(), () =>
        {
            dial.Active = false;
            poster.Add(SheetParts.Art("done"));
            finished();
        });
        return new Node(
            "countdown",
            new Image(SheetParts.Picture("bar"), Colour.Rgb(0xd3daec)),
            new Node("played", bar).Stretched(),
            countdown).Sized(DeviceSheet.InnerWidth, 28);
    }

    protected override void Update()
    {
        // Nobody watches a minimised window.
        if (App.Minimised)
        {
            return;
        }

        played += Time.RealDelta;
        bar.Fill = Math.Min(played / Seconds, 1);
        int left = (int)MathF.Ceiling(Seconds - played);
        if (left <= 0)
        {
            Node.Active = false;
            finished();
        }
        else if (left != shown)
        {
            shown = left;
            seconds.Text = Digits(left);
        }
    }

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);
}
