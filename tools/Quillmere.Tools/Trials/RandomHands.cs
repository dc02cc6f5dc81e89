namespace Quillmere.Tools.Trials;

/// <summary>Plays the window at random: taps where buttons stand, swipes on the wheel, the back key.</summary>
public sealed class RandomHands(Random random)
{
    // Places from 0 to 1 from the top left where buttons stand in a 405 by 720 window: the consent form's and the
    // ad card's answers, a popup's main buttons and its close corners, the gift, the sign-in box's button, the
    // buttons along the edges of the home and play screens (settings, coins, free coins, hints, shuffle), and the
    // pause popup's continue and home.
    private static readonly (float X, float Y)[] Buttons =
    [
        (0.5f, 0.67f), (0.5f, 0.75f), (0.5f, 0.765f), (0.5f, 0.7f), (0.5f, 0.62f), (0.5f, 0.5f), (0.5f, 0.45f),
        (0.83f, 0.2f), (0.93f, 0.24f), (0.88f, 0.13f), (0.08f, 0.05f), (0.92f, 0.05f), (0.07f, 0.29f),
        (0.95f, 0.29f), (0.1f, 0.47f), (0.1f, 0.56f), (0.9f, 0.56f), (0.1f, 0.85f), (0.9f, 0.85f), (0.5f, 0.85f),
        (0.55f, 0.62f), (0.55f, 0.7f), (0.5f, 0.58f),
    ];

    private static readonly (float X, float Y) WheelCentre = (0.5f, 0.71f);

    /// <summary>How far the letters stand from the wheel's centre, as a share of the window's width.</summary>
    private const float WheelRadius = 0.24f;

    /// <summary>The window's width over its height, so that the wheel is round.</summary>
    private const float Aspect = 405f / 720;

    /// <summary>Gives one input, then waits a moment as a player would.</summary>
    public void Play(TrialGame game)
    {
        var roll = random.NextDouble();
        if (roll < 0.55)
        {
            var (x, y) = Buttons[random.Next(Buttons.Length)];
            game.Click(x + Jitter(), y + Jitter());
        }
        else if (roll < 0.85)
        {
            game.Drag(Swipe());
        }
        else if (roll < 0.95)
        {
            game.Click((float)random.NextDouble(), (float)random.NextDouble());
        }
        else
        {
            game.Back();
        }

        Thread.Sleep(random.Next(150, 700));
    }

    private float Jitter() => (float)(random.NextDouble() - 0.5) * 0.03f;

    // The letters stand evenly round the wheel, the first at the top, so a swipe goes from letter to letter of a
    // wheel of three to seven, never twice through one.
    private (float X, float Y)[] Swipe()
    {
        var letters = random.Next(3, 8);
        var (x, y) = WheelCentre;
        return [.. Enumerable.Range(0, letters).OrderBy(_ => random.Next()).Take(random.Next(2, letters + 1))
            .Select(letter => (Math.Tau * letter / letters) - (Math.PI / 2))
            .Select(angle => (x + (WheelRadius * (float)Math.Cos(angle)),
                y + (WheelRadius * Aspect * (float)Math.Sin(angle))))];
    }
}
