using System.Text.RegularExpressions;
using Lunabel.Core.Battle;
using Lunabel.Core.Costumes;
using Lunabel.Core.Numbers;
using Lunabel.Core.Store;
using Lunabel.Engine.Text;
using Lunabel.Game.Services;
using Lunabel.Game.UI.Common.Items;
using Lunabel.Rig.Lint;
using Lunabel.Rig.Shots;

namespace Lunabel.Game.Tests.UI.Common;

/// <summary>The figures that the screens put together themselves, written with the point and groups of the player's language.</summary>
public sealed class ScreenFiguresTests
{
    [Theory]
    [InlineData("German", Profile.Mid, Menu.Magic, "PopUI/마법_패시브")] // the passives' rates: "3,4%", "2,68%"
    [InlineData("Spanish", Profile.Mid, Menu.Magic, "PopUI/마법_패시브")]
    [InlineData("German", Profile.Late, Menu.Grow, "PopUI/각성_각성")] // the awakening table: "46.690,9%"
    [InlineData("Spanish", Profile.Late, Menu.Grow, "PopUI/각성_각성")]
    [InlineData("German", Profile.Late, Menu.Info, "PopUI/정보_능력치탭")] // the profile's stats
    [InlineData("Spanish", Profile.Mid, Menu.Info, "PopUI/정보_전투보너스탭")] // and its bonuses
    public void AScreensFiguresFollowTheLanguage(string name, Profile profile, Menu menu, string tab)
    {
        var language = Language.All.Single(language => language.Name == name);
        using var driver = Driver.InMain(profile);
        language.Apply();
        driver.OpenMenu(menu).Click(tab);

        var texts = driver.Texts();
        var misfits = texts.SelectMany(text => WrittenNumbers.Misfits(text, language.Notation)).Select(misfit => misfit.Written);

        Assert.Contains(texts, text => text.Any(char.IsDigit) && text.Contains(language.Notation.Point, StringComparison.Ordinal));
        Assert.Empty(misfits);
    }

    [Theory]
    [InlineData("German", "3.4", "3,4", "3,4", "1,5E+400")]
    [InlineData("Spanish", "46690.9", "46.690,9", "46690,9", "1,5E+400")]
    [InlineData("English", "-46690.25", "-46,690.25", "-46690.25", "1.5E+400")]
    public void ABigNumberTakesTheLanguagesPointWhereverTheGameWritesIt(string name, string value, string figure, string plain, string huge)
    {
        using var driver = Driver.InMain();
        Language.All.Single(language => language.Name == name).Apply();
        var number = BigNumber.Parse(value);

        Assert.Equal(figure, Ambient.Figure(number));
        Assert.Equal(plain, Ambient.Local($"{number}"));
        Assert.Equal(huge, Ambient.Figure(BigNumber.Parse("1.5E+400")));

        // Saves and requests keep the invariant text.
        Assert.Equal((value, "1.5E+400"), (number.ToString(), $"{BigNumber.Parse("1.5E+400")}"));
    }

