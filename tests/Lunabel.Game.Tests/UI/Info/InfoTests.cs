/*
 * Checks what the info screen says about an account, with its units, digit grouping and date order
 * in several languages, and which quest step a visit counts for. Several tests skip the screen:
 * they find an entry of Lines by its translated caption and call its delegates, which read the
 * running game, so a driver must exist before a line is read. The first test also sets the figure
 * shown against a hit really dealt.
 */
using Lunabel.Core.Store;
using Lunabel.Engine.Text;
using Lunabel.Game.Services;
using Lunabel.Game.Tests.Battle;
using Lunabel.Game.UI.Info;
using static Lunabel.Game.Ambient;

namespace Lunabel.Game.Tests.UI.Info;

public sealed class InfoTests
{
    private static readonly InfoLine[] Lines =
    [
        .. ProfileLines.Account, .. ProfileLines.Growth, .. WornLines.All, .. StatLines.All, .. BonusLines.Damage, .. BonusLines.Effects,
    ];

    [Fact]
    public void TwoSourcesOfTenPercentReadTwentyOneAndHitThatHard()
    {
        // The speed gives the second ten percent: 2,100 is 100 over the cap of 2,000, and a tenth
        // of that counts as percent. The two multiply, 1.1 × 1.1 = 1.21, where adding them would
        // give 1.20.
        using var duel = new Duel(arrange: data => (data.AbilityOption7_NormalPower, data.Chr_AttackSpeed) = (10, 2100));
        Assert.Equal(Duel.Power * 1.21, Duel.Hit(duel.Bring()));

        var driver = duel.Driver;
        driver.Game.Main.Screens.Open<InfoUI>();
        var texts = driver.Click("PopUI/정보_전투보너스탭").Texts().ToList();
        Assert.Equal("+21%", texts[texts.IndexOf(T("PopUI/정보_기추공")) + 1]);
    }

    [Fact]
    public void EachLineReadsItsOwnSourcesAndCutsInItsOwnWay()
    {
        (string Line, string Text, Action<Data_MG> Arrange)[] cases =
        [
            ("성장단계", "12,345 (+3)", d => (d.Chr_Grade, d.ChrGradeCount) = (12_345, 3)),
            ("초월단계", "139", d => (d.Chr_Trans, d.Chr_Awake) = (139, 7)),
            ("각성단계", "7", d => d.Chr_Trans = 140),
            ("플레이타임", "1h 02m", d => d.PlayTime = 3_725),
            ("장착오브", "Dew Orb +99", d => d.OrbData[0].Grade = 99),
            ("장착오브", "Dew Orb ULT", d => (d.OrbData[0].Grade, d.OrbData[0].Trans) = (100, 7)),
            ("장착의상", "-", d => d.Chr_SelectRobeGrade = 0),
            ("장착반지", "-", _ => { }),
            ("치명타확률", "12.34%", d => d.Chr_CritRate = 12.3456),
            ("골드획득량", "+999,999%", d => d.Get_GoldRate = 999_999),
            ("골드획득량", "100K%", d => d.Get_GoldRate = 1_000_000),
            ("정령석획득량", "Needs a spirit", d => (d.MaxStage, d.SpiritGrade) = (800, 1)),
            ("기추공", "+75%", d => (d.LineStatLevel, d.LineStatTrans) = (35, 25)),
            ("마추공", "+10%", d => d.CosAbilityLevel_RedCape = 75),
            ("단일추가공격력", "+12.7%", d => (d.ElementGrade, d.ElementStatus1, d.ElementOption_Element) = (1, 1, 12.75)),
            ("광역추가공격력", "+10%", d => d.CosAbilityLevel_Boss[6] = 2),
            ("보추공", "+50%", d => d.BossCos[1] = d.BossSpiritCos[1] = 1),
            ("기공더블어택", "40%", d => d.SpiritTrans = 25),
            ("적체력감소", "+5.2%", d => (d.NormalQuest_Rate[15], d.AbilityOption17_EnemyHp) = (30_000_000, 0.2f)),
            ("장착마법서습득", "4 learned", d => (d.EtherGrade, d.AncGrade, d.AncReaded) = (3, 1, 4)),
        ];
        // One account serves all the cases, and what one sets stays for the next, so their order
        // matters: the second case sets the awakening to 7, and the third, which sets only the
        // transcendence to 140, reads that 7.
        using var driver = Driver.InMain();

        foreach (var (name, text, arrange) in cases)
        {
            arrange(driver.Data);
            var line = Lines.First(it => it.Caption() == T($"PopUI/정보_{name}"));
            // Figures are cut, not rounded: 12.3456 reads 12.34%, 12.75 reads 12.7%, and 3,725
            // seconds read 1h 02m. The name stands in both tuples so that a failure tells which
            // case it was.
            Assert.Equal((name, text), (name, TextBlock.StripTags(line.Value())));
        }
    }

    [Theory]
    [InlineData("English", "1/4/2027 (D+3)")]
    [InlineData("Korean", "2027년 1월 4일 (D+3)")]
    [InlineData("German", "04.01.2027 (D+3)")]
    [InlineData("French", "04/01/2027 (D+3)")]
    [InlineData("Japanese", "2027年1月4日（D+3）")]
    public void TheFirstDayIsWrittenInTheLanguagesOrder(string name, string text)
    {
        using var driver = Driver.InMain();
        (driver.Data.StartDay, driver.Data.Dday) = ("2027-01-04", 3);
        Language.All.Single(language => language.Name == name).Apply();

        var line = Lines.First(it => it.Caption() == T("PopUI/정보_시작한날"));
        Assert.Equal(text, line.Value());
    }

    [Theory]
    [InlineData("English", "20,971", "Counts up to 2,000", "+1,897.1%")]
    [InlineData("German", "20.971", "Zählt bis 2.000", "+1.897,1\u202F%")]
    public void TheSpeedCapAndItsSurplusAreGroupedAsTheSpeedBesideThem(string name, string speed, string cap, string surplus)
    {
        using var driver = Driver.InMain();
        driver.Data.Chr_AttackSpeed = 20_971;
        Language.All.Single(language => language.Name == name).Apply();

        var line = Lines.First(it => it.Caption() == T("PopUI/정보_공격속도"));
        Assert.Equal((speed, cap), (line.Value(), line.Remark!()));
        // 20,971 is 18,971 over the cap, and a tenth of that is the surplus of 1,897.1%.
        Assert.Contains(surplus, TextBlock.StripTags(line.Help!()), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(Menu.Info, 18, 1)]
    [InlineData(Menu.Stage, 19, 1)]
    [InlineData(Menu.Info, 19, 0)]
    public void AVisitCountsOnlyForItsOwnQuestStep(Menu menu, int step, int counted)
    {
        // Step 18 asks for the info screen and 19 for the stage screen, so opening the info screen
        // at step 19 must leave the count at 0.
        using var driver = Driver.InMain(arrange: data => data.MainQuest_Index = step);
        Assert.Equal(counted, driver.OpenMenu(menu).Data.MainQuest_Rate);
    }
}
