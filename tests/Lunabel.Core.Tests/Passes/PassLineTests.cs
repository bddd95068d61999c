/*
 * Checks the reward lines of the stage, growth, season and monthly passes, and the shops beside
 * them. A line, found by its type number, has a free and a premium track, each with a counter of
 * claimed rows on the account. IsOpen compares a row with the player's progress, Claim answers
 * whether it may be taken, and Grant raises the counter and pays the row it reaches. Record gives
 * the values under which a claim is logged. The shops follow the same pattern: an answer or a
 * prize is returned, and the account shows what was paid.
 */
using Lunabel.Core.Passes;
using Lunabel.Core.Requests;

namespace Lunabel.Core.Tests.Passes;

public sealed class PassLineTests
{
    /// <summary>
    /// Stage rows need a stage past their mark, so row 1 opens at 401 and not at 400, while level
    /// and day rows open on the mark itself. Row 26 is the bonus and shares its mark with row 25:
    /// past stage 2800 on the first page.
    /// </summary>
    [Theory]
    [InlineData(2, 1, "MaxStage=400", false)]
    [InlineData(2, 1, "MaxStage=401", true)]
    [InlineData(2, 1, "MaxStage=0", false)]
    [InlineData(2, 25, "MaxStage=2800", false)]
    [InlineData(2, 26, "MaxStage=2800", false)]
    [InlineData(2, 26, "MaxStage=2801", true)]
    [InlineData(5, 1, "MaxStage=3400", false)]
    [InlineData(5, 1, "MaxStage=3401", true)]
    [InlineData(10, 1, "Chr_Grade=100", true)]
    [InlineData(10, 26, "Chr_Grade=2499", false)]
    [InlineData(10, 26, "Chr_Grade=2500", true)]
    [InlineData(1, 12, "SeasonLevel=11", false)]
    [InlineData(17, 3, "SpPass_DayCount=3", true)]
    public void RowsOpenWithTheirLinesMeasure(int type, int row, string values, bool open) =>
        Assert.Equal(open, PassLines.OfType(type)!.IsOpen(With(values), row));

    /// <summary>
    /// The answers depend on the order of the checks. A missing pass is reported before the counter
    /// is looked at. With 25 rows claimed the bonus row is admitted even at stage 1; with 24 the
    /// stage decides between NotReached and EarlierFirst. Season row 46 has no free reward, only a
    /// premium one.
    /// </summary>
    [Theory]
    [InlineData(2, 5, false, "MaxStage=1000 PassRubyReward_Free=3", ClaimAnswer.EarlierFirst)]
    [InlineData(2, 4, false, "MaxStage=1000 PassRubyReward_Free=3", ClaimAnswer.Admitted)]
    [InlineData(2, 3, false, "MaxStage=1000 PassRubyReward_Free=3", ClaimAnswer.Claimed)]
    [InlineData(2, 26, false, "MaxStage=1 PassRubyReward_Free=25", ClaimAnswer.Admitted)]
    [InlineData(2, 26, false, "MaxStage=2850 PassRubyReward_Free=24", ClaimAnswer.EarlierFirst)]
    [InlineData(2, 26, false, "MaxStage=2700 PassRubyReward_Free=24", ClaimAnswer.NotReached)]
    [InlineData(2, 1, true, "MaxStage=1000 PassRubyReward_Premium=5", ClaimAnswer.NoPass)]
    [InlineData(2, 1, true, "MaxStage=1000 PassRuby_Premium=1", ClaimAnswer.Admitted)]
    [InlineData(1, 46, false, "SeasonLevel=70", ClaimAnswer.Nothing)]
    [InlineData(1, 46, true, "SeasonLevel=70 PremiumPass=1 SeasonPremium=45", ClaimAnswer.Admitted)]
    [InlineData(17, 3, false, "SpPass_DayCount=2 SpPass_FreeReward=2", ClaimAnswer.NotReached)]
    public void AClaimTakesOnlyTheRowAfterTheCounter(int type, int row, bool premium, string values, ClaimAnswer answer) =>
        Assert.Equal(answer, PassLines.OfType(type)!.Claim(With(values), row, premium));

