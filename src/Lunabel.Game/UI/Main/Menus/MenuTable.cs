/*
 * Maps Menu values to the entries that say how a button looks, when it is offered and what a press
 * must pass. MenuOpeners.Open looks up the row with Of, tests its Gates in order, then the rest
 * and the Lock, awaits Check if there is one, and only then runs Show. The rows are built once, on
 * first use, and hold functions for whatever changes during play, which read Data and the current
 * panel at each call. MenuGroup gathers some of its groups from the same rows, so a change here
 * can reach a group's button too.
 */
using Lunabel.Core.Events;
using Lunabel.Core.Quests;
using Lunabel.Core.Stats.Growth;
using Lunabel.Game.Battle.Stages;
using Lunabel.Game.UI.Accessories;
using Lunabel.Game.UI.Artifacts;
using Lunabel.Game.UI.Attendance;
using Lunabel.Game.UI.Costumes;
using Lunabel.Game.UI.Equipment;
using Lunabel.Game.UI.Equipment.Elements;
using Lunabel.Game.UI.Events.Board;
using Lunabel.Game.UI.Events.Collection;
using Lunabel.Game.UI.Events.Gifts;
using Lunabel.Game.UI.Gems;
using Lunabel.Game.UI.Growth;
using Lunabel.Game.UI.Info;
using Lunabel.Game.UI.Main.Checks;
using Lunabel.Game.UI.Main.Panels;
using Lunabel.Game.UI.Modes.Hub;
using Lunabel.Game.UI.Modes.StageSelect;
using Lunabel.Game.UI.Passes;
using Lunabel.Game.UI.Quests;
using Lunabel.Game.UI.Quests.Titles;
using Lunabel.Game.UI.QuickChange;
using Lunabel.Game.UI.Settings;
using Lunabel.Game.UI.Shop.Mystery;
using Lunabel.Game.UI.Shop.Store;
using Lunabel.Game.UI.Shop.Summons;
using Lunabel.Game.UI.Social.Mail;
using Lunabel.Game.UI.Social.Ranking;
using Lunabel.Game.UI.Spells;
using Lunabel.Game.UI.Spirit;

namespace Lunabel.Game.UI.Main.Menus;

/// <summary>Every opener of the main panel. A screen is plugged in by putting <c>Opens&lt;TheScreen&gt;</c> in its row.</summary>
public static class MenuTable
{
    /// <summary>The best stage from which the player meets the others: ranking, passes and the collection event.</summary>
    public const int SocialStage = StageReports.FirstRankedStage;

