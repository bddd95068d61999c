using Lunabel.Core.Quests;
using Lunabel.Core.Stats;
using Lunabel.Core.Stats.Growth;
using Lunabel.Game.UI.Common.Offers;
using Lunabel.Game.UI.Spirit.Looks;

namespace Lunabel.Game.UI.Spirit;

/// <summary>The spirit screen: bonding and growth, then transcendence, the traits, the looks and their shop.</summary>
public sealed class SpiritUI : Screen
{
    /// <summary>The main-quest steps that ask for the first transcendence and for the first look of the shop.</summary>
    internal const int TranscendStep = 70, LookStep = 73;

    /// <summary>For each tab, the main-quest steps that open the screen on it.</summary>
    private static readonly int[][] StepsByTab = [[68, 69], [TranscendStep], [71], [], [LookStep]];

    private const int TraitTab = 2;

    private readonly TabView _tabs;
    private readonly PackageSale _sale;

    // Set by a quick change, which leaves the traits alone open; forgotten on leaving.
    private bool _quickChange;

    public SpiritUI()
    {
        var save = Add(new PendingSave());
        _sale = Add(new PackageSale());
        var bondedOutsideQuickChange =
            new Gate(() => Bonded.IsOpen() && !_quickChange, () => Bonded.IsOpen() ? T(QuickChangeRefusal) : Bonded.Refusal());
        _tabs = new TabView(
            new Tab("PopUI/성장_성장", () => new SpiritGrowthTab())
            {
                Gate = new Gate(() => !_quickChange, QuickChangeRefusal),
                Balances = [Currency.SpiritStone, Currency.TransStone, Currency.Ruby],
                DotWhen = CanGrow,
                Help = () => Help.Info("PopUI/정령_성장도움말"),
            },
            new Tab("PopUI/성장_초월", () => new SpiritTransPage(save.Request))
            {
                Gate = bondedOutsideQuickChange,
                Balances = [Currency.TransStone],
                Help = () => Help.Info("PopUI/정령_초월도움말"),
            },
            new Tab("PopUI/정령_특성", () => new SpiritTraitPage(save.Request))
            {
                Gate = Bonded,
                Balances = [Currency.SpiritPoint, Currency.Ruby],
                DotWhen = () => Data.SpiritPoint > 0,
                Help = () => Help.Info("PopUI/정령_정령특성설명"),
            },
            new Tab("PopUI/정령_외형", () => new SpiritLookPage()) { Gate = bondedOutsideQuickChange },
            new Tab("PopUI/상점_상점", () => new SpiritLookShopPage(_sale))
            {
                Gate = bondedOutsideQuickChange,
                Balances = [Currency.Ruby],
            })
        {
            BlockedWhen = () => _sale.IsBusy,
        };
        Add(new Frame("PopUI/정령_정령") { Icon = "Menu_Spirit", FullSize = true, Body = _tabs });
    }

    public static IReadOnlyList<int> GuideSteps { get; } = [.. StepsByTab.SelectMany(steps => steps)];

    /// <summary>Every tab but growth waits for the bond.</summary>
    internal static Gate Bonded { get; } = new(() => Data.SpiritGrade >= 1, "PopUI/정령_정령데려와");

    private const string QuickChangeRefusal = "PopUI/빠른교체_정령특성다른탭불가능";

    public static bool CanGrow() => Data.SpiritGrade >= 1 && GrowthPrices.SpiritLevelCost(Data).CanPay(Data);

    /// <summary>Opens the screen on its traits alone, as the quick change does; closing it leads back there.</summary>
    public static void OpenOnTraits()
    {
        var screen = App.Main.Screens.Get<SpiritUI>();
        screen._quickChange = true;
        App.Main.Screens.Open<SpiritUI>();
    }

    protected override bool CanDismiss => !_sale.IsBusy;

    protected override void OnShow()
    {
        Data.StatusSetting();
        int asked = _quickChange ? TraitTab : Array.FindIndex(StepsByTab, steps => Data.MainQuestAsks(steps));
        if (asked >= 0)
            _tabs.Choose(asked);
    }

    protected override void OnHide()
    {
        _quickChange = false;
        Data.StatusSetting();
    }
}