    // The kit's figures that stand beside grouped ones: a bonus after a count, a rate of the powers (which comes from steps of a
    // tenth, "1.5 + 0.3 a level", whose sums a double holds only nearly), a count against its goal, a level, an amount of a
    // currency written with units, below its first unit, and a whole amount in either form that a list may give its lines.
    [Theory]
    [InlineData("Bonus", "English", 0, "")]
    [InlineData("Bonus", "English", 5, " (+5)")]
    [InlineData("Bonus", "English", 1008, " (+1,008)")]
    [InlineData("Bonus", "German", 1008, " (+1.008)")]
    [InlineData("Bonus", "French", 1008, " (+1\u202F008)")]
    [InlineData("Bonus", "Japanese", 21373, "（+21,373）")]
    [InlineData("Rate", "English", 5364, "5,364")]
    [InlineData("Rate", "English", 1.5 + (17_870 * 0.3), "5,362.5")]
    [InlineData("Rate", "French", 9661.5, "9\u202F661,5")]
    [InlineData("Rate", "German", 1 + (3 * 0.3), "1,9")]
    [InlineData("Rate", "Japanese", 49_315, "49,315")]
    [InlineData("Rate", "English", 1.5e300, "1.5E+300")]
    [InlineData("Count", "English", 2, "(2 / 6)", 6)]
    [InlineData("Count", "German", 1_008, "(1.008 / 10.000)", 10_000)]
    [InlineData("Count", "Japanese", 0, "（0 / 29）", 29)]
    [InlineData("Count", "Chinese (Traditional)", 12, "（12 / 80）", 80)]
    [InlineData("Level", "English", 24_327, "Lv.24,327")]
    [InlineData("Level", "French", 24_327, "Lv.24\u202F327")]
    [InlineData("Level", "Japanese", 7, "Lv.7")]
    [InlineData("Amount", "English", 4_820, "4,820")] // a spirit stone balance stood as "4820" beside "4,820"
    [InlineData("Amount", "German", 9_999, "9.999")]
    [InlineData("Amount", "English", 12_345, "1K 2345")]
    [InlineData("Units", "English", 4_820, "4,820")]
    [InlineData("Units", "English", 12_345.9, "1K 2345")]
    [InlineData("Units", "Korean", 123_456_789, "1억 2345만")]
    [InlineData("Groups", "English", 2_349_138.7, "2,349,138")]
    [InlineData("Groups", "German", 2_349_138, "2.349.138")]
    [InlineData("Groups", "English", 12_345_678_901, "123M 4567K")] // past the digits that a label holds
    public void AKitFigureIsGroupedAsTheLanguageGroupsItsCounts(string form, string name, double figure, string written, double goal = 0)
    {
        using var driver = Driver.InMain();
        Language.All.Single(language => language.Name == name).Apply();

        string shown = form switch
        {
            "Bonus" => Figures.Bonus((int)figure),
            "Rate" => Figures.Rate(figure),
            "Count" => Figures.Count(figure, goal),
            "Amount" => Currency.SpiritStone.Format(figure),
            "Units" => Amounts.Written(figure, AmountForm.Units),
            "Groups" => Amounts.Written(figure, AmountForm.Groups),
            _ => Figures.Level(figure),
        };
        Assert.Equal(Regex.Unescape(written), shown);
    }

    // A rate and a length of time that the game writes itself stand as the language's texts write theirs: "1,7s" stood on the
    // French stage clock beside "30 s" in its texts, and "12%" beside French and German usage.
    [Theory]
    [InlineData("English", "+12.5%", "1.7s")]
    [InlineData("French", "+12,5\u202F%", "1,7\u00A0s")]
    [InlineData("German", "+12,5\u202F%", "1,7\u00A0s")]
    [InlineData("Spanish", "+12,5%", "1,7\u00A0s")]
    [InlineData("Portuguese", "+12,5%", "1,7\u00A0s")]
    [InlineData("Indonesian", "+12,5%", "1,7\u00A0s")]
    [InlineData("Vietnamese", "+12,5%", "1,7\u00A0s")]
    [InlineData("Thai", "+12.5%", "1.7\u00A0s")]
    [InlineData("Chinese (Simplified)", "+12.5%", "1.7\u00A0s")]
    [InlineData("Chinese (Traditional)", "+12.5%", "1.7\u00A0s")]
    [InlineData("Korean", "+12.5%", "1.7s")]
    [InlineData("Japanese", "+12.5%", "1.7s")]
    public void AUnitIsSpacedFromItsNumberAsTheLanguagesTextsSpaceIt(string name, string percent, string clock)
    {
        using var driver = Driver.InMain();
        var language = Language.All.Single(language => language.Name == name);
        language.Apply();

        Assert.Equal((percent, clock), (Figures.Percent(12.5, "+"), Ambient.WithUnit(Ambient.Local($"{1.7:F1}"), "s")));
        // The texts' own seconds and rates agree with the game's.
        string seconds = TextBlock.StripTags(Ambient.T("PopUI/어빌리티_최대옵션_초", 30));
        Assert.Empty(UnitSpacing.Misfits(seconds + " " + Ambient.T("PopUI/아티팩트_공체", "5"), language));
    }

    [Theory]
    [InlineData("English", @"^\d+\.\ds$")]
    [InlineData("French", @"^\d+,\d\u00A0s$")]
    [InlineData("German", @"^\d+,\d\u00A0s$")]
    [InlineData("Korean", @"^\d+\.\ds$")]
    [InlineData("Vietnamese", @"^\d+,\d\u00A0s$")]
    public void TheStageClockIsSpacedAsTheLanguageSpacesAUnit(string name, string clock)
    {
        using var driver = Driver.InMain();
        Language.All.Single(language => language.Name == name).Apply();
        driver.Wait(1.2);

        Assert.Contains(driver.Texts(), text => Regex.IsMatch(text, clock));
    }

