/*
 * Checks how country, level, purchases and the date choose prices, rewards, prompts, offers and
 * adverts. Boot starts the game with given preferences, options or time, and tests override the
 * configuration by member path through Config or change it in place. Results lie partly in static
 * members of chelue and partly in Strategy, so a test sets Prefs and ShareClass first and reads
 * afterwards. Where Fresh.Run gets two steps, the second is a new session on the saved data of the
 * first.
 */
using static Quillmere.Tests.WordGame.Foundation.Fixtures;

namespace Quillmere.Tests.WordGame.Foundation;

public sealed class StrategyTests
{
    private static NewCelue Strategy => NewCelue.single;

    /// <summary>
    /// A purchase makes the player paying even in br at level 15. Without one, US counts as paying
    /// at level 0, and de does at level 10 but no longer at 15.
    /// </summary>
    [Theory]
    [InlineData("de", 10, 0, true, 1)]
    [InlineData("de", 15, 0, false, 1)]
    [InlineData("US", 0, 0, true, 0)]
    [InlineData("br", 0, 0, false, 2)]
    [InlineData("br", 15, 3, true, 2)]
    [InlineData("", 0, 0, false, 2)]
    public void ThePlayerIsClassified(string country, int level, int bought, bool paying, int group) =>
        Fresh.Run(() =>
        {
            // The overridden prices belong to paying players only, so a mix-up of the classes
            // shows: they get 77, 11 and 8, and the others 50, 25 and 12.
            string config = Config(
                ("Video.LevelReach", "100"), ("Video.Paycoin", "11"), ("User_type.Pay_User.Hint_Price", "77"));
            Boot(
                new { Totalcoin = 0, hsales = bought, cross_model_manager_LevelManager_LatestLevel_us = level },
                Packing(("Config/word", config)) with { Country = country });

            Assert.Equal((paying, group), (chelue.usertype, Strategy.Rtype));
            var economy = (Strategy.GethintPrice(), chelue.freecoin, chelue.freenumb);
            Assert.Equal(paying ? (77, 11, 8) : (50, 25, 12), economy);
        });

    [Fact]
    public void TheCountryAndItsTestGroupsAreDrawnOnce() => Fresh.Run(
        () =>
        {
            string config = Config(("Test_Level_TestCountry_V4_8", "\"BR,IN\""));
            var game = Boot(options: Packing(("Config/word", config)) with { Country = "IN" });
            // The two defaults cannot match: with both keys missing, -1 % 2 is -1 and not -2, so
            // the comparison fails.
            Assert.Equal(Prefs.GetInt("wordtest4_8", -1) % 2, Prefs.GetInt("discounttype4_6", -2));
            Assert.InRange(Prefs.GetInt("indiatest4_7", -1), 0, 3);
            Prefs.SetInt("wordtest4_8", 1);
            Prefs.SetInt("indiatest4_7", 3);
            Prefs.SetString("FinishWord", "CAT");
            game.Quit();
        },
        () =>
        {
            // The saved country wins over the new gb, and the group 3 saved for it still applies,
            // while the wordtest4_8 and FinishWord entries are gone.
            Boot(options: new RuntimeOptions { Country = "gb" });
            Assert.Equal(("in", true, 0, 100), (Strategy.contry, NewCelue.IndiaTest, chelue.freetime, chelue.freenumb));
            Assert.DoesNotContain(["wordtest4_8", "FinishWord", "testluckwheel4_7"], Prefs.Has);
        });

    [Fact]
    public void PricesGatesAndPromptsFollowTheLevel() => Fresh.Run(() =>
    {
        Boot();
        Assert.Equal([90, 90, 110, 150, 150], new[] { 3, 4, 5, 7, 9 }.Select(Strategy.GetLetterHintsCoins));
        Assert.Equal([5, 40, 40], new[] { 0, 7, 12 }.Select(Strategy.GetDefinition));
        Assert.Equal([20, 40, 60], Strategy.skipnum(5, 4));
        Assert.Equal(new DateTime(2010, 9, 1, 23, 59, 59), Strategy.DiscountStoptime());

        int last = LevelManager.GetLevelProvider().GetTotalLevelCount() - 1;
        // The flags are MulActive, LuckWheelActive and SkipLevelActive, in this order. The first
        // two open at level 30, and the last level, which has none after it, cannot be skipped.
        Assert.Equal((false, false, true), Gates(29));
        Assert.Equal((true, true, true), Gates(30));
        Assert.Equal((true, true, false), Gates(last));
        Prefs.SetInt("usertype4_0", 1);
        Prefs.SetInt("mulhintLV", 30);
        Assert.Equal((false, true, false), Gates(30));

        ShareClass.guan = 47;
        Assert.Equal(2, Strategy.getRtype());
        // Once RateL equals the current level, no prompt is due; another language is judged apart
        // and gets type 2 again.
        Prefs.SetInt("RateL", 47);
        Assert.Equal(-1, Strategy.getRtype());
        ShareClass.languageNow = 2;
        Assert.Equal((2, false), (Strategy.getRtype(), Strategy.LuckWheelActive()));
        Assert.StartsWith("¡Se te dan", Strategy.getRcontent(1));
        Assert.Equal("NUEVA VERSIÓN", Strategy.getUpdateContent()[0]);
        Strategy.config!.Update.Popup!.Button = null;
        Assert.Equal("New Version", Strategy.getUpdateContent()[0]);

        // Sets ShareClass.guan as a side effect, so the level of the last call stays in force.
        static (bool, bool, bool) Gates(int level)
        {
            ShareClass.guan = level;
            return (Strategy.MulActive(), Strategy.LuckWheelActive(), Strategy.SkipLevelActive(5));
        }
    });

