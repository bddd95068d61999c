using Lunabel.Core.Numbers;
using Lunabel.Core.Quests;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Stats.Equipment.Steps;
using Lunabel.Core.Store;
using Lunabel.Engine.Text;
using Lunabel.Game.Services;
using Lunabel.Game.Tests.UI.Common;
using Lunabel.Game.UI.Equipment;
using static Lunabel.Game.Tests.UI.Equipment.EquipmentScreen;

namespace Lunabel.Game.Tests.UI.Equipment;

public sealed class EvolvingTabTests
{
    private const double ShakeSeconds = 1.5;
    private const string Balance = EquipmentScreen.Balance, Element = EquipmentScreen.Element;

    private static readonly Dictionary<string, Row> Systems = new()
    {
        [Ether] = new(18, it => it.AtEther(), it => new EtherGrowth(it), "PopUI/에테르_레벨업", it => it.EtherLevel = 498),
        [Balance] = new(
            23, it => it.AtBalance(), it => new BalanceGrowth(it), "PopUI/균형_조율", it => (it.BalanceGrade, it.BalanceLevel) = (24, 98)),
        [Book] = new(28, it => it.AtBook(), it => new BookGrowth(it), "PopUI/마법서_해석", it => (it.AncReaded, it.AncReading) = (249, 98)),
        [Soul] = new(
            30, it => it.AtSoul(), it => new SoulGrowth(it), "PopUI/영혼결속_영혼동화", it => (it.SoulLink, it.SoulLinking) = (249, 98)),
    };

    [Theory]
    [InlineData(Element, "PopUI/원소_이용조건안내2")]
    [InlineData(Ether, "PopUI/에테르_이용조건안내")]
    [InlineData(Balance, "PopUI/균형_이용조건안내")]
    [InlineData(Book, "PopUI/마법서_이용조건안내")]
    [InlineData(Soul, "PopUI/영혼결속_이용조건안내")]
    public void ATabIsRefusedOneStageBelowItsGate(string tab, string refusal)
    {
        using var d = Open(Profile.Late, data =>
        {
            (Systems.GetValueOrDefault(tab)?.AtGate ?? (it => it.AtElement()))(data);
            // No step asks for the system, which would open the screen on the one before it.
            (data.MaxStage, data.MainQuest_Index) = (data.MaxStage - 1, 1);
        }, tab);

        d.AssertToast(refusal);
        Assert.NotEmpty(d.Buttons("PopUI/장비_일괄합성"));
    }

    [Theory]
    [InlineData(Ether)]
    [InlineData(Balance)]
    [InlineData(Book)]
    [InlineData(Soul)]
    public void ASystemIsUnlockedRaisedAndEvolvedForGood(string tab)
    {
        var row = Systems[tab];
        using var d = Open(Profile.Late, row.AtGate, tab);
        var system = row.Of(d.Data);
        d.Data.EtherCrystal = BigNumber.Pow(10, 100);
        var power = d.Data.Chr_Power;
        void AssertStronger()
        {
            Assert.True(d.Data.Chr_Power > power);
            power = d.Data.Chr_Power;
        }

        d.Click("Evolve").Wait(ShakeSeconds);
        AssertStronger();
        d.Click("Evolve").Wait(ShakeSeconds).ClickAll(row.LevelPage, "LevelUp");
        Assert.Equal((1, 1), (system.Stage, system.Level));
        AssertStronger();

        row.NearTheEnd(d.Data);
        d.Hold(d.Button("LevelUp"), frames: 100);
        Assert.Equal(tab == Ether ? 499 : 100, system.Level);
        AssertStronger();

        if (tab == Balance)
            d.ClickAll("Order", "GradeUp", "GradeUp");
        d.ClickAll("GradeUp", tab == Soul ? "PopUI/영혼결속_결속하러가기" : "PopUI/에테르_진화하러가기", "Evolve").Wait(ShakeSeconds);
        AssertStronger();

        d.AssertLogged(row.Log, kind: 1, amount: 0);
        d.AssertLogged(row.Log, kind: 2, amount: 1);

        var saved = row.Of(d.AfterRestart());
        Assert.Equal((2, 0, false), (saved.Stage, saved.Level, saved.IsStageComplete));
    }

