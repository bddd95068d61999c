using System.Text.RegularExpressions;
using Lunabel.Core.Quests;
using Lunabel.Core.Store;
using Lunabel.Engine.Drawing.Particles;
using Lunabel.Engine.Text;
using Lunabel.Game.Services;
using Lunabel.Game.Tests.UI.Common;
using Lunabel.Game.UI.Quests;
using Lunabel.Rig.Bot;
using Lunabel.Rig.Shots;
using static Lunabel.Game.Ambient;

namespace Lunabel.Game.Tests.UI.Quests;

public sealed class QuestScreenTests
{
    private const string MainTab = "PopUI/퀘스트_메인", DailyTab = "PopUI/퀘스트_일일", RepeatTab = "PopUI/퀘스트_일반", Unfinished = "PopUI/퀘스트_클리어조건부족";

    [Fact]
    public void FiveKillsPayAThousandGoldAndOpenStep2()
    {
        using var d = Driver.InMain();
        d.WaitUntil(() => d.Data.MainQuest_Rate >= 5, withinSeconds: 90);
        d.StopTheFight().Click(d.Find<MainQuestTracker>());
        var gold = d.Data.Gold;

        d.Click("ClaimMain").Back().Wait(2);

        Assert.Equal(gold + 1000, d.Data.Gold);
        Assert.Equal((2, 0), (d.Saved.MainQuest_Index, d.Saved.MainQuest_Rate));
        Assert.Contains(T("Quest/퀘스트_메인_성장단계달성", 10), d.Texts(d.Find<MainQuestTracker>()));
        Assert.Equal(["Type2=1&Amount1=1&Amount2=0"], QuestLogs(d));
    }

    [Fact]
    public void Step12PassesAtBestStage11AndADoubleClickClaimsOneStep()
    {
        using var d = Open(data => (data.MainQuest_Index, data.MaxStage, data.Chr_Grade) = (12, 10, 25));
        d.Click("ClaimMain");
        Assert.Equal((12, T(Unfinished)), (d.Data.MainQuest_Index, d.Toast));

        d.Data.MaxStage = 11;
        d.Wait(0.6).Click("ClaimMain").Click("ClaimMain");
        Assert.Equal(13, d.Data.MainQuest_Index);
    }

    [Theory]
    [InlineData(12, 5, 0, "1-5 / 1-10↑")]
    [InlineData(12, 23, 0, "1-23 / 1-10↑")]
    [InlineData(12, 110, 0, "2-10 / 1-10↑")]
    [InlineData(1, 1, 20, "5 / 5")]
    public void AStagePassedReadsWhereSheStandsWhileACountPastItsGoalReadsAsMet(int step, int best, int rate, string words)
    {
        using var d = Open(data => (data.MainQuest_Index, data.MaxStage, data.SelectStage, data.MainQuest_Rate) = (step, best, best, rate));
        Assert.Contains(words, d.Texts());
    }

    [Fact]
    public void TheTrackerNamesTheStepWithoutProgressAndTheLastStepHasNothingToClaim()
    {
        using var d = Driver.InMain(Profile.Fresh, data => (data.MainQuest_Index, data.MaxStage) = (26, 57)).StopTheFight();
        var tracker = d.Find<MainQuestTracker>();
        Assert.Equal([T("Quest/퀘스트_메인퀘스트") + " 26", T("Quest/퀘스트_메인_스테이지달성", "1-100")], d.Texts(tracker));
        Assert.Contains(T("Quest/퀘스트_메인_스테이지달성보스", "1-100"), d.OpenMenu(Menu.Quest).Texts());

        d.Back().Data.MainQuest_Index = 99;
        Assert.NotEmpty(d.Wait(0.1).Shown<ParticleEffect>(tracker));
        d.Data.MainQuest_Index = 100;
        Assert.Empty(d.Wait(0.1).Shown<ParticleEffect>(tracker));

        d.Data.MainQuest_Index = 205;
        Assert.Contains(T("Quest/퀘스트_메인_마지막"), d.Wait(0.1).Texts(tracker));
        Assert.Equal("Title_Checkbox_On", MainQuestTexts.Icon);
        Assert.Empty(d.Click(tracker).Buttons("ClaimMain"));
        Assert.Null(d.Data.ClaimMainQuest());
    }

