/*
 * Shows the day's offers as cards beside the keeper's stall, with a row of balances below. Labels
 * and cards read the shop through functions, so a purchase shows without rebuilding the screen. A
 * card's click runs Buy, which changes the game data through MysteryShop, asks _save for a later
 * save and plays the stall's flash.
 */
using Lunabel.Core.Quests;
using Lunabel.Core.Summons;

namespace Lunabel.Game.UI.Shop.Mystery;

/// <summary>The fox's stall with the day's offers. Purchases are saved together when the player leaves.</summary>
public sealed class MysteryShopUI : Screen
{
    public const int QuestStep = 40;

    private const string Keeper = "Cos13";

    private readonly Showcase _stall;
    private readonly PendingSave _save = new();

    public MysteryShopUI()
    {
        _stall = Stall();
        var purses = new Row(MysteryShop.Range.Select(currency => new BalancePill(currency) { Width = null, Grow = 1 }));
        AddRange(_save, new Frame("PopUI/신비상점_제목")
        {
            FullSize = true,
            Icon = "Menu_MysteryShop",
            Balances = [Currency.Ruby],
            Body = new Column(new Row(_stall, Shelves()) { Grow = 1, Gap = 12 }, purses) { Gap = 12 },
        });
    }

    /// <summary>
    /// Wraps the current Data anew on each read, so nothing here holds on to an outdated shop.
    /// </summary>
    private static MysteryShop Shop => new(Data);

    protected override void OnShow()
    {
        // Tested before it is cleared below, so the notice of new goods comes once for each time
        // the flag is set.
        if (Data.Shop2_Reset)
            Toast(T("PopUI/신비상점_새상품진열"), ToastSeconds.Long);
        Data.Shop2_Reset = false;
        Data.CountMainQuest(QuestStep);
    }

    private static Showcase Stall()
    {
        var keeper = new Spotlight(new PuppetView(Keeper), Theme.Gold) { Grow = 1 };
        return new Showcase(
            new Column(new SpeechBubble("PopUI/신비상점_버블"), keeper),
            () => Shop.OffersLeft > 0 ? T("PopUI/신비상점_상품갯수", Shop.OffersLeft) : T("PopUI/신비상점_품절"),
            new Label(() => T("PopUI/신비상점_프리미엄스택", Data.MysteryShop_Stack, MysteryShop.RestocksToPremium), Theme.Caption.Centered.Wrapped),
            ProgressBar.Count(() => Data.MysteryShop_Stack, () => MysteryShop.RestocksToPremium, Theme.GoldBar));
    }

    private Panel Shelves()
    {
        // One instance goes to all the cards, since their rows can only be levelled against each
        // other through it.
        var levels = new LevelledRows();
        // Cards count from 1, and the same number must reach both Offer and TryBuy.
        var cards = Enumerable.Range(1, MysteryShop.Cards)
            .Select(card => new MysteryShopCard(() => Shop.Offer(card), () => Buy(card), levels));
        var soldOut = new Column(new Picture("Menu_MysteryShop", 140), new Label("PopUI/신비상점_상품없음", Theme.Message.Centered))
        {
            Justify = Align.Center,
            VisibleWhen = () => Shop.OffersLeft == 0,
        };
        return new Panel(Theme.Well, new Grid(4, cards) { Gap = 12, Justify = Align.Center, Anchor = Anchor.Middle }, soldOut)
        {
            Grow = 1,
            Padding = 12,
        };
    }

    private void Buy(int card)
    {
        // A refused purchase ends here, with no save requested and no words of success.
        if (!Shop.TryBuy(card))
            return;

        _save.Request();
        _stall.Flash.Small(UiSound.Buy);
        Toast(T("PopUI/상점_상품구매"));
    }
}