    // The step that asks to start a later system points out the equipment and opens its screen on that system's tab.
    [Theory]
    [InlineData(Ether, 116)]
    [InlineData(Balance, 145)]
    [InlineData(Book, 165)]
    [InlineData(Soul, 190)]
    public void TheStepThatStartsASystemOpensTheScreenOnItsTab(string tab, int step)
    {
        using var d = Driver.InMain(Profile.Late, data =>
        {
            Systems[tab].AtGate(data);
            data.MainQuest_Index = step;
        }).StopTheFight();
        Assert.False(d.Data.MainQuest_Check());
        Assert.True(MenuGroup.Equipment.IsPointedOut);

        d.OpenMenu(Menu.Weapon);
        Assert.NotEmpty(d.Buttons("Evolve"));
        Assert.Equal(d.Loop.Localizer.Get(tab), d.Find<TabView>("EquipmentTabs").Current.Caption());
    }

    // While the system that a step asks to start is still shut, its refusal says what opens it and the screen stands on the
    // system before it, the one left to grow.
    [Theory]
    [InlineData(Ether, 116, Element, "PopUI/에테르_이용조건안내")]
    [InlineData(Balance, 145, Ether, "PopUI/균형_이용조건안내")]
    [InlineData(Book, 165, Balance, "PopUI/마법서_이용조건안내")]
    [InlineData(Soul, 190, Book, "PopUI/영혼결속_이용조건안내")]
    public void AStepWhoseSystemIsShutOpensTheScreenOnTheOneBefore(string tab, int step, string before, string refusal)
    {
        using var d = Driver.InMain(Profile.Late, data =>
        {
            Systems[tab].AtGate(data);
            (data.MaxStage, data.MainQuest_Index) = (data.MaxStage - 1, step);
        }).StopTheFight();

        d.OpenMenu(Menu.Weapon);
        d.AssertToast(refusal);
        Assert.Equal(d.Loop.Localizer.Get(before), d.Find<TabView>("EquipmentTabs").Current.Caption());
    }

    // While the system that a step asks to start waits on the one before it to grow further, that one's tab, page and button
    // that lead there are pointed out, and not the shut tab, which would only refuse.
    [Theory]
    [InlineData(Balance, 145, Ether, "PopUI/에테르_레벨업", "LevelUp")]
    [InlineData(Book, 165, Balance, "PopUI/균형_조율", "LevelUp")]
    [InlineData(Soul, 190, Book, "PopUI/마법서_해석", "LevelUp")]
    public void AStepWhoseSystemWaitsOnTheOneBeforeRingsItsGrowth(string tab, int step, string before, string page, string button)
    {
        using var d = Driver.InMain(Profile.Late, data =>
        {
            Systems[tab].AtGate(data);
            data.MainQuest_Index = step;
            _ = tab switch
            {
                Balance => data.EtherLevel = 1_000,
                Book => data.BalanceGrade = 20,
                _ => data.AncReaded = 200,
            };
        }).StopTheFight();

        d.OpenMenu(Menu.Weapon);
        Assert.False(IsRinged(d, tab));
        Assert.True(IsRinged(d, page));
        d.Click(page);
        Assert.True(IsRinged(d, button));
        d.Click(Gear);
        Assert.Equal((true, false), (IsRinged(d, before), IsRinged(d, tab)));
    }

    // A step that asks to grow a system opens its tab and rings the page and the button that its progress waits on: the
    // evolution once it is due, else whatever fills the stage.
    [Theory]
    [InlineData(Ether, 117, "PopUI/에테르_레벨업", "LevelUp")]
    [InlineData(Ether, 118, "PopUI/에테르_레벨업", "GradeUp")]
    [InlineData(Ether, 126, "PopUI/에테르_어빌리티", "EnhanceAbilities")]
    [InlineData(Balance, 146, null, "Evolve")]
    [InlineData(Book, 166, "PopUI/마법서_해석", "LevelUp")]
    [InlineData(Soul, 191, "PopUI/영혼결속_영혼동화", "GradeUp")]
    public void AStepThatGrowsASystemRingsThePageAndTheButtonItWaitsOn(string tab, int step, string? page, string button)
    {
        using var d = Driver.InMain(Profile.Late, data =>
        {
            Action<Data_MG> arrange = tab switch
            {
                Ether => it =>
                {
                    // The step after the first stands at a breakthrough, paid in stones.
                    it.AtEther(grade: 1, level: step == 118 ? 99 : 0);
                    it.EtherAbilityUpgrade = 0;
                }
                ,
                Balance => it => it.AtBalance(stage: 1, tunings: 25),
                Book => it => it.AtBook(volume: 1),
                _ => it => it.AtSoul(soul: 1, level: 100),
            };
            arrange(data);
            data.MainQuest_Index = step;
        }).StopTheFight();
        Assert.False(d.Data.MainQuest_Check());
        Assert.True(MenuGroup.Equipment.IsPointedOut);

        d.OpenMenu(Menu.Weapon);
        Assert.Equal(d.Loop.Localizer.Get(tab), d.Find<TabView>("EquipmentTabs").Current.Caption());
        if (page is not null)
        {
            Assert.True(IsRinged(d, page));
            d.Click(page);
        }

        Assert.True(IsRinged(d, button));
    }

