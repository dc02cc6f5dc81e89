namespace Quillmere.WordGame.Foundation.Strategy;

// What things cost, and whether they are on offer.
public sealed partial class NewCelue
{
    /// <summary>Letter hints and the lucky wheel begin at this level index.</summary>
    private const int FirstAdvancedLevel = 30;

    /// <summary>The skip offer's settings.</summary>
    public SkiplevelBean skip => Strategies.SkipLevel;

    /// <summary>The lucky wheel's settings.</summary>
    public LuckyWheelBean luckwheel => Strategies.LuckyWheel;

    /// <summary>The price of one spin.</summary>
    public int luckwheelCost => luckwheel.Cost;

    private static int Gate => Prefs.GetInt(PrefKeys.Gate);

    /// <summary>The price of a hint, less the discount while its badge shows.</summary>
    public int GethintPrice() =>
        lucktime.single is { Running: true } badge ? (int)(badge.hintc * Usertype.Hint_Price) : Usertype.Hint_Price;

    /// <summary>The price of a letter hint on a wheel of so many letters.</summary>
    public int GetLetterHintsCoins(int letters) => Usertype.LetterHints_Coins4_7[Math.Clamp(letters, 4, 7) - 4];

    /// <summary>The price of the definition of a word with so many letters still hidden.</summary>
    public int GetDefinition(int wordlenth) =>
        Usertype.Definition0_7[Math.Clamp(wordlenth, 0, Usertype.Definition0_7.Count - 1)];

    /// <summary>The price of skipping a level.</summary>
    public int skipCoin() => skip.SkipLevelsCoins;

    /// <summary>The counts of failed swipes at which a skip is offered.</summary>
    public List<int> skipnum(int letters, int words) =>
        skip.SkipLevelsTimes_Letter_Words_X.ConvertAll(multiplier => letters * words * multiplier);

    /// <summary>Whether the current level, with a wheel of so many letters, may be skipped.</summary>
    public bool SkipLevelActive(int letters) =>
        letters > 4
        && Gate < skip.SkipLevelsEnable
        && ShareClass.guan < LevelManager.GetLevelProvider().GetTotalLevelCount() - 1;

    /// <summary>Whether a letter hint is to be had in the current level.</summary>
    public bool MulActive() =>
        Gate <= Strategies.LetterHints_enable
        && ShareClass.guan >= FirstAdvancedLevel
        && ShareClass.guan != Prefs.GetInt(PrefKeys.LetterHintLevel);

    /// <summary>Whether the current level ends with the lucky wheel; if so, its count of spins starts anew.</summary>
    public bool LuckWheelActive()
    {
        bool inCountry = luckwheel.Country == "1"
            || contry == luckwheel.Country.ToLowerInvariant()
            || Prefs.GetInt(PrefKeys.WheelTestGroup) != 0;
        bool inLevel = ShareClass.guan >= FirstAdvancedLevel && ShareClass.languenow == GameLanguages.English;
        if (!inCountry || !inLevel || Gate > luckwheel.Enable)
        {
            return false;
        }

        LuckyWheel.PerLevelSpinReport();
        return true;
    }

    /// <summary>Whether removing the ads is sold on its own. It is not: any purchase removes them.</summary>
    public bool isRemoveAds() => false;

    /// <summary>Whether social sign-in is switched on.</summary>
    public bool fbactive() => Gate < Strategies.Facebook_enable;

    /// <summary>Whether asking friends is switched on.</summary>
    public bool Askactive() => Gate < Strategies.AskFriends_enable;
}