    // The dimension power's rates beside its levels: "5364%" stood beside "49 315%" in French.
    [Theory]
    [InlineData("French")]
    [InlineData("German")]
    public void APowersRatesAreGroupedAsItsLevels(string name)
    {
        using var driver = Driver.InMain(Profile.Late);
        Language.All.Single(language => language.Name == name).Apply();
        driver.StopTheFight();
        driver.OpenMenu(Menu.Grow).Click("PopUI/차원의힘_차원의힘");

        var rates = driver.Texts().Where(text => text.Contains('%', StringComparison.Ordinal)).ToList();
        Assert.Contains(rates, text => Regex.IsMatch(text, @"\d\D\d{3}\D?\d*%"));
        // The units' own pieces ("118i 4958h%") stay as the unit notation writes them.
        Assert.DoesNotContain(rates, text => Regex.IsMatch(text, @"\d{4}(?![\d\p{L}])"));
    }

    [Theory]
    [InlineData("English", "21,373 (+1,008)")]
    [InlineData("German", "21.373 (+1.008)")]
    [InlineData("French", "21\u202F373 (+1\u202F008)")]
    public void TheGrowthPagesLevelIsGroupedAsTheProfileWritesIt(string name, string level)
    {
        using var driver = Driver.InMain(Profile.Late, data => (data.Chr_Grade, data.ChrGradeCount) = (21_373, 1_008));
        Language.All.Single(language => language.Name == name).Apply();
        driver.StopTheFight();
        driver.OpenMenu(Menu.Grow);

        string written = " " + Regex.Unescape(level);
        Assert.Contains(driver.Texts(), text => text.EndsWith(written, StringComparison.Ordinal));
    }

    // The costumes' effects in force give their count in the same brackets as the check list and the event pages.
    [Fact]
    public void TheCostumesCountInBracketsIsSpacedAsEveryOther()
    {
        using var driver = Driver.InMain(Profile.Late);
        driver.StopTheFight().OpenMenu(Menu.Cos).Wait(0.5);

        var texts = driver.Texts();
        Assert.Contains(texts, text => Regex.IsMatch(text, @"\([\d,]+ / [\d,]+\)"));
        Assert.DoesNotContain(texts, text => Regex.IsMatch(text, @"\( |\([\d,]+/"));
    }

    // A rate of four digits or more written into a text's placeholder: "+1375%" on the arch ring's card, "Lv.MAX: +1250%" on
    // the costumes, where the levels beside them are grouped.
    [Theory]
    [InlineData("English", @"\d,\d{3}%")]
    [InlineData("German", @"\d\.\d{3}\s?%")]
    [InlineData("French", "\\d\u202F\\d{3}\\s?%")]
    [InlineData("Japanese", @"\d,\d{3}%")]
    public void RatesWrittenIntoTextsAreGroupedAsTheLanguageGroupsItsCounts(string name, string grouped)
    {
        using var driver = Driver.InMain(Profile.Late, data => (data.RingData[7].Ea, data.RingData[7].Grade, data.RingData[7].Trans) =
            (2, 10, 15));
        Language.All.Single(language => language.Name == name).Apply();
        driver.StopTheFight();
        driver.OpenMenu(Menu.Acc).Click("PopUI/장비_반지");
        driver.Find<ScrollView>(within: driver.Front).ScrollTo(float.MaxValue);
        driver.Wait(0.1);

        var maxima = Costume.All.Select(CostumeEffects.Of).OfType<CostumeEffect>()
            .Where(effect => !effect.InUnits && effect.MaxValue >= 1_000).Select(CostumeNames.Max).ToList();
        List<string> texts = [.. driver.Texts().Where(text => text.Contains('%', StringComparison.Ordinal)), .. maxima];

        Assert.NotEmpty(maxima);
        Assert.Contains(driver.Texts(), text => Regex.IsMatch(text, grouped));
        Assert.All(maxima, text => Assert.Matches(grouped, text));
        Assert.DoesNotContain(texts, text => Regex.IsMatch(text, @"\d{4}(?![\d\p{L}])"));
    }

    // Rates that a screen writes itself beside the levels and counts around them: the dungeon's and the dimension's chances
    // raised by runs without a stone or an accessory read "(+1200.4)%" and "(+1108)%" where the levels beside them are grouped;
    // a spell trait's explanation "+3024%".
    [Theory]
    [InlineData("modes-dungeon", "German", "(+1.200,4)")]
    [InlineData("modes-dungeon", "English", "(+1,200.4)")]
    [InlineData("modes-dimension", "French", "(+1\u202F108)")]
    [InlineData("modes-dimension", "Japanese", "(+1,108)")]
    [InlineData("spells-traits-complete", "French", "+3\u202F024")] // a trait's damage on bosses
    [InlineData("spells-traits-complete", "German", "+3.024")]
    public void RatesThatAScreenWritesItselfAreGrouped(string name, string language, string written)
    {
        using var driver = LateShot(name, language, data => (data.Dungeon_Stack, data.Dimension_DropStack) = (60_000, 5_000));

        var rates = driver.Texts().Where(text => text.Contains('%', StringComparison.Ordinal)).ToList();
        Assert.Contains(rates, text => text.Contains(Regex.Unescape(written), StringComparison.Ordinal));
        Assert.DoesNotContain(rates, text => Regex.IsMatch(text, @"\d{4}(?![\d\p{L}])"));
    }