    // A full gauge rings both sides until one is chosen, and then the attunement that the presses make, so that the ring
    // leads on when the sides go quiet.
    [Fact]
    public void AFullGaugeRingsTheSidesUntilOneIsChosenAndThenTheAttunement()
    {
        using var d = Driver.InMain(Profile.Late, data =>
        {
            data.AtBalance(stage: 3, level: GaugeSystem.FullGauge);
            data.MainQuest_Index = 148;
        }).StopTheFight();
        d.OpenMenu(Menu.Weapon).Click("PopUI/균형_조율");
        (bool, bool, bool) Rings() => (IsRinged(d, "Chaos"), IsRinged(d, "Order"), IsRinged(d, "GradeUp"));
        Assert.Equal((true, true, false), Rings());

        d.Click("Order");
        Assert.Equal((false, false, true), Rings());
    }

    [Fact]
    public void AnEvolutionHoldsThePlayerAndHappensOnceEvenIfTheScreenIsTakenAway()
    {
        using var d = Open(Profile.Late, data => data.AtEther(), Ether);
        var screens = d.Game.Main.Screens;
        d.Data.MagicStone = 0;

        d.ClickAll("Evolve", "Evolve", Element).Back();
        Assert.IsType<WeaponUI>(screens.Current);
        screens.Open<BlankScreen>();
        screens.Open<WeaponUI>();
        d.Click("Evolve");
        screens.Open<BlankScreen>();
        Assert.Equal(0, d.Data.EtherGrade);

        d.Wait(2 * ShakeSeconds);
        Assert.Equal((1, 313_962_482.0), (d.Data.EtherGrade, d.Data.MagicStone));
    }

    [Fact]
    public void AnEndlessPressBuysUpToAHundredLevelsAndNeverRepeats()
    {
        using var d = Open(Profile.Late, data => data.AtBalance(stage: 20, tunings: 25), Balance);
        double magicStones = d.Data.MagicStone;

        d.Data.BalanceStone = 500_100 + 500_110 + 500_119;
        d.Click("LevelUp");
        Assert.Equal((2, 500_119.0, magicStones), (d.Data.BalanceLevel, d.Data.BalanceStone, d.Data.MagicStone));

        d.Data.BalanceStone = 1e9;
        d.Hold(d.Button("LevelUp"), frames: 100);
        Assert.Equal(102, d.Data.BalanceLevel);
    }

    // The last stage's evolution page keeps the gauge until the stage is full: the soul binding's first step waits on the
    // last volume's learnings, and the screen opens on it.
    [Theory]
    [InlineData(Book, "PopUI/균형_진화", "PopUI/마법서_습득완료", 212, true)]
    [InlineData(Book, "PopUI/균형_진화", "PopUI/마법서_습득완료", 250, false)]
    [InlineData(Soul, "PopUI/영혼결속_영혼결속", "PopUI/영혼결속_결속강화단계", 100, true)]
    public void TheLastStageShowsHowFarItHasComeUntilItIsFull(string tab, string page, string wordsKey, int grades, bool shown)
    {
        using var d = Open(Profile.Late, data =>
        {
            if (tab == Soul)
            {
                data.AtSoul(soul: 3, bonds: grades);
                return;
            }

            data.AtBook(volume: 5, readings: grades);
            data.MainQuest_Index = 190;
        }, tab, page);

        Assert.Equal(shown, d.Texts().Contains(d.Loop.Localizer.Format(wordsKey, grades, 250)));
    }

    // Past the last stage the levels have no cap: the full gauge counts them rather than reading "300%".
    [Theory]
    [InlineData(Balance, "PopUI/균형_조율", "PopUI/균형_조율게이지", "PopUI/균형_무한레벨업")]
    [InlineData(Book, "PopUI/마법서_해석", "PopUI/마법서_해석진행도", "PopUI/마법서_무한레벨업")]
    public void AnEndlessGaugeCountsItsLevels(string tab, string page, string gaugeKey, string endlessKey)
    {
        using var d = Open(Profile.Late, data =>
        {
            data.AtBook(volume: 5, readings: 250);
            (data.BalanceStone, data.AncPaper) = (1e12, 1e12);
        }, tab, page);

        d.ClickTimes("LevelUp", 3);
        var texts = d.Texts();
        Assert.Contains($"{d.Loop.Localizer.Get(endlessKey)}: 300", texts);
        Assert.DoesNotContain(d.Loop.Localizer.Format(gaugeKey, "300"), texts);
    }

