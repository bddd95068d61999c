using Lunabel.Core.Quests;
using Lunabel.Core.Shop;

namespace Lunabel.Game.UI.Shop.Store;

/// <summary>
/// The shop: the day's gifts and the special packages, and the everyday goods for rubies. While a package waits for its
/// answer the player stays; the ruby buys are saved once, on leaving.
/// </summary>
public sealed class ShopUI : Screen
{
    private const int SpecialTab = 0, StepUpTab = 1, CostumeTab = 2, RubyGoodsTab = 4;
    private const string LastLimitedPackage = "KEY_SPECIA_LIMITED4";

    private readonly ShopSession _session;
    private readonly TabView _tabs;
    private int? _opensOn;

    public ShopUI()
    {
        _session = Add(new ShopSession());
        IReadOnlyList<Currency> balances = [Currency.Ruby, Currency.AbilityPoint];
        _tabs = new TabView(
            new Tab("PopUI/아티팩트_스페셜", () => Shopkeeper.Beside(new SpecialTab(_session)))
            {
                Balances = balances,
                DotWhen = () => !DailyGifts.FreeRubyTaken(Data),
                Help = () => ShopHelp.StepGift,
            },
            new Tab("PopUI/상점_스탭업", () => Shopkeeper.Beside(new StepUpTab(_session))) { Balances = balances },
            new Tab("PopUI/상점_코스튬", () => Shopkeeper.Beside(new CostumeTab(_session), Store.CostumeTab.SpeechKey)) { Balances = balances },
            new Tab("PopUI/상점_한정", () => Shopkeeper.Beside(new LimitedTab(_session)))
            {
                Balances = balances,
                DotWhen = () => LimitedClaims.Passes.Any(pass => pass.IsDue(Data)),
                // Its notice marks a sale, drawn unlike the quest's hints, so it shows whenever a package is on offer.
                SaleWhen = () => Store.LimitedTab.Notice(_session) != LimitedNotice.None,
                Help = () => ShopHelp.Gifts,
            },
            new Tab("PopUI/상점_일반", () => Shopkeeper.Beside(new RubyGoodsTab(_session)))
            {
                Balances = balances,
                Help = () => ShopHelp.Goods,
            },
            new Tab("PopUI/상점_보너스상자", () => Shopkeeper.Beside(new BonusBoxTab()))
            {
                Balances = [Currency.RubyKey, Currency.SilverKey, Currency.Ruby],
                DotWhen = () => BonusBoxes.All.Any(box => box.Keys.CanPay(Data)),
            });
        Add(new Frame("PopUI/상점_상점") { Icon = "Menu_Shop", FullSize = true, Body = _tabs });
        _session.Bought += product =>
        {
            if (product == App.Shop.IdOf(LastLimitedPackage))
                SettleLimitedOffer();
        };
    }

    private static readonly int[] QuestSteps =
        [Store.SpecialTab.QuestStepFreeRuby, Store.CostumeTab.QuestStep, .. Store.RubyGoodsTab.QuestSteps];

    public static IReadOnlyList<int> GuideSteps => QuestSteps;

    protected override bool CanDismiss => !_session.IsBusy && !App.Shop.IsBuying;

    /// <summary>Opens the shop on its starter packages, as the buff screen's link does.</summary>
    public static void OpenOnStepUp()
    {
        App.Main.Screens.Get<ShopUI>()._opensOn = StepUpTab;
        App.Main.Screens.Open<ShopUI>();
    }

    /// <summary>Each showing follows the main quest afresh: the tab that its step asks for, or the last one left.</summary>
    protected override void OnShow()
    {
        SettleLimitedOffer();
        int? asked = _opensOn
            ?? (Data.MainQuestAsks(Store.SpecialTab.QuestStepFreeRuby) ? SpecialTab
                : Data.MainQuestAsks(Store.CostumeTab.QuestStep) ? CostumeTab
                : Data.MainQuestAsks([.. Store.RubyGoodsTab.QuestSteps]) ? RubyGoodsTab : null);
        _opensOn = null;
        if (asked is { } tab)
            _tabs.Choose(tab);
    }

    /// <summary>Ends a bought-out limited offer and starts the next, so that the special tab sells it at once.</summary>
    private static void SettleLimitedOffer()
    {
        if (LimitedOffer.Settle(Data))
            Data.DataSave();
    }
}