    // A goal to pass fills its bar from where the last step of its measure left off, or from the first stage or floor: the step
    // of 6-100 after the one of 5-100 starts empty at 6-1, and the border's first floor is empty until it is crossed.
    [Theory]
    [InlineData(60, 509, 0, 0.08)]
    [InlineData(60, 551, 0, 0.5)]
    [InlineData(12, 6, 0, 0.5)]
    [InlineData(26, 61, 0, 0.5)]
    [InlineData(61, 1, 0, 0)]
    [InlineData(1, 1, 3, 0.6)]
    public void AGoalToPassFillsItsBarFromTheGoalBefore(int step, int best, int rate, double filled)
    {
        using var d = Open(data => (data.MainQuest_Index, data.MaxStage, data.SelectStage, data.LineStage, data.MainQuest_Rate) =
            (step, best, best, 0, rate));
        var goal = MainQuest.Steps[step - 1].Goal;
        string target = $" / {MainQuestTexts.Figure(goal, goal.Target)}";
        var bar = Assert.Single(d.Shown<ProgressBar>(), bar => d.Texts(bar).Any(words => words.Contains(target)));
        Assert.Equal(filled, bar.Value, 2);
    }

    [Theory]
    [InlineData(14, DailyTab, RepeatTab)]
    [InlineData(15, RepeatTab, DailyTab)]
    public void LookingAtAListFinishesOnlyItsOwnStep(int step, string asked, string other)
    {
        using var d = Open(data => data.MainQuest_Index = step);
        Assert.False(d.Click(other).Data.MainQuest_Check());
        Assert.True(d.Click(asked).Data.MainQuest_Check());
    }

    [Theory]
    [InlineData("Korean")]
    [InlineData("English")]
    public void EveryStepHasTextsAndPicturesThatFit(string language)
    {
        using var d = Driver.InMain(options: new DriverOptions { Language = language }).StopTheFight();
        IEnumerable<string> FaultsOfAllSteps() => Enumerable.Range(1, MainQuest.Steps.Count + 1).SelectMany(step =>
        {
            d.Data.MainQuest_Index = step;
            return ScreenChecks.Faults(d).Select(fault => $"{step}: {fault}");
        });

        Assert.Empty(FaultsOfAllSteps());
        d.OpenMenu(Menu.Quest).Wait(0.3);
        Assert.Empty(FaultsOfAllSteps());
    }

    [Fact]
    public void EveryStepKnowsTheScreenItIsDoneOn() =>
        Assert.All(MainQuest.Steps, step => Assert.True(MainQuestPlaces.Knows(step.Goal), $"Step {step.Number}"));

    [Fact]
    public void EveryArrowOfTheMainPanelPointsWhereItsStepIsDone()
    {
        var arrows = Enum.GetValues<Menu>().Select(menu => (Face: (MenuFace)MenuTable.Of(menu), Behind: new[] { menu }))
            .Concat(MenuGroup.All.Select(group => (Face: (MenuFace)group, Behind: group.Tabs.ToArray())));
        var astray = arrows.SelectMany(arrow => arrow.Face.GuideSteps
            .Where(step => MainQuestPlaces.Of(MainQuest.Steps[step - 1]) is not { } place || !arrow.Behind.Contains(place))
            .Select(step => $"{arrow.Face.Name} at step {step}"));
        Assert.Empty(astray);
    }

    // A group's arrow leads into its tray, and there the tab of the step must be pointed out too, or the trail ends at the tray.
    [Fact]
    public void EveryStepThatAGroupPointsOutIsPointedOutAgainOnTheTabWhereItIsDone()
    {
        var lost = from grouped in MenuGroup.All
                   from step in grouped.GuideSteps
                   let place = MainQuestPlaces.Of(MainQuest.Steps[step - 1])
                   where place is { } tab && grouped.Tabs.Contains(tab) && !MenuTable.Of(tab).GuideSteps.Contains(step)
                   select $"{grouped.Name} at step {step}";
        Assert.Empty(lost);
    }