    [Fact]
    public void RetuningAsksOnceAndEndsWithTheLastPointAndEnhancingTestsThePriceBeforeTheCap()
    {
        using var d = Open(Profile.Late, data => data.AtBalance(stage: 2), Balance, "PopUI/균형_질서와혼돈");
        var data = d.Data;
        (data.BalanceChaos, data.BalanceOrder, data.AbilityPoint) = (2, 23, 5_000);

        d.ClickAll("Ui_ArrowRight", "Retune", "Retune");
        Assert.Equal(2, data.BalanceChaos);
        d.ClickTimes("Retune", 3).AssertToast("PopUI/균형_조율이전선택");
        Assert.Equal((0, 25, 3_000), (data.BalanceChaos, data.BalanceOrder, data.AbilityPoint));

        (data.BalanceAbilityGrade, data.DimensionPiece) = (49, 1_380);
        d.Click("PopUI/균형_조율강화").ClickTimes("EnhanceTuning", 4).AssertToast("PopUI/아티팩트_차조부족");
        data.DimensionPiece = 9_999;
        d.ClickTimes("EnhanceTuning", 3).AssertToast("PopUI/균형_조율강화불가능");
        Assert.Equal((50, 9_999.0), (data.BalanceAbilityGrade, data.DimensionPiece));
    }

    // The order and chaos effects are grouped as the bonus rows above them, where units would leave four bare digits.
    [Fact]
    public void TheOrderAndChaosEffectsAreGroupedAsTheBonusesAboveThem()
    {
        using var d = Open(
            Profile.Late, data => data.AtBalance(stage: 4, tunings: 9), Balance, "PopUI/균형_질서와혼돈", "Ui_ArrowRight");
        string shown = string.Join('\n', d.Texts().Select(TextBlock.StripTags));
        Assert.Contains("+6,720%", shown, StringComparison.Ordinal);
        Assert.Contains("+5,600 – 7,840%", shown, StringComparison.Ordinal);
    }

    // Every piece of every soul names itself in one line on its card, in every language ("Kaus Tangan Bintang",
    // "Couronne vespérale", "Áo Choàng Chiều Tà"), in the bold type of the other card names: at their full size in Korean and
    // English, and nowhere shrunk far below it.
    [Fact]
    public void EverySoulPieceIsNamedInOneLineInTheCardNamesTypeInEveryLanguage()
    {
        using var d = Open(Profile.Late, data => data.AtSoul(soul: 3, bonds: 99), Soul, "PopUI/영혼결속_영혼장비");
        var souls = d.Shown<TabView>()[^1];
        const float NearlyItsSize = 0.9f;
        IEnumerable<string> Faults(Language language, int soul)
        {
            souls.Select(soul);
            d.Host.Frames();
            float least = Theme.Body.Size * (language == Language.Korean || language == Language.English ? 1 : NearlyItsSize);
            foreach (var name in from card in d.Shown<ItemCard>(souls.Page) select card.Content.Children.OfType<Label>().First())
            {
                if (name.InkBounds.Height > name.Style.Size * 1.5f)
                    yield return $"\"{name.Text}\" folds in {name.Size.Width:0} px";
                if (!name.Style.Bold || name.FittedSize < least)
                    yield return $"\"{name.Text}\" stands at {name.FittedSize} px, bold {name.Style.Bold}";
            }
        }

        Assert.Equal(3, souls.Count);
        Assert.Empty(EveryLanguage.Faults(d, language => [.. Enumerable.Range(0, souls.Count).SelectMany(soul => Faults(language, soul))]));
    }

    [Fact]
    public void AnalysesAndPiecesWaitForTheirMilestonesAndALookComesOffAgain()
    {
        using var d = Open(Profile.Late, data => data.AtSoul(soul: 1, bonds: 99), Soul, "PopUI/영혼결속_영혼장비");
        var data = d.Data;
        data.DimensionPiece = 10_000;

        d.ClickTimes("UnlockPiece", 2).AssertToast("PopUI/영혼결속_장비해금조건미달", Ambient.T("PopUI/영혼결속_영혼의결속1"), 100);
        d.ClickAll("PopUI/영혼결속_영혼관리", "PopUI/에테르_의상외형착용");
        Assert.Equal(71, data.Chr_SelectRobeCosIndex);
        d.Click("PopUI/에테르_의상외형해제");
        Assert.Equal(25, data.Chr_SelectRobeCosIndex);

        d.ClickAll(Book, "PopUI/마법서_심층분석");
        data.AncReaded = 9;
        d.ClickTimes("Analyse", 2).AssertToast("PopUI/마법서_심층분석조건미달", 5, 10);
        Assert.Equal((1, 1, 5_600.0), (data.SoulWeapone[1], data.AncDeepRead[5], data.DimensionPiece));
    }

