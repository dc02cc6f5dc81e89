/*
 * Builds a Save that puts a player at one level in the languages listed, with the flags and
 * answers that AtLevel fills in. The result can be changed further through With and Without before
 * it is written or applied.
 */
using Quillmere.Services.Consent;

namespace Quillmere.Tools.Driving;

/// <summary>Ready-made saves.</summary>
public static class Saves
{
    private const string LatestLevel = "cross_model_manager_LevelManager_LatestLevel_";
    private const string LevelLanguages = "us de es fr it pt cs da fi hu id ms nl no pl ru sv tr az";

    /// <summary>A player at a level index in every language, past every tutorial and today's gifts.</summary>
    public static Save AtLevel(int level, int look = 1, int coins = 1240)
    {
        // Values must be int or string, since Save.Apply casts whatever is not an int to string.
        var save = new Save
        {
            ["Totalcoin"] = coins,
            ["Sound"] = 1,
            ["Themetype"] = look,
            ["hintyd"] = 1,
            ["huaciyd"] = 1,
            ["havedicyd"] = 1,
            ["mulhintLV"] = -1,
            ["buykeyyd4_6"] = -1,
            ["rted"] = 1,
            [DesktopConsent.AnswerKey] = DesktopConsent.Declined,
            ["word.firstopen"] = "done",
            ["date"] = SimulatedClock.DefaultStart.ToShortDateString(),
        };
        // One key per language: level 5 sets the prefix plus "us" to 5, then "de", and so on.
        Array.ForEach(LevelLanguages.Split(' '), language => save[LatestLevel + language] = level);
        return save;
    }
}