    /// <summary>
    /// The counter is the number of rows already claimed, so 0 pays row 1 and 25 pays the bonus row
    /// 26.
    /// </summary>
    [Theory]
    [InlineData(2, false, 0, "Ruby", 60_000)]
    [InlineData(2, true, 0, "Ruby", 90_000)]
    [InlineData(2, false, 25, "Ruby", 500_000)]
    [InlineData(2, true, 25, "Ruby", 750_000)]
    [InlineData(3, true, 24, "DimensionKey", 450)]
    [InlineData(3, true, 25, "DimensionPiece", 600)]
    [InlineData(1, false, 44, "SilverKey", 5)]
    [InlineData(1, true, 43, "DungeonKey", 60)]
    [InlineData(1, true, 42, "SeasonTime", 4_200)]
    [InlineData(1, true, 38, "DimensionKey", 560)]
    [InlineData(1, true, 69, "SeasonBox", 5)]
    [InlineData(17, true, 18, "DimensionPiece", 350)]
    [InlineData(17, true, 21, "HellScroll", 100)]
    public void AGrantPaysTheRowThatTheCounterReaches(int type, bool premium, int claimed, string currency, double amount)
    {
        var line = PassLines.OfType(type)!;
        var data = new Data_MG();
        data.Change(line.CounterOf(premium), claimed);
        var paid = Currency.Find(currency)!;
        // Comparing balances leaves out whatever a new account starts with.
        var before = paid.Balance(data);

        Assert.Equal(claimed + 1, line.Grant(data, premium));
        Assert.Equal(amount, (paid.Balance(data) - before).ToDouble());
    }

    /// <summary>
    /// Row 70 is the last premium season row, so the counter goes to 71 while no box is added.
    /// </summary>
    [Fact]
    public void ACounterPastTheTablesStillRisesButPaysNothing()
    {
        var data = With("SeasonPremium=70");
        Assert.Equal(71, PassLines.Season.Grant(data, premium: true));
        Assert.Equal(0, data.SeasonBox);
    }

    /// <summary>
    /// A page is finished once its free counter stands at 26. Premium claims do not count, so the
    /// last case stays on page 1.
    /// </summary>
    [Theory]
    [InlineData("PassRubyReward_Free=26 PassRubyReward_Free2=26 PassRubyReward_Free3=10", 3)]
    [InlineData("PassRubyReward_Free=26 PassRubyReward_Free2=26 PassRubyReward_Free3=26 PassRubyReward_Free4=26", 5)]
    [InlineData("PassRubyReward_Premium=3", 1)]
    public void AGrowthPassOpensOnItsFirstUnfinishedPage(string values, int page) =>
        Assert.Equal(page, PassLines.FirstUnfinished(PassLines.Ruby, With(values)).Page);

    /// <summary>
    /// Chapter 30 begins at stage 2901 and chapter 31 at 3001. Stage 3001 therefore allows two
    /// claims of three crystals each, and chapter 32 comes next.
    /// </summary>
    [Fact]
    public void TheCrystalLinePaysOnceForEachChapterFromTheThirtieth()
    {
        var data = With("MaxStage=2900");
        Assert.False(CrystalLine.Claim(data));

        data.MaxStage = 3001;
        Assert.True(CrystalLine.Claim(data) && CrystalLine.Claim(data));
        Assert.False(CrystalLine.Claim(data));
        Assert.Equal((2, 6, 32), (data.PassCrystalReward_Free, data.DimensionCrystal, CrystalLine.NextChapter(data)));
    }

    /// <summary>
    /// The pack costs 100 rubies and pays 5,000,000. The account ends at exactly that sum because
    /// its 100 were taken.
    /// </summary>
    [Theory]
    [InlineData("Ruby=100 PassRuby_Premium5=1", true, 5_000_000)]
    [InlineData("Ruby=99 PassRuby_Premium5=1", false, 99)]
    [InlineData("Ruby=500 PassRuby_Premium4=1", false, 500)]
    [InlineData("Ruby=500 PassRuby_Premium5=1 PassRuby_BonusPack=1", false, 500)]
    public void TheBonusPackSellsOnceAfterTheFifthPremium(string values, bool bought, double rubies)
    {
        var data = With(values);
        Assert.Equal(bought, BonusPack.Rubies.Buy(data));
        Assert.Equal(rubies, data.Ruby);
    }