    [Theory]
    [InlineData("Korean", "버프 아이콘", "이름표", "스테이지 {0}", "월드 보스", "마물의 둥지", "차원의 경계", "마물 군단")]
    [InlineData("English", "buff icons", "name plate", "stage {0}", "shop")]
    [InlineData("Japanese", "バフアイコン", "ネームプレート")]
    public void TheTutorialNamesPlacesByTheirRealCaptions(string language, params string[] withoutCaption)
    {
        var texts = TextTables.Shipped.Of(language);

        var named = MainQuest.Steps
            .SelectMany(step => Regex.Matches(texts[step.Goal.DescriptionKey], @"\[FFDC79\](.*?)\[FFFFFF\]"))
            .SelectMany(highlight => highlight.Groups[1].Value.Split(" › "));

        Assert.Empty(named.Except(texts.Values).Except(withoutCaption));
    }

    // The first step tells a new player which button takes its reward, so it must read as that button does.
    [Fact]
    public void TheFirstStepNamesTheClaimButtonAsItReadsInEveryLanguage()
    {
        var astray = from language in Language.All
                     let texts = TextTables.Shipped.Of(language.Name)
                     let named = Regex.Match(texts[MainQuest.Steps[0].Goal.DescriptionKey], @"\[FFDC79\](.*?)\[FFFFFF\]").Groups[1].Value
                     where named != texts["PopUI/퀘스트_완료하기"]
                     select $"{language.Name}: {named}";
        Assert.Empty(astray);
    }

    // A step or a help that tells the player to press a button writes its caption as one whole word: a longer form of it, or
    // another verb, reads as another button. Scripts that write no spaces between words are left out.
    [Theory]
    [InlineData("Quest/퀘스트_메인_오브합성설명", "PopUI/장비_합성")]
    [InlineData("Quest/퀘스트_메인_의상합성설명", "PopUI/장비_합성")]
    [InlineData("PopUI/장비_기본장비가이드설명", "PopUI/장비_합성")]
    [InlineData("Quest/퀘스트_메인_차원의힘설명", "PopUI/차원의힘_활성화")]
    [InlineData("Quest/퀘스트_메인_영원설명", "PopUI/차원의힘_활성화")]
    public void AGuideNamesTheButtonItSendsThePlayerToAsItReadsInEveryLanguage(string guideKey, string buttonKey)
    {
        var astray = from language in Language.All
                     let texts = TextTables.Shipped.Of(language.Name)
                     let caption = texts[buttonKey]
                     where caption.Any(char.IsAsciiLetter)
                         && !Regex.IsMatch(texts[guideKey], $@"(?<!\p{{L}}){Regex.Escape(caption)}(?!\p{{L}})")
                     select $"{language.Name}: {caption}";
        Assert.Empty(astray);
    }

    // A player stuck on a stage is sent to three menus of the bottom bar: the hint names each as its button reads.
    [Fact]
    public void TheStuckStagesHintNamesItsThreeMenusAsTheirButtonsReadInEveryLanguage()
    {
        string[] menus = ["PopUI/성장_성장", "PopUI/장비_장비", "PopUI/마법_마법"];
        var astray = from language in Language.All
                     let texts = TextTables.Shipped.Of(language.Name)
                     let hint = texts["Quest/퀘스트_메인_스테이지달성설명"]
                     from menu in menus
                     where !hint.Contains(texts[menu], StringComparison.CurrentCultureIgnoreCase)
                     select $"{language.Name}: {texts[menu]}";
        Assert.Empty(astray);
    }

    [Fact]
    public void ADailyQuestPaysOnceEvenWhenItsLogFails()
    {
        using var d = Open(data => data.DailyQuest_Rate[1] = 100).Click(DailyTab);
        d.Transport.Answer("LogWrite", "KeyError");
        double rubies = d.Data.Ruby;

        d.Click("Claim", Row(d, DailyQuests.Kills)).Wait(0.2);
        d.AssertToast("PopUI/타이틀_키에러");
        d.Click("Claim", Row(d, DailyQuests.Kills));

        Assert.Equal((rubies + 3000, T("PopUI/퀘스트_이미완료")), (d.Data.Ruby, d.Toast));
    }

