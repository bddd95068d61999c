/*
 * Runs a fixed track of rewards, where a coin buys the next step and an advert can earn a coin.
 * RelaySummon holds the rules and changes the player's data; the page shows its answers and reacts
 * to what it returns. Draw and EarnCoin share one pattern: ask RelaySummon, stop if it declines,
 * then give the toast and sound and request a save through the shared PendingSave. A step's number
 * ties together its card, its flash and its toast key.
 */
using Lunabel.Core.Events;

namespace Lunabel.Game.UI.Events.Board;

/// <summary>The relay summon: eight rewards in a ring, one event coin a step. What is drawn here is saved once, on leaving.</summary>
internal sealed class RelayPage : ShowcasePage
{
    /// <summary>
    /// Eight steps in rows of four make two rows.
    /// </summary>
    private const int Columns = 4;
    private const string AdvertLog = "ad_eventrelay";

    /// <summary>What a draw of each step of the track says, with the amount.</summary>
    private static readonly string[] DrawnKeys =
    [.. new[] { "루비", "던전열쇠", "차원의열쇠", "차원의조각", "어빌리티포인트", "마법소환권", "빛바랜명예훈장", "사냥꾼의훈장" }.Select(name => "PopUI/골라뽑기_" + name)];

    /// <summary>
    /// Filled by Card as the cards are built, so that the index is the step.
    /// </summary>
    private readonly List<UpgradeFlash> _flashes = [];
    private readonly PendingSave _save;

    public RelayPage(PendingSave save)
    {
        _save = save;
        // The list is built at once and in track order, which fills _flashes before any draw can
        // use it.
        List<ItemCard> cards = [.. RelaySummon.Track.Select((reward, step) => Card(reward, step))];

        // The price is null once the track is over, and the gate then gives the reason.
        var draw = new CostButton("PopUI/이벤트_뽑기", () => RelaySummon.IsOver(Data) ? null : RelaySummon.Price, Draw)
        {
            Name = "Draw",
            Gate = new Gate(() => !RelaySummon.IsOver(Data), "PopUI/이벤트_릴레이뽑기최대"),
            HintWhen = () => !RelaySummon.IsOver(Data) && Data.EventSummonTry >= 1,
        };
        var advert =
            new AdvertButton(AdvertCaption, () => RelaySummon.AdvertCoinDue(Data), EarnCoin) { Name = "AdvertCoin", Compact = true };
        var showcase = new Showcase(
            new Spotlight(new Picture("Goods_EventCoin", 130), Theme.Gold) { Grow = 1 },
            () => T("PopUI/이벤트_이벤트릴레이뽑기"),
            new Label(() => T("PopUI/수집_재화보유량", Grouped(Data.EventSummonTry)), Theme.Heading.Centered),
            new Label(State, Theme.Caption.Centered.Wrapped),
            draw,
            advert)
        {
            Subtitle = () => Figures.Count(Data.EventSummonCount, RelaySummon.Draws),
        };
        var ring = new Panel(Theme.Well, new Grid(Columns, cards) { Gap = 12, Justify = Align.Center, Anchor = Anchor.Center })
        {
            Grow = 1,
            Padding = 12,
        };
        AddRange(showcase, ring);
    }

    /// <summary>
    /// The end of the track is tested first, so a player who has finished it without coins is not
    /// told to earn more.
    /// </summary>
    private static string State() =>
        RelaySummon.IsOver(Data) ? T("PopUI/이벤트_릴레이뽑기최대")
        : Data.EventSummonTry < 1 ? T("PopUI/이벤트_이벤트코인획득안내")
        : T("PopUI/이벤트_릴레이뽑기해");

    private static string AdvertCaption() => RelaySummon.IsOver(Data)
        ? "MAX"
        : Figures.Counted(T("PopUI/상점_획득하기"), Data.AdReward_EventSummon, RelaySummon.DailyAdvertCoins);

    /// <summary>
    /// Also appends to _flashes, so it must run exactly once for each step, in order.
    /// </summary>
    private ItemCard Card(Reward reward, int step)
    {
        var amount = new Label(() => "×" + reward.Currency.Format(reward.Amount), Theme.Body.Centered) { BindColor = () => Theme.Gold };
        var card = new ItemCard(new ItemSlot(() => reward.Currency.Icon), () => T(reward.Currency.NameKey), amount)
        {
            // The mark also needs the track to be unfinished, so no card stays marked after the
            // last draw.
            ChosenWhen = () => RelaySummon.Next(Data) == step && !RelaySummon.IsOver(Data),
        };
        card.MakeEven();
        _flashes.Add(card.Add(new UpgradeFlash()));
        return card;
    }

    private void Draw()
    {
        // Read before the draw, so that it names the step being paid and not the one after it. It
        // indexes DrawnKeys and _flashes, which therefore need an entry for each step of the
        // track.
        int step = RelaySummon.Next(Data);
        if (RelaySummon.Draw(Data) is not { } reward)
            return;

        Toast(T(DrawnKeys[step], reward.Currency.Format(reward.Amount)));
        Play(UiSound.Buy);
        _flashes[step].Small();
        _save.Request();
    }

    private void EarnCoin()
    {
        // A refused coin leaves no toast, no log entry and no save request.
        if (!RelaySummon.EarnAdvertCoin(Data))
            return;

        Toast(T("PopUI/이벤트_이벤트코인획득"));
        Play(UiSound.RewardGet);
        App.Support.LogEvent(AdvertLog);
        _save.Request();
    }
}
