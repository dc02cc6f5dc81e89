/*
 * Turns the identifiers and order switches held by AD into one priority list per kind of ad.
 * AD.CopyIdentifiers must run before Build, or the placeholders are listed.
 */
using System.Text.Json.Nodes;

namespace Quillmere.WordGame.Ads.ConfigUtility;

/// <summary>The JSON text that tells the native ad library which identifiers to try, and in what order.</summary>
public static class AdPriorityList
{
    private const int ShortestIdentifier = 11;

    public static string Build() => CompactJson.Write(new JsonObject
    {
        ["ad"] = new JsonObject
        {
            ["banner"] = Kind(
                AD.admob_banner_first,
                (AD.high_admob_banner_id, AD.high_fb_banner_id), (AD.banner_id, AD.fb_banner_id)),
            ["inter"] = Kind(
                AD.admob_full_first,
                (AD.high_admob_full_id, AD.high_fb_full_id), (AD.full_id, AD.fb_full_id)),
            ["_rewarded"] = Kind(
                AD.admob_reward_first,
                (AD.high_admob_reward_id, AD.high_fb_reward_id), (AD.reward_id, AD.fb_reward_id)),
        },
    });

    /// <summary>
    /// The tiers keep their order and the switch only orders each pair: true gives high google,
    /// high facebook, google, facebook; false swaps the two within each tier.
    /// </summary>
    private static JsonObject Kind(bool firstLeads, params (string? First, string? Second)[] tiers)
    {
        var entries = new JsonArray();
        foreach (var (first, second) in tiers)
        {
            (string Type, string? Id)[] pair = [("google", first), ("facebook", second)];
            foreach (var (type, id) in firstLeads ? pair : Enumerable.Reverse(pair))
            {
                // Drops null and anything under 11 characters, so an unset entry is not listed.
                if (id is { Length: >= ShortestIdentifier })
                {
                    entries.Add(new JsonObject { ["type"] = type, ["id"] = id });
                }
            }
        }

        // When no identifier survives, "ad" holds null instead of an empty array.
        return new JsonObject { ["type"] = "priority", ["ad"] = entries.Count > 0 ? entries : null };
    }
}