    [Fact]
    public void ARepeatQuestPaysAndRaisesItsGoal()
    {
        using var d = Open(data => data.Chr_Grade = 7).Click(RepeatTab);
        double rubies = d.Data.Ruby;

        d.Click("Claim", Row(d, RepeatQuests.All[1])).Click("Claim", Row(d, RepeatQuests.All[1]));

        Assert.Equal((rubies + 600, 9, T(Unfinished)), (d.Data.Ruby, d.Data.NormalQuest_Goal[2], d.Toast));
        Assert.Equal(["Type2=3&Amount1=2&Amount2=2"], QuestLogs(d));
    }

    [Fact]
    public void ClaimingAllAlsoPaysUnlistedRowsButDoesNotLogThem()
    {
        using var d = Open(data => (data.NormalQuest_Rate[19], data.NormalQuest_Rate[22]) = (25, 5)).Click(RepeatTab);
        double rubies = d.Data.Ruby;

        d.Click("ClaimAll").Wait(1).Click("ClaimAll");

        Assert.Equal((rubies + 35 + 350, T("PopUI/퀘스트_모든일반퀘실패")), (d.Data.Ruby, d.Toast));
        Assert.Equal(["Type2=3&Amount1=22&Amount2=1"], QuestLogs(d));
    }

    [Fact]
    public void ClaimingAllStopsWithTheScreenAndReachesTheLastDailyQuestNextTime()
    {
        using var d = Open(data => DailyQuests.All.Take(6).ToList().ForEach(quest => quest.Advance(data, quest.Target))).Click(DailyTab);

        d.Click("ClaimAll").Back().Wait(2);
        Assert.Equal([1, 0, 0, 0, 0, 0, 0], d.Saved.DailyQuest_Com);

        d.OpenMenu(Menu.Quest).Click("ClaimAll").Wait(1);
        Assert.Equal([1, 1, 1, 1, 1, 1, 1], d.Data.DailyQuest_Com);
    }

    [Fact]
    public void ASeasonMissionSavesAtOnceAndSaysWhenItsMedalsAreHeldBack()
    {
        using var d = Driver.InMain(arrange: data => data.SeventNormalMisison_Now[6] = 500).StopTheFight();
        var texts = new QuestListTexts("PopUI/퀘스트_일일말풍선", "PopUI/퀘스트_모든일일퀘", "PopUI/퀘스트_모든일일퀘실패");
        d.Game.Main.Screens.Open<BlankScreen>().Add(new QuestListPage([.. SeasonMissions.Normal, .. SeasonMissions.Daily], texts));

        d.Click("Claim", Row(d, SeasonMissions.SpiritLevelUps)).Wait(2);

        Assert.Equal((100, T("PopUI/스페셜시즌_퀘완료획득못함")), (d.Saved.GetSeventCoin, d.Toast));
    }

    [Fact]
    public void TheTrackerStaysOffAfterARelaunch()
    {
        using var d = Open(data => data.MainQuest_Index = 2);
        d.Click("PopUI/퀘스트_미리보기").Relaunch();
        d.EnterMain();
        d.CloseGreetings();
        Assert.Empty(d.Shown<MainQuestTracker>());
    }

    // A quest's name shares its line with the bar of its progress: in every language it keeps its type size.
    [Theory]
    [InlineData(DailyTab)]
    [InlineData(RepeatTab)]
    public void EveryQuestsNameKeepsItsTypeSizeInEveryLanguage(string tab)
    {
        using var d = Open(_ => { }).Click(tab).Wait(0.5);
        Assert.Empty(EveryLanguage.Faults(d, _ =>
            from row in d.Shown<QuestLineUI>()
            let name = d.Shown<Engine.Widgets.Label>(row).First(label => label.Text == T(row.Quest.TitleKey))
            where name.FittedSize < name.Style.Size
            select $"{name.Text} {name.FittedSize:0.#}"));
    }

