/*
 * Drives the title list and the chat icon page through one driver, then reads the labels, toasts,
 * live data and saved data that result. xUnit builds the class anew for each test case, so every
 * case starts from its own fresh profile with the menu already open, and Dispose ends it. Rows are
 * looked up by title number among those now shown, so a test presses a grade tab before it works
 * with that grade's rows. The language tests pass a query for offending labels to
 * EveryLanguage.Faults and expect nothing back.
 */
using Lunabel.Core.Quests;
using Lunabel.Core.Stats.Titles;
using Lunabel.Game.Services;
using Lunabel.Game.UI.Common.Items;
using Lunabel.Game.UI.Quests.Titles;
using static Lunabel.Game.Ambient;

namespace Lunabel.Game.Tests.UI.Quests;

public sealed class TitleScreenTests : IDisposable
{
    /// <summary>
    /// Main quest 17 is set before the menu opens because the first test ends by checking that
    /// wearing a title fulfils it.
    /// </summary>
    private readonly Driver _driver = Driver.InMain(Profile.Fresh, data => data.MainQuest_Index = 17).OpenMenu(Menu.Achive);

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void Title52IsRefusedAtLevel999AndWornAt1000()
    {
        _driver.Data.Chr_Grade = 999;
        _driver.Click("PopUI/칭호_레어").Click("Wear", Line(52));
        // One level short, the press leaves the selection at 0 and answers with the "no title"
        // toast.
        Assert.Equal((0, T("Achive/칭호_칭호없음")), (_driver.Data.ChattingAchive_Select, _driver.Toast));

        _driver.Data.Chr_Grade = 1000;
        // Back comes first because UserTitle is read from the main screen, and the wait gives the
        // save time to reach Saved.
        _driver.Click("Wear", Line(52)).Back().Wait(2);

        Assert.Equal(52, _driver.Saved.ChattingAchive_Select);
        Assert.Equal($"[CFF0FF]{T("Achive/칭호_자라나는")}", _driver.Find<Label>("UserTitle").Text);
        Assert.True(_driver.Data.MainQuest_Check());
    }

    [Fact]
    public void TheHudShowsTheWornTitleInItsOwnColourWhetherOrNotItIsHeld()
    {
        _driver.Back();
        (int Number, string Tag, string Name)[] worn =
            [(0, "CFF0FF", "루나벨"), (3, "FFDF71", "월드보스3"), (17, "B4E4FF", "바캉스"), (28, "FDD57E", "도전자의정신"), (156, "81FFC3", "영원의보석을가진")];

        foreach (var (number, tag, name) in worn)
        {
            // Writing the number straight into the data bypasses the Wear button and its check, so
            // the label must follow the selection alone. For 3 it reads "[FFDF71]" followed by the
            // text of "Achive/칭호_월드보스3".
            _driver.Data.ChattingAchive_Select = number;
            Assert.Equal($"[{tag}]{T($"Achive/칭호_{name}")}", _driver.Wait(0.1).Find<Label>("UserTitle").Text);
        }
    }

    /// <summary>
    /// A whole entry has a flag, then ◈, then the end day's parts. The empty string has no flag,
    /// "x" is not the flag 1, and a bare "1" is held although no day follows it.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("x◈2099◇1◇2◇3", false)]
    [InlineData("1", true)]
    public void ADamagedWorldBossTitleShowsNoEndAndIsHeldOnlyByItsFlag(string stored, bool held)
    {
        _driver.Data.AchiveData_WorldBoss[1] = stored;
        _driver.Click("Wear", Line(1));
        Assert.Contains("-", _driver.Texts(Line(1)));
        Assert.Equal(held ? 1 : 0, _driver.Data.ChattingAchive_Select);
    }

    // A held world boss title ends on a day written as the language writes every other day, whole at its type size.
    [Fact]
    public void AHeldTitlesEndDayIsWrittenAsItsLanguageWritesADay()
    {
        // The parts 2099, 1 and 5 must come out as the language's form of 2099-01-05 on the
        // label's first line; the last part, 21, serves to pick that label out of the row.
        _driver.Data.AchiveData_WorldBoss[1] = "1◈2099◇1◇5◇21";
        Assert.Empty(EveryLanguage.Faults(_driver, language =>
            from label in _driver.Shown<Label>(Line(1))
            where label.Text.Contains("21")
            where label.Text.Split('\n')[0] != language.Notation.OfDay("2099-01-05") || !label.Fits
                || label.FittedSize < label.Style.Size
            select label.Text));
    }