    // Counts of four digits that stood ungrouped beside grouped figures: the mage's magic resistance on the spirit's
    // transcendence ("Résistance magique 8856" beside "1 234K 5678") and against the explore boss's, and the attack speed's cap
    // that the profile's stats give.
    [Theory]
    [InlineData("spirit-transcendence", "French")]
    [InlineData("spirit-transcendence", "German")]
    [InlineData("modes-explore", "French")]
    [InlineData("modes-explore", "German")]
    [InlineData("info-stats", "French")]
    [InlineData("info-stats", "German")]
    public void CountsOfFourDigitsAreGroupedAsTheFiguresBesideThem(string name, string language)
    {
        using var driver = LateShot(name, language);

        int count = name == "info-stats" ? DamageBonuses.TopAttackSpeed : driver.Data.Chr_Resistance;
        string plain = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(count, 1_000, 9_999);
        Assert.Contains(driver.Texts(), text => text.Contains(Ambient.Grouped(count), StringComparison.Ordinal));
        Assert.DoesNotContain(driver.Texts(), text => Regex.IsMatch(text, $@"(?<![\d\p{{L}}]){plain}(?!\d)"));
    }

    // Magic stones under their first unit stood as bare digits beside grouped counts: "3720" over the keys' "4,819" in a run's
    // block, and the door's best haul "8400".
    [Theory]
    [InlineData("modes-dungeon-run", "Japanese", 0)]
    [InlineData("modes-dungeon-run", "German", 0)]
    [InlineData("modes-dungeon", "Portuguese", 8_400)]
    public void MagicStonesUnderTheirFirstUnitAreGroupedAsTheCountsBesideThem(string name, string language, double best)
    {
        using var driver = LateShot(name, language, data =>
        {
            // The first stage's run pays a haul of four digits; the late account's best stage pays past the first unit.
            if (best > 0)
                data.Dungeon_BestMagicStone = best;
            else
                (data.Dungeon_MaxStage, data.Dungeon_SelectStage) = (1, 1);
        });

        double stones = best > 0 ? best : driver.Data.Dungeon_GetMagicStone;
        string plain = stones.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(stones, 1_000, Figures.FirstUnit - 1);
        Assert.Contains(driver.Texts(), text => text.Contains(Ambient.Grouped(stones), StringComparison.Ordinal));
        Assert.DoesNotContain(driver.Texts(), text => Regex.IsMatch(text, $@"(?<![\d\p{{L}}]){plain}(?!\d)"));
    }

    // A level is written one way wherever it stands: the dungeon aura's "Lv.2.000" on its button read "Lv.2000" in its own
    // description, beside rates of four digits ungrouped as well.
    [Theory]
    [InlineData("German", "Lv.2.000", @"\d\.\d{3}")]
    [InlineData("French", "Lv.2\u202F000", "\\d\u202F\\d{3}")]
    public void ALevelIsGroupedOnItsButtonAndInItsDescription(string language, string level, string grouped)
    {
        using var driver = LateShot("modes-dungeon-aura", language, data => data.Dungeon_MaxStage = 20_001);

        string button = TextBlock.StripTags(string.Concat(driver.Texts(driver.Find<ThemedButton>("DungeonAura"))));
        string description = string.Concat(driver.Texts().Select(TextBlock.StripTags));
        Assert.Contains(Regex.Unescape(level), button, StringComparison.Ordinal);
        Assert.Contains(Regex.Unescape(level), description, StringComparison.Ordinal);
        Assert.Matches($@"\+{grouped}\s?%", description);
        Assert.DoesNotMatch(@"(?<![\d\p{L}])\d{4}(?![\d\p{L}])", description);
    }

    /// <summary>The late account at one of the rig's shots, in a language, with something more of its own arranged.</summary>
    private static Driver LateShot(string name, string language, Action<Data_MG>? more = null)
    {
        var shot = ShotRunner.All.Single(shot => shot.Name == name);
        var driver = ShotAccount.Of(Profile.Late).Open(
            data =>
            {
                shot.Arrange?.Invoke(data);
                more?.Invoke(data);
            },
            new DriverOptions { Language = language });
        shot.Reach(driver);
        return driver;
    }
}