    /// <summary>
    /// Two rows for one Menu make ToDictionary throw, and the whole table then fails to load.
    /// Chatting and Alarm gate on RankingLock.HasEverReleased rather than IsReleased: the lock
    /// first releases after three seconds on show, and a later press on Ranking rewinds it without
    /// shutting those two again. Shop shows a longer path: an accepted press begins one second of
    /// rest and starts the Check, and the screen opens only if the answer is true and no other
    /// screen has opened meanwhile. If the answer takes longer than that second, the button stays
    /// grey until it comes.
    /// </summary>
    private static readonly Dictionary<Menu, MenuEntry> Rows = new MenuEntry[]
    {
        new(Menu.Grow, "Menu_Growth", "PopUI/성장_성장", Opens<GrowUI>)
        {
            // The method itself is stored, not its result: HasDot calls it each time the dot is
            // asked for, so the dot follows Data. This row has no Gates, so IsShut is false and
            // the method alone decides. GuideSteps works the other way: the spread copies the
            // numbers into an array while the table is built, and nothing reads their source
            // again.
            DotWhen = MenuDots.Growth,
            GuideSteps = [.. GrowUI.GuideSteps],
        },
        new(Menu.Weapon, "Menu_Weapon", "PopUI/장비_장비", Opens<WeaponUI>)
        {
            GuideSteps = [6, 7, 8, 9, .. ElementTab.Quests, .. WeaponUI.LaterSteps],
            PointedOutWhen = () => GearSteps.AsksACompose(Data),
        },
        new(Menu.Acc, "Menu_Accessory", "PopUI/장신구_장신구", Opens<AccUI>)
        {
            Gates = [Gate.Stage(FirstStage.Accessories, "PopUI/장신구_이용조건안내")],
            GuideSteps = [AccUI.EnhanceQuest],
        },
        new(Menu.Cos, "Menu_Costume", "PopUI/업적_코스튬", Opens<CosUI>)
        {
            GuideSteps = [CosUI.AbilityQuest],
        },
        new(Menu.Magic, "Menu_Spell", "PopUI/마법_마법", Opens<MagicUI>)
        {
            DotWhen = MenuDots.Spells,
            GuideSteps = [SkillSteps.UpgradeAllStep, MagicUI.TraitStep],
        },
        new(Menu.Preset, "Menu_Preset", "Main/메뉴_프리셋", Opens<PresetUI>),
        new(Menu.SpiritSelect, "Menu_Spirit", "PopUI/정령_정령", Opens<SpiritUI>)
        {
            OfferedWhen = () => Data.MaxStage >= FirstStage.Spirit,
            Gates = [Gate.Stage(FirstStage.Spirit, "PopUI/정령_이용조건안내")],
            DotWhen = MenuDots.Spirit,
            GuideSteps = [.. SpiritUI.GuideSteps],
        },
        new(Menu.Artifact, "Menu_Artifact", "PopUI/아티팩트_아티팩트", Opens<ArtifactUI>)
        {
            Gates = [Gate.Stage(FirstStage.Artifacts, "PopUI/아티팩트_이용조건안내")],
            GuideSteps = [ArtifactDetail.EnhanceQuest],
        },
        new(Menu.Gem, "Menu_Gem", "PopUI/보석_보석", Opens<GemUI>)
        {
            Gates = [Gate.Stage(FirstStage.Gems, "PopUI/보석_이용조건안내")],
        },
        new(Menu.Shop, "Menu_Shop", "PopUI/상점_일반상점", Opens<ShopUI>)
        {
            RestSeconds = 1,
            DotWhen = MenuDots.Shop,
            Check = EntryChecks.Shop_Access_Co,
            GuideSteps = [.. ShopUI.GuideSteps],
        },
        new(Menu.Shop2, "Menu_MysteryShop", "PopUI/신비상점_신비상점", Opens<MysteryShopUI>)
        {
            Gates = [Gate.Stage(FirstStage.MysteryShop, "PopUI/신비상점_이용조건안내")],
            DotWhen = () => Data.Shop2_Reset,
            GuideSteps = [MysteryShopUI.QuestStep],
        },
        new(Menu.Summon, "Menu_Summon", "PopUI/소환_소환", Opens<SummonUI>)
        {
            Check = SummonUI.SummonData_Co,
            DotWhen = SummonUI.TicketsWait,
            GuideSteps = [.. SummonUI.GuideSteps],
            PointedOutWhen = () => GearSteps.AskedSummon(Data) is not null,
        },
        new(Menu.Contents, "Menu_Contents", "ContentsUI/컨텐츠_전투", Opens<ContentsUI>)
        {
            Gates =
            [
                new(() => Data.HotTimeActive == 0, "PopUI/컨텐츠_일반스테로전환"),
                Gate.NoBossChallenge,
            ],
            GuideSteps = [.. ModeRows.All.SelectMany(row => row.GuideSteps)],
            WaitsOnAnotherWhen = () => Data.BossChallenge,
            OfferedWhen = () => App.Main.Battle.IsOnNormalLadder,
        },
        new(Menu.Stage, "Menu_Stage", "Main/메뉴_스테이지", Opens<StageUI>)
        {
            Lock = () => Main.Openers.StageLock,
            GuideSteps = [StageUI.QuestStep],
            PointedOutWhen = StageUI.RepeatHoldsQuest,
            OfferedWhen = () => App.Main.Battle.IsOnNormalLadder || App.Main.Battle.IsInDeepStages,
        },
        new(Menu.Info, "Menu_Info", "Main/메뉴_내정보", Opens<InfoUI>)
        {
            GuideSteps = [InfoUI.QuestStep],
        },
        new(Menu.ItemInfo, "Menu_Holdings", "Main/메뉴_보유재화", Opens<ItemInfoUI>),
        new(Menu.Buff, "Menu_Buff", "Main/메뉴_버프", Opens<BuffUI>)
        {
            GuideSteps = [3],
        },
        new(Menu.Attend, "Menu_Attend", "Main/메뉴_출석", Opens<AttendUI>)
        {
            GuideSteps = [AttendUI.QuestStep],
            DotWhen = () => Main.News.AttendanceWaits,
        },
        new(Menu.Quest, "Menu_Quest", "Main/메뉴_퀘스트", Opens<QuestUI>)
        {
            DotWhen = MenuDots.Quests,
        },
        new(Menu.Achive, "Menu_Title", "Main/메뉴_칭호", Opens<AchiveUI>)
        {
            GuideSteps = [AchiveUI.QuestStep],
        },
        new(Menu.Ranking, "Menu_Ranking", "Main/메뉴_랭킹", Opens<RankingUI>)
        {
            Gates = [Gate.Stage(SocialStage, "PopUI/랭킹_제한")],
            Lock = () => Main.Openers.RankingLock,
            DotWhen = () => Data.RankerReward == 0,
            Check = EntryChecks.Ranking_Access_Co,
        },
        new(Menu.Mail, "Menu_Mail", "Main/메뉴_우편", Opens<MailUI>)
        {
            Lock = () => Main.Openers.MailLock,
            DotWhen = () => Main.News.MailWaits,
            Check = EntryChecks.NoticeMail,
        },
        new(Menu.Setting, "Menu_Setting", "Main/메뉴_설정", Opens<SettingUI>),
        new(Menu.Season, "Menu_SeasonPass", "PopUI/시즌패스_시즌패스", Opens<SeasonUI>)
        {
            Gates = [Gate.Stage(SocialStage, "PopUI/시즌패스_스테이지부족")],
            Check = EntryChecks.Season_Access_Co,
            DotWhen = () => Main.News.SeasonPassWaits,
        },
        new(Menu.SpPass, "Menu_MonthlyPass", "PopUI/월간패스_월간패스", Opens<MonthlyPassUI>)
        {
            Gates = [Gate.Stage(SocialStage, "PopUI/월간패스_스테이지부족")],
            Check = EntryChecks.SpPass_Time_Co,
            DotWhen = () => Main.News.MonthlyPassWaits,
        },
        new(Menu.GrowPass, "Menu_GrowthPass", "PopUI/메뉴_성장단계패스", Opens<GrowPass2UI>)
        {
            DotWhen = () => Data.GrowthPassWaits(),
            GuideSteps = [.. GrowPass2UI.GuideSteps],
        },
        new(Menu.StagePass, "Menu_StagePass", "PopUI/메뉴_성장패스", Opens<GrowPassUI>)
        {
            Gates = [Gate.Stage(FirstStage.StagePass, "PopUI/스테이지패스_이용조건안내")],
            DotWhen = () => Data.StagePassWaits(),
            GuideSteps = [.. GrowPassUI.GuideSteps],
        },
        new(Menu.PlayTimeGift, "Menu_PlayTimeGift", "Main/메뉴_플레이선물", Opens<PlayTimeGiftUI>)
        {
            DotWhen = () => Data.PlayTimeGiftWaits(),
        },
        new(Menu.EventSelect, "Menu_Event", "Main/메뉴_이벤트", Opens<EventSelectUI>)
        {
            Check = EntryChecks.SpecialSeason_Access_Co,
            DotWhen = () => Data.PickOrRelayWaits() || Main.News.SpecialSeasonWaits,
        },
        new(Menu.Collect, "Menu_Collect", "Main/메뉴_수집이벤트", Opens<CollectEventUI>)
        {
            OfferedWhen = () => Data.MaxStage >= SocialStage,
            Gates = [Gate.Stage(SocialStage, "PopUI/수집_스테이지부족")],
            RestSeconds = 1,
            Check = EntryChecks.Collect_Access_Co,
            DotWhen = () => Main.News.CollectionEventWaits,
        },
        new(Menu.Chatting, "Menu_Chat", "Main/메뉴_채팅", () => Main.ToggleChat())
        {
            Gates = [new(() => Main.Openers.RankingLock.HasEverReleased, "PopUI/채팅_준비중")],
            OfferedWhen = () => Data.IsKoreanEdition || App.Service.IsShowChatting(),
        },
        new(Menu.Alarm, "Menu_Alarm", "Main/메뉴_알림", () => Main.ToggleAlarms())
        {
            Gates = [new(() => Main.Openers.RankingLock.HasEverReleased, "PopUI/알람_알람준비")],
            DotWhen = () => Main.News.Alarms.Count > 0,
        },
        new(Menu.Bubble, "Ui_Help", "Main/메뉴_가이드", Opens<BubbleUI>),
    }.ToDictionary(entry => entry.Menu);