    [Fact]
    public void DrawsStayInTheirRowsAndFollowTheirWeights() => Fresh.Run(() =>
    {
        Boot();
        // The upper bound is exclusive, so "10:150-200" gives 150 to 199. Pack 10 still uses that
        // row, while Pack 11 lies past the last one and gets 90 to 99.
        Strategy.Usertype.Package_reward = ["5:100-150", "10:150-200"];
        Strategy.Usertype.Spin_Reward = [new() { Coins = "10-12", Prob = 7 }];
        ShareClass.Pack = 10;
        Assert.Equal(Enumerable.Range(150, 50), Draws(Strategy.GetPackageReward).Distinct().Order());
        ShareClass.Pack = 11;
        Assert.Equal(Enumerable.Range(90, 10), Draws(Strategy.GetPackageReward).Distinct().Order());
        Assert.Equal([10, 11, .. Enumerable.Range(90, 30)], Draws(Strategy.getSpinCoin).Distinct().Order());
        // With a weight of 7 in 10, about 1400 of 2000 draws come from the row, and the bounds
        // leave 70 either way. The rest fall between 90 and 119.
        Assert.InRange(Draws(Strategy.getSpinCoin).Count(coins => coins < 90), 1330, 1470);

        var bands = Table(20, 30, 20, 15, 10);
        // The running sums are 20, 50, 70, 85 and 95. So 19 lies in the first band, 20 opens the
        // second, 84 ends the fourth, and 95, past them all, gives prize 1.
        Assert.Equal([0, 1, 1, 2, 3, 4, 1], new[] { 19, 20, 49, 50, 84, 94, 95 }.Select(bands.PrizeAt));

        Strategy.luckwheel.Probability = [Table(100, 0, 0, 0, 0), Table(0, 0, 0, 100, 0)];
        Strategy.luckwheel.Strategy = [new() { RollTimes = 2, Prob = [0, 10] }];
        // The first table can only give 0 and the second only 3. The strategy sends the first two
        // rolls to the second table, the next three use the first, and the sixth roll starts the
        // round again.
        Assert.Equal([3, 3, 0, 0, 0, 3, 3, 0], Draws(Strategy.LuckSelect).Take(8));

        static IEnumerable<int> Draws(Func<int> draw) => Enumerable.Range(0, 2000).Select(_ => draw());

        static LuckyWheelItemBean Table(int a, int b, int c, int d, int e) =>
            new() { Definition = a, Coins_30 = b, Coins_100 = c, Hint_1 = d, Letter_Hints_1 = e };
    });

    [Fact]
    public void TheOfferAndTheVideoCountLastForOneCalendarDay() => Fresh.Run(() =>
    {
        var game = Boot(now: new DateTime(2027, 1, 31, 9, 0, 0));
        Assert.Equal((10, 1.99f, "100", 1000), (chelue.buyid, chelue.nowM, chelue.Extr, chelue.speCoinNum));

        Prefs.SetInt("hsales", 5);
        Prefs.SetInt("jilibofangnum", 12);
        Prefs.SetInt("TodayspecialId", 16);
        Strategy.Strategies.SpecialOffer.price19_99 = [new() { Prob = 0 }, new() { Prob = 10 }];
        // 09:00 plus 14 hours is 23:00 on the same day, so offer and count stay. Two more hours
        // pass midnight, which brings a new offer and sets the count to 0.
        Assert.Equal((16, 1100, 12), After(hours: 14));
        Assert.Equal((15, 35000, 0), After(hours: 2));

        NewCelue.IsbigR();
        // Only the tenth price has a weight, so the draw is certain.
        Strategy.Strategies.Special_Offer_LargePayUser.price19_99 =
            [.. Enumerable.Repeat(new PriceItemBean { Prob = 0 }, 9), new() { Prob = 10 }];
        Assert.Equal((18, 750, 0), After(hours: 24));

        (int, int, int) After(int hours)
        {
            game.Clock.Now += TimeSpan.FromHours(hours);
            chelue.teCelue();
            return (chelue.buyid, chelue.speCoinNum, Prefs.GetInt("jilibofangnum"));
        }
    });

    [Fact]
    public void TheThirdSmallPurchaseMarksALargePayer() => Fresh.Run(() =>
    {
        Launch.Scene();
        Assert.Equal([false, false, false, true], new[] { 0, 3, 9, 1 }.Select(product =>
        {
            Prefs.SetInt("hsales", product);
            NewCelue.IsbigR();
            return Prefs.Has("buytypebig");
        }));
    });