    // The Spanish and Portuguese drop chance folded its bonus in two lines on every title of the list.
    [Fact]
    public void EveryTitlesBonusStandsInOneLineInEveryLanguage() =>
        Assert.Empty(EveryLanguage.Faults(_driver, _ =>
            from line in _driver.Shown<AchiveLineUI>()
            from label in _driver.Shown<Label>(line)
            where label.Text == line.Title.EffectText && label.InkBounds.Height > label.Style.Size * 1.5f
            select label.Text));

    // A bonus that holds one line in English holds one in every language: the French, Portuguese and Spanish spell amplification
    // of the higher grades folded in two.
    [Theory]
    [InlineData("PopUI/칭호_유니크")]
    [InlineData("PopUI/칭호_레전더리")]
    [InlineData("PopUI/칭호_울티메이트")]
    public void EveryBonusThatHoldsOneLineInEnglishHoldsOneInEveryLanguage(string grade)
    {
        _driver.Click(grade).Wait(0.5);
        // Single fails unless exactly one label of the row carries the bonus text. One line of ink
        // stays within one and a half type sizes and two lines exceed it: at size 20 the limit is
        // 30.
        bool OneLine(AchiveLineUI line) =>
            _driver.Shown<Label>(line).Single(label => label.Text == line.Title.EffectText) is var bonus
            && bonus.InkBounds.Height <= bonus.Style.Size * 1.5f;
        // English is applied and frames are run before measuring, so that the set holds the
        // numbers of rows laid out in English, whatever language was on before.
        Language.All.Single(language => language.Name == "English").Apply();
        _driver.Host.Frames();
        var inOneLine = _driver.Shown<AchiveLineUI>().Where(OneLine).Select(line => line.Title.Number).ToHashSet();

        Assert.Empty(EveryLanguage.Faults(_driver, _ =>
            from line in _driver.Shown<AchiveLineUI>()
            where inOneLine.Contains(line.Title.Number) && !OneLine(line)
            select line.Title.EffectText));
    }

    [Fact]
    public void AChatIconNeedsItsPackage()
    {
        var card = _driver.Click("PopUI/업적_아이콘").Find<Widget>("ChatIcon2");
        _driver.Click("Wear", card);
        Assert.Equal((0, T("Achive/아이콘_바니걸없음")), (_driver.Data.ChattingIcon_Select, _driver.Toast));

        // The same card is pressed again, so only the package flag differs between the refusal and
        // the choice of icon 2.
        _driver.Data.Shop_CosBunny = 1;
        Assert.Equal(2, _driver.Click("Wear", card).Data.ChattingIcon_Select);
    }

    [Fact]
    public void EveryListedTitleSaysHowItIsEarnedAndWhatItReallyGives()
    {
        // Retired titles are left out; for the others a bonus of zero must show as "-" and a
        // positive one with the language's digit grouping.
        foreach (var title in TitleCatalogue.All.Where(title => title.Grade != TitleGrade.Retired))
        {
            Assert.NotEmpty(title.HelpText);
            Assert.Contains(title.Bonus > 0 ? Grouped(title.Bonus) : "-", title.EffectText);
        }

        Assert.Contains("+3%", TitleCatalogue.All[15].EffectText);
    }

    // A title's name and its bonus share a row of set columns: in every language both keep their type size in every grade.
    [Theory]
    [InlineData("PopUI/칭호_스페셜")]
    [InlineData("PopUI/칭호_레어")]
    [InlineData("PopUI/칭호_에픽")]
    [InlineData("PopUI/칭호_유니크")]
    [InlineData("PopUI/칭호_레전더리")]
    [InlineData("PopUI/칭호_울티메이트")]
    public void EveryTitlesNameAndBonusKeepTheirTypeSizeInEveryLanguage(string grade)
    {
        // The grade's rows must be on screen before they are measured. A fitted size below the
        // style's size means that the text was shrunk to fit its column.
        _driver.Click(grade).Wait(0.5);
        Assert.Empty(EveryLanguage.Faults(_driver, _ =>
            from line in _driver.Shown<AchiveLineUI>()
            from label in _driver.Shown<Label>(line)
            where label.Text == T(line.Title.NameKey) || label.Text == line.Title.EffectText
            where label.FittedSize < label.Style.Size
            select $"{label.Text} {label.FittedSize:0.#}"));
    }

    /// <summary>
    /// Fails when the row is not shown or is shown twice, so the title's grade page must be open.
    /// </summary>
    private AchiveLineUI Line(int number) => _driver.Shown<AchiveLineUI>().Single(line => line.Title.Number == number);
}
