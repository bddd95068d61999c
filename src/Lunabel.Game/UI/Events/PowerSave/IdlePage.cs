/*
 * Lays out the power save screen: a header with time and battery, the battle beside balances and
 * gains, and the slider that blanks the screen or leaves. Most values are passed as functions, so
 * they are read again while the page lives rather than fixed when it is made. IdleUI makes a new
 * page at each showing, which restarts the elapsed time, and clears IdleGains just before.
 */
using Lunabel.Core.Battle.Modes;
using Lunabel.Game.Battle.Stages;
using Lunabel.Game.Services;
using Lunabel.Game.UI.Common.Mage;

namespace Lunabel.Game.UI.Events.PowerSave;

/// <summary>What power save shows, from the moment when the page is made.</summary>
internal sealed class IdlePage : Column
{

    private static readonly Currency[] Balances =
    [
        Currency.Gold, Currency.MagicStone, Currency.SpiritStone, Currency.TransStone, Currency.DungeonKey, Currency.DimensionKey,
        Currency.ExploreKey, Currency.HellScroll,
    ];

    /// <summary>
    /// Set once in the constructor; Elapsed counts from here.
    /// </summary>
    private readonly DateTimeOffset _enterTime;

    public IdlePage(Action blank, Action leave)
    {
        (_enterTime, Padding, Gap) = (Loop.Services.Clock.GetUtcNow(), new Insets(36, 20, 36, 24), 14);
        // The captions stand on the side of the end that they explain: blanking on the left,
        // leaving on the right. Keep them in step with the order of the slider's two actions.
        var switches = new Row(
            new Column(
                new Label("PopUI/절전_번인방지", Theme.Heading.Right),
                new Label("PopUI/절전_번인방지설명", Theme.Caption.Right))
            { Grow = 1, Gap = 0 },
            new Column(new TwoWaySlider(blank, leave), new Label("PopUI/절전_밀어서동작", Theme.Caption.Centered)) { Width = 480, Gap = 2 },
            new Label("PopUI/절전_절전해제", Theme.Heading.In(Theme.Gold)) { Grow = 1, Margin = new Insets(0, 0, 0, 22) })
        { Gap = 20 };
        AddRange(Header(), new Row(Battle(), new Column(Purse(), Gains()) { Grow = 1, Gap = 16 }) { Grow = 1, Gap = 16 }, switches);
    }

    /// <summary>
    /// The mode and stage now being fought. The order of the cases matters: deep stages are a
    /// ladder too, so they must come before the plain ladder, which would otherwise take them. A
    /// mode off the ladder is named by its repeat entry, and without one both texts stay empty.
    /// </summary>
    private static (string Mode, string Stage) Fight => App.Main.Battle.Rules switch
    {
        { IsLadder: true } when Data.IsInDeepStages => (T("PopUI/스테이지_심층"), StageNames.Short(Data.HellSelectStage)),
        { IsLadder: true } => (T(Data.IsInHotTime ? "PopUI/정보_핫타임" : "PopUI/정보_스테이지"), StageNames.Short(Data.SelectStage)),
        { Entry.Repeat: { } repeat } rules => (Titled(rules, repeat.Title), Plain(repeat.Stage(Data))),
        _ => ("", ""),
    };

    /// <summary>
    /// Modes fought in areas also name the chosen area after a dash; the rest show the title alone.
    /// </summary>
    private static string Titled(ModeRules rules, string titleKey) =>
        rules.InAreas ? $"{T(titleKey)} - {StageNames.ExploreArea(Data.SelectExploreArea)}" : T(titleKey);

    private TimeSpan Elapsed => Loop.Services.Clock.GetUtcNow() - _enterTime;

    private static Panel Battle() => new(Theme.NightWell, new Column(
        new WalkRing { Grow = 1, Children = [new PuppetView(() => MageLook.Of(Data).Figure, "Move") { Side = 230 }] },
        new Label(() => Fight.Mode, Theme.Line.In(Theme.Quiet).Centered),
        new Label(() => Fight.Stage, Theme.Large.In(Theme.Gold).Centered),
        new StatRow("PopUI/절전_처치", () => Grouped(Data.Idle_KillCount)) { Icon = "Status_Kills", Margin = new Insets(0, 8, 0, 0) })
    { Gap = 0 })
    { Width = 380, Padding = 16 };

    /// <summary>
    /// The pill for hell scrolls shows only in the deep stages. The test runs again while the page
    /// is open, so the pill follows a change of stage.
    /// </summary>
    private static Panel Purse() => new(Theme.NightWell, new Grid(4, Balances.Select(currency => new BalancePill(currency)
    {
        Width = null,
        VisibleWhen = () => currency != Currency.HellScroll || App.Main.Battle.IsInDeepStages,
    })))
    { Padding = 16 };

    /// <summary>
    /// The label stands in the same place as the list and shows only while Prizes yields nothing,
    /// so the two never appear filled together.
    /// </summary>
    private static Section Gains() => new("PopUI/절전_획득한아이템", new Widget(
        new ScrollView(new RewardList(5, IdleGains.Prizes) { Anchor = Anchor.TopEdge, Justify = Align.Start }),
        new Label("PopUI/절전_아직없음", Theme.Line.In(Theme.Quiet).Centered) { VisibleWhen = () => !IdleGains.Prizes().Any() })
    { Grow = 1 })
    { Style = Theme.NightWell, Grow = 1 };

    /// <summary>
    /// The battery level is a fraction from 0 to 1, and the cast drops the rest: 0.755 is shown as
    /// 75 percent.
    /// </summary>
    private Row Header() => new(
        new Picture("Menu_PowerSave", 52),
        new Label("PopUI/절전_절전시간", Theme.Heading.In(Theme.Quiet)),
        new Label(() => Durations.ToTheMinute(Elapsed.TotalSeconds), Theme.Title) { Grow = 1 },
        new Bar(Theme.GreenBar, () => DeviceReadings.BatteryLevel) { Width = 46, Height = 22, Anchor = Anchor.Center },
        new Label(() => WithPercent(Grouped((int)(DeviceReadings.BatteryLevel * 100))), Theme.Heading.In(Theme.Quiet)),
        new Label(Binding.OnChange(DeviceReadings.Minute, DeviceReadings.TimeOf), Theme.Display) { Margin = new Insets(20, 0, 0, 0) })
    { Gap = 12 };
}