    // A repeat quest's claim names how many goals it pays, hundreds of thousands on a long-played account: the count has its
    // room, so that the caption stands at the size of its neighbours' in every language.
    [Fact]
    public void EveryClaimWithItsCountKeepsItsTypeSizeInEveryLanguage()
    {
        using var d = Driver.InMain(Profile.Late).StopTheFight().OpenMenu(Menu.Quest).Click(RepeatTab).Wait(0.5);
        Assert.Contains(d.Shown<QuestLineUI>(), row => row.Quest.Due(d.Data) >= 100_000);
        Assert.Empty(EveryLanguage.Faults(d, _ =>
            from row in d.Shown<QuestLineUI>()
            from caption in d.Shown<Engine.Widgets.Label>(d.Find<ThemedButton>("Claim", row))
            where caption.FittedSize < caption.Style.Size
            select $"{caption.Text} {caption.FittedSize:0.#}"));
    }

    // The reward's tag holds its currency's name in one line over its count: the French dimension piece folded in two.
    [Theory]
    [InlineData(DailyTab)]
    [InlineData(RepeatTab)]
    public void EveryRewardNameStandsInOneLineInEveryLanguage(string tab)
    {
        using var d = Driver.InMain(Profile.Late).StopTheFight().OpenMenu(Menu.Quest).Click(tab).Wait(0.5);
        Assert.Empty(EveryLanguage.Faults(d, _ =>
            from row in d.Shown<QuestLineUI>()
            let name = d.Shown<Engine.Widgets.Label>(row).Single(label => label.Text == T(row.Quest.Reward.Currency.NameKey))
            where name.InkBounds.Height > name.Style.Size * 1.5f
            select name.Text));
    }

    // The guide stood lower the more lines her words took, as the two stood centred in their room: on the repeat page the
    // English guide 10 px and the Indonesian 30 px below the Korean; then the Indonesian five lines still ran out of her well
    // and took 29 px from under her, and on the daily page the Korean season note's second line took 10; the notes beside their
    // pictures then stood her a pixel and more apart, weighed at the width that each took in the language shown. She keeps one
    // place in every language; on a page with room, every language's words fit in the room above her, short of the well's top
    // (the daily page's note leaves her words only the room that they take).
    [Theory]
    [InlineData(MainTab, true)]
    [InlineData(DailyTab, false)]
    [InlineData(RepeatTab, true)]
    public void TheGuideStandsInOnePlaceWhateverLinesHerWordsTakeInEveryLanguage(string tab, bool roomy)
    {
        using var d = Driver.InMain(Profile.Fresh).StopTheFight().OpenMenu(Menu.Quest).Click(tab).Wait(0.3);
        var tops = new Dictionary<string, float>();
        Assert.Empty(EveryLanguage.Faults(d, language =>
        {
            var column = d.Shown<GuideColumn>().Single();
            tops[language.Name] = d.Shown<Engine.Widgets.Picture>(column).Single(picture => picture.Art == "Guide").ScreenBounds.Top;
            float words = d.Shown<SpeechBubble>(column).Single().ScreenBounds.Top;
            return roomy && words <= column.ScreenBounds.Top + column.Padding.Top + 1 ? ["her words reach the well's top"] : [];
        }));

        float korean = tops[Language.Korean.Name];
        Assert.All(tops, top => Assert.True(
            Math.Abs(top.Value - korean) <= 0.5f, $"{top.Key}: the guide stands at {top.Value}, in Korean at {korean}"));
    }

    private static Driver Open(Action<Data_MG> arrange) => Driver.InMain(Profile.Fresh, arrange).StopTheFight().OpenMenu(Menu.Quest);

    private static QuestLineUI Row(Driver driver, QuestLine quest) => driver.Shown<QuestLineUI>().Single(row => row.Quest == quest);

    private static IEnumerable<string> QuestLogs(Driver driver) => driver.Transport.Sent
        .Select(call => call.Url.Split(["&Type1=4&", "&Key="], StringSplitOptions.None))
        .Where(parts => parts.Length == 3)
        .Select(parts => parts[1]);
}