    /// <summary>
    /// A step costs 3,500 rubies and adds an hour, 3,600 seconds, of season time. Each season level
    /// allows one step, so nine steps at level 9 leave none. The first two cases have rubies
    /// enough, so the price cannot be their reason.
    /// </summary>
    [Theory]
    [InlineData("PremiumPass=0 SeasonLevel=9 Ruby=9000", SeasonBuy.NoPass)]
    [InlineData("PremiumPass=1 SeasonLevel=9 SeasonStep=9 Ruby=9000", SeasonBuy.NoSteps)]
    [InlineData("PremiumPass=1 SeasonLevel=9 Ruby=3499", SeasonBuy.TooFewRubies)]
    [InlineData("PremiumPass=1 SeasonLevel=9 Ruby=3500", SeasonBuy.Bought)]
    public void AStepIsBoughtWithThePremiumForEachLevelReached(string values, SeasonBuy answer)
    {
        var data = With(values);
        Assert.Equal(answer, SeasonShop.BuyStep(data));
        Assert.Equal(answer == SeasonBuy.Bought ? (3_600, 0d) : (0, data.Ruby), (data.SeasonTime, data.Ruby));
    }

    /// <summary>
    /// The cap is level 45 without the pass and 70 with it, the last rows of the free and the
    /// premium track.
    /// </summary>
    [Theory]
    [InlineData("PremiumPass=0 SeasonLevel=45 Ruby=9000", SeasonBuy.AtCap)]
    [InlineData("PremiumPass=1 SeasonLevel=45 Ruby=9000", SeasonBuy.Bought)]
    [InlineData("PremiumPass=1 SeasonLevel=70 Ruby=9000", SeasonBuy.AtCap)]
    [InlineData("PremiumPass=1 SeasonLevel=3 Ruby=10", SeasonBuy.TooFewRubies)]
    public void LevelsAreBoughtUpToTheCapOfThePass(string values, SeasonBuy answer) =>
        Assert.Equal(answer, SeasonShop.BuyLevel(With(values)));

    /// <summary>
    /// ScriptedRandom hands over the given roll, and 20 and 21 lie on either side of a border
    /// between two prizes. The five scrolls come with each roll, and a second opening returns null
    /// because the only box is gone.
    /// </summary>
    [Theory]
    [InlineData(20, "DungeonKey", 10)]
    [InlineData(21, "DimensionKey", 125)]
    [InlineData(86, "DimensionKey", 185)]
    [InlineData(100, "AbilityPoint", 11_000)]
    public void ASeasonBoxPaysScrollsAndOneRolledPrize(int roll, string currency, double amount)
    {
        var data = With("SeasonBox=1");
        var prize = SeasonShop.OpenBox(data, new ScriptedRandom(roll));
        Assert.Equal((Currency.Find(currency), amount), (prize?.Currency, prize?.Amount.ToDouble()));
        Assert.Equal((0, 5d), (data.SeasonBox, data.HellScroll));
        Assert.Null(SeasonShop.OpenBox(data, new ScriptedRandom(roll)));
    }

    /// <summary>
    /// The three numbers mean different things by pass. For a growth pass they are the line, the
    /// track (1 free, 2 premium) and the row. For the season and monthly passes the track comes
    /// first, then the row, then 0.
    /// </summary>
    [Theory]
    [InlineData(2, false, 4, ActivityType.GrowthPass, 1, 1, 4)]
    [InlineData(3, true, 7, ActivityType.GrowthPass, 2, 2, 7)]
    [InlineData(14, false, 1, ActivityType.GrowthPass, 14, 1, 1)]
    [InlineData(1, true, 46, ActivityType.SeasonPass, 2, 46, 0)]
    [InlineData(17, false, 3, ActivityType.MonthlyPass, 1, 3, 0)]
    public void EachClaimIsLoggedUnderItsPassAndPage(
        int type,
        bool premium,
        int claimed,
        ActivityType family,
        int action,
        int first,
        int second) =>
        Assert.Equal((family, action, first, second), PassLines.OfType(type)!.Record(claimed, premium));

    [Fact]
    public void TheMonthlyAdvertGiftPaysOnceAndItsBoxRollsOnePrize()
    {
        var data = With("SpPass_Box=1");
        Assert.True(MonthlyShop.GrantAdvertGift(data));
        Assert.False(MonthlyShop.GrantAdvertGift(data));
        // These balances are read after both calls, so they also show that the refused second gift
        // paid nothing.
        Assert.Equal((2_000d, 50d), (data.Ruby, data.MagicTicket));

        Assert.Equal(new Reward(Currency.AbilityPoint, 25_000), MonthlyShop.OpenBox(data, new ScriptedRandom(58)));
        Assert.Null(MonthlyShop.OpenBox(data, new ScriptedRandom(58)));
    }
}