    [Fact]
    public void ATestUsersGroupIsKeptAndLimitsInterstitials() => Fresh.Run(
        () =>
        {
            var game = Launch.Scene();
            var group = new TestFullAdsGroup
            {
                from_level = 5,
                every_x_level = 3,
                every_x_second = 60,
                after_level_everyone = 50,
            };
            TestFullAdsHelper.Init(true, new TestFullAds { enable = 1, country = "us", all_tests = [group] });
            Assert.False(TestFullAdsHelper.AllowToShowAds(4, true));
            TestFullAdsHelper.NotifyFullAdsShow(6);
            game.Quit();
        },
        () =>
        {
            var game = Launch.Scene();
            TestFullAdsHelper.Init(false, new TestFullAds());
            // Level 9 is three after the advert at 6, but its 60 seconds are not over. Level 50
            // reaches after_level_everyone and needs no wait. After 61 seconds only the distance
            // decides: 8 - 6 is too short, 9 - 6 is enough.
            Assert.False(TestFullAdsHelper.AllowToShowAds(9, false));
            Assert.True(TestFullAdsHelper.AllowToShowAds(50, false));
            game.Clock.Now += TimeSpan.FromSeconds(61);
            Assert.Equal([false, true], new[] { 8, 9 }.Select(n => TestFullAdsHelper.AllowToShowAds(n, false)));
            TestFullAdsHelper.LogPurchase("app.quillmere.coins3");
            // The event name carries from_level, every_x_level, every_x_second and
            // after_level_everyone, and the item is the last part of the product id.
            Assert.EndsWith(
                "\"TestFullAds_Purchase_5_3_60_50\",\"parameters\":{\"item\":\"coins3\"}}",
                DataFiles.ReadLines("events.jsonl")[^1]);
        });

    /// <summary>
    /// The last day of the period still counts, as the row that ends a day earlier shows. At guan
    /// 50 the special coins come from the row for Level 51, so 7 and not 5.
    /// </summary>
    [Theory]
    [InlineData("US,CA", "2027/1/1-2027/1/15", 9, 7)]
    [InlineData("US,CA", "2027/1/1-2027/1/14", 2, 1)]
    [InlineData("CA", "2027/1/1-2027/1/15", 2, 1)]
    public void WordCoinsFollowATestOnlyInItsCountriesAndPeriod(
        string countries, string period, int bonus, int special) => Fresh.Run(() =>
    {
        Boot();
        var (bonusRules, specialRules) = (Strategy.Strategies.BonusWord!, Strategy.Strategies.SpecialWord!);
        (bonusRules.TestBWCountry, bonusRules.TestBWTime, bonusRules.TestBW2_7) = (countries, period, [6, 7, 8, 9]);
        (specialRules.TestCountry, specialRules.TestTime) = (countries, period);
        specialRules.Test = [new() { Level = 50, Coins = 5 }, new() { Level = 51, Coins = 7 }];
        ShareClass.guan = 50;
        Assert.Equal((bonus, special), (Strategy.bwcoin(5)[1], Strategy.getSpewCoin()));
    });

    [Theory]
    [InlineData("User_type.Pay_User.Hint_Price", null)]
    [InlineData("User_type.Pay_User.Hint_Price", "-5")]
    [InlineData("User_type.NoPay_User", "null")]
    [InlineData("User_type.NoPay_User.LetterHints_Coins4_7", "[1, 2, 3]")]
    [InlineData("User_type.NoPay_User.Definition0_7", "[]")]
    [InlineData("User_type.NoPay_User.Package_reward", "[\"5:many\"]")]
    [InlineData("User_type.NoPay_User.Spin_Reward.0.Coins", "\"900-1200\"")]
    [InlineData("SkipLevel.SkipLevelsTimes_Letter_Words_X", "[1]")]
    [InlineData("Video.Pay", "[null]")]
    [InlineData("Review.TypeArr", "[]")]
    [InlineData("Review.TypeArr.2.Type", "\"1\"")]
    [InlineData("Review.Content", "[\"only one\"]")]
    [InlineData("Notification.BarDays", "\"1,soon\"")]
    [InlineData("Notification.Content.1.Sentence.FI", "\"{1}\"")]
    [InlineData("Notification.Content.0.Sentence.AZ", null)]
    [InlineData("LuckyWheel.Strategy.0.Prob", "[1, 2, 10]")]
    [InlineData("Test_India_HintDiscount_V4_6", "20241345")]
    [InlineData("from_level", "\"20\"")]
    public void ADocumentThatWouldFailLaterIsRefused(string member, string? value)
    {
        // An absent optional part and an unknown member are accepted, so a refusal below is due to
        // the changed member.
        Assert.True(ConfigReader.TryRead(Config(("BonusWord", null), ("unknown", "1")), out _, out _));
        Assert.False(ConfigReader.TryRead(Config((member, value)), out _, out _));
    }
}