    // The abilities passed over are listed as the language lists.
    [Theory]
    [InlineData("English", "3, 15, 18")]
    [InlineData("Japanese", "3、15、18")]
    public void EnhancingEtherAbilitiesRaisesThoseAtTheirLastLevel(string language, string passedOver)
    {
        using var d = Open(Profile.Late, data => data.AtEther(grade: 15), Ether, "PopUI/에테르_어빌리티");
        (d.Data.EtherCrystal, d.Data.DimensionPiece) = (BigNumber.Pow(10, 100), 250);
        Language.All.Single(known => known.Name == language).Apply();

        d.Click("EnhanceAbilities");

        Assert.Equal((0.0, 14.0, 12.0), (d.Data.DimensionPiece, EtherAbilities.Held(d.Data, 1), EtherAbilities.Held(d.Data, 3)));
        Assert.Contains(Ambient.T("PopUI/에테르_어빌리티강화설명", passedOver), d.Texts());
    }

    // A look card gives its ability at the last level. Where an "up to" would clash with the word before the figure ("de
    // jusqu'à", "un hasta", "sebesar hingga"), and in both Chinese scripts, the language says so before the sentence, which
    // goes on in lower case. Where the "up to" opens the sentence, as beside a chance, it takes the sentence's capital.
    [Theory]
    [InlineData("English", "Raises Ether drops by up to ")]
    [InlineData("French", "\nAu niveau max, augmente les gains d'Éther de 12\u202F%.")]
    [InlineData("French", "\nAu niveau max, 50\u202F% de chances qu'Éclat de flamme")]
    [InlineData("Spanish", "\nAl nivel máximo, aumenta el botín de Éter un 12%.")]
    [InlineData("Indonesian", "\nDi level maks, menaikkan jatuhan Ether sebesar 12%.")]
    [InlineData("German", "\nBis zu 12\u202F% Chance")]
    [InlineData("German", "Erhöht die Magiesteine um bis zu ")]
    [InlineData("Vietnamese", "\nTối đa 12% cơ hội")]
    [InlineData("Japanese", "エーテル獲得量が最大")]
    [InlineData("Chinese (Simplified)", "满级时，以太获取量提高 ")]
    [InlineData("Chinese (Traditional)", "滿級時，乙太獲得量提高 ")]
    public void ALookCardGivesItsAbilityAtTheLastLevel(string language, string firstAbility)
    {
        using var d = Open(Profile.Late, data => data.AtEther(grade: 40), Ether, "PopUI/에테르_관리");
        Language.All.Single(known => known.Name == language).Apply();
        d.Wait(0.1);

        var texts = d.Texts();
        Assert.Contains(texts, text => text.Contains(firstAbility, StringComparison.Ordinal));
        Assert.DoesNotContain(texts, text => text.Contains(" 最高", StringComparison.Ordinal));
    }

    // The marked page of looks opens on the look that an evolution has just brought, however far down its list.
    [Theory]
    [InlineData(Ether, "PopUI/에테르_관리", "PopUI/에테르_단계25")]
    [InlineData(Balance, "PopUI/균형_관리", "PopUI/균형_균형의선각자6")]
    public void TheLooksPageOpensOnTheLookThatAnEvolutionBrought(string tab, string looks, string newLook)
    {
        using var d = Open(Profile.Late, data =>
        {
            if (tab == Ether)
                data.AtEther(grade: 24, level: 500);
            else
                data.AtBalance(stage: 5, tunings: 25);
        }, tab);

        d.Click("Evolve").Wait(ShakeSeconds).Click(looks).Wait(0.1);

        var name = d.Shown<Label>().Single(label => label.Text == Ambient.T(newLook));
        var view = name.Ancestor<ScrollView>()!.ScreenBounds;
        Assert.True(view.Contains(name.ScreenBounds), $"{name.ScreenBounds} out of {view}");
    }

    private static bool IsRinged(Driver driver, string button) => driver.Shown<HintGlow>(driver.Button(button)).Count > 0;

    private sealed record Row(
        int Log, Action<Data_MG> AtGate, Func<Data_MG, EvolvingSystem> Of, string LevelPage, Action<Data_MG> NearTheEnd);
}
