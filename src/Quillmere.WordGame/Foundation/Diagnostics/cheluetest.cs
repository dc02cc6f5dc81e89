/*
 * Applies what was typed when the confirm button is pressed. The box is emptied first, then text
 * that parses as an integer goes to ApplyNumber and other text to ApplyCountry. Both change stored
 * state at once, and their log lines are dropped outside test mode.
 */
namespace Quillmere.WordGame.Foundation.Diagnostics;

/// <summary>The test box: a typed number sets the level or adds coins, and any other text sets the country.</summary>
public sealed class cheluetest : Component
{
    private const int HighestGateReset = 9;
    private const int LowestVersion = 20;
    private const int HighestLevel = 200;

    /// <summary>The box.</summary>
    public required InputField t { get; init; }

    /// <summary>The confirm button.</summary>
    public void button()
    {
        string text = t.Text.Trim();
        t.Text = "";
        if (ConfigText.TryInteger(text, out int number))
        {
            ApplyNumber(number);
        }
        else
        {
            ApplyCountry(text.ToLowerInvariant());
        }
    }

    private static void ApplyNumber(int number)
    {
        // The three checks overlap: 5 resets the gate and sets level 5, 15 only sets the level,
        // 150 logs 15 and sets level 150, and 201 logs 20.1 and adds 201 coins.
        if (number >= LowestVersion)
        {
            testEvent.Gaevent(FormattableString.Invariant($"版本:{number / 10m}"));
        }

        if (number <= HighestGateReset)
        {
            Prefs.SetInt(PrefKeys.Gate, 0);
        }

        if (number > HighestLevel)
        {
            scjinbi.bucAddcoin(number);
        }
        else
        {
            LevelManager.SetLatestLevel(Math.Max(number, 0));
        }
    }

    private static void ApplyCountry(string country)
    {
        Prefs.SetString(PrefKeys.Country, country);
        testEvent.Gaevent("国家:" + country);
        // The country is already stored here; returning skips only the new draw of test groups.
        if (ShareClass.IfNotAndroid() && !ShareClass.TestMode)
        {
            return;
        }

        Prefs.Delete(PrefKeys.DiscountTestGroup);
        if (country == "in")
        {
            Prefs.Delete(PrefKeys.DiscountShownDay);
        }

        NewCelue.single.DrawTestGroups(Rng.Range(0, 100));
    }
}