    /// <summary>
    /// Has to stay a property that is read at each use. The constructor of MainUI already asks for
    /// rows, through MenuButton.Small, before MainScene has assigned Panel, so a static field
    /// filled along with the table would keep null. For the same reason the rows may use this only
    /// inside lambdas, as Lock, DotWhen and the chat's and alerts' Show do, and not in a value
    /// worked out while the table is built.
    /// </summary>
    private static MainUI Main => App.Main.Panel;

    /// <summary>
    /// Throws KeyNotFoundException for a Menu without a row, so a new value needs its row before a
    /// button, a group or MenuOpeners.Open names it. In a gathered group the miss would come while
    /// MenuGroup initialises and take down the other groups with it. Callers get the same entry
    /// each time and may keep it, as those groups do.
    /// </summary>
    public static MenuEntry Of(Menu menu) => Rows[menu];

    /// <summary>
    /// Rows name this as a method, so nothing opens while the table is built. It tests nothing
    /// itself: gates, lock and check are passed in MenuOpeners.Open, and a direct call would skip
    /// them. A show action given to that method runs in place of this one, after the same tests.
    /// Chatting and Alarm do without it, since they toggle a part of the panel instead of opening a
    /// screen.
    /// </summary>
    private static void Opens<TScreen>() where TScreen : Screen, new() => App.Main.Screens.Open<TScreen>();
}
