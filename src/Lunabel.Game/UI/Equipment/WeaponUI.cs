using Lunabel.Core.Quests;
using Lunabel.Core.Stats;
using Lunabel.Core.Stats.Equipment.Steps;
using Lunabel.Game.UI.Equipment.Attunement;
using Lunabel.Game.UI.Equipment.Book;
using Lunabel.Game.UI.Equipment.Elements;
using Lunabel.Game.UI.Equipment.Ether;
using Lunabel.Game.UI.Equipment.Evolving;
using Lunabel.Game.UI.Equipment.Gear;
using Lunabel.Game.UI.Equipment.Soul;

namespace Lunabel.Game.UI.Equipment;

/// <summary>The equipment screen: orbs and robes, and the five systems that grow out of them one after the other.</summary>
public sealed class WeaponUI : Screen
{
    /// <summary>The main-quest steps that ask to start or grow the ether weapon, the balance, the ancient book or the soul bond.</summary>
    public static IReadOnlyList<int> LaterSteps { get; } = [.. SystemSteps.InOrder.SelectMany(steps => steps.All)];

    private const int FirstLaterTab = 2;

    private readonly TabView _tabs;
    private int _shownTab;

    public WeaponUI()
    {
        var element = new ElementGrowth(Data);
        var ether = new EtherGrowth(Data);
        var balance = new BalanceGrowth(Data);
        var book = new BookGrowth(Data);
        var soul = new SoulGrowth(Data);
        _tabs = new TabView(
            TabOf("PopUI/장비_기본장비", "기본장비", () => new GearTab(), Currency.HellCrystal) with
            {
                HintWhen = () => _shownTab != 0 && Data.MainQuestAsks(GearTab.OrbQuest, GearTab.RobeQuest),
            },
            TabOf("PopUI/원소_원소의근원", "원소의근원", () => new ElementTab(element), Currency.ElementStone, Currency.ElementCrystal) with
            {
                Gate = GateOf(() => element.IsOpen, "PopUI/원소_이용조건안내2"),
                HintWhen = () => _shownTab != 1 && element.IsOpen && Data.MainQuestAsks(ElementTab.Quests),
            },
            Later(0, TabOf("PopUI/에테르_메뉴에테르웨폰", "에테르웨폰", () => new EtherTab(ether), Currency.EtherCrystal),
                ether, before: null, "PopUI/에테르_이용조건안내", revealedWhen: () => Data.ElementTrans >= 1),
            Later(1, TabOf("PopUI/균형_메뉴균형", "균형의선각자", () => new BalanceTab(balance), Currency.BalanceStone),
                balance, before: ether, "PopUI/균형_이용조건안내", revealedWhen: () => ether.IsUnlocked),
            Later(2, TabOf("PopUI/마법서_메뉴마법서", "고대의마법서", () => new BookTab(book), Currency.AncPaper),
                book, before: balance, "PopUI/마법서_이용조건안내", revealedWhen: () => balance.IsUnlocked),
            Later(3, TabOf("PopUI/영혼결속_영혼의결속", "영혼의결속", () => new SoulTab(soul), Currency.SoulPiece),
                soul, before: book, "PopUI/영혼결속_이용조건안내", revealedWhen: () => book.IsUnlocked))
        {
            Name = "EquipmentTabs",
            BlockedWhen = () => EtherUping,
            Chosen = OnTabChosen,
        };
        Add(new Frame("PopUI/장비_장비") { Icon = "Menu_Equipment", FullSize = true, Body = _tabs });
    }

    /// <summary>True while an unlock or evolution plays; the player can then neither turn a page nor leave.</summary>
    public bool EtherUping => Evolution.IsPending;

    internal SingleFlight Evolution { get; } = new();

    protected override bool CanDismiss => !EtherUping;

    protected override void OnShow()
    {
        Data.StatusSetting();
        int asked = SystemSteps.InOrder.ToList().FindIndex(steps => Data.MainQuestAsks(steps.All));
        if (asked >= 0)
            OpenOn(FirstLaterTab + asked);
    }

    /// <summary>
    /// Goes to the tab that the main quest asks for. While it is shut its refusal says what opens it, and the screen stands on the
    /// tab before it, whose system is the one to grow that far.
    /// </summary>
    private void OpenOn(int tab)
    {
        _tabs.Choose(tab);
        if (_tabs.Index != tab && _tabs.TabAt(tab - 1).Gate?.IsOpen() != false)
            _tabs.Choose(tab - 1);
    }

    protected override void OnHide() => Data.StatusSetting();

    private static Tab TabOf(string captionKey, string helpTopic, Func<Widget> page, params Currency[] own) => new(captionKey, page)
    {
        Balances = [Currency.MagicStone, Currency.TransStone, .. own],
        Help = () => new Help($"PopUI/장비_{helpTopic}가이드", $"PopUI/장비_{helpTopic}가이드설명"),
    };

    /// <summary>
    /// A later system keeps its name to itself until the one before it has been started, and is pointed out while the main quest
    /// asks to start or to grow it, or to start the next system while this one has yet to grow that far. While the system before
    /// it has yet to grow, that one is pointed out in its place: the shut tab would only refuse.
    /// </summary>
    private Tab Later(int order, Tab tab, EvolvingSystem system, EvolvingSystem? before, string refusalKey, Func<bool> revealedWhen)
    {
        var steps = SystemSteps.InOrder;
        bool OpensTheNextOnceGrown() => order + 1 < steps.Count && Data.MainQuestAsks(steps[order + 1].Start) && !system.OpensTheNext;
        bool IsAsked() => Data.MainQuestAsks(steps[order].All) && (before is null || before.OpensTheNext);
        return tab with
        {
            RevealedWhen = revealedWhen,
            Gate = GateOf(() => system.IsOpen, refusalKey),
            HintWhen = () => _shownTab != FirstLaterTab + order && (IsAsked() || OpensTheNextOnceGrown()),
        };
    }

    private static Gate GateOf(Func<bool> isOpen, string refusalKey) => new(isOpen, refusalKey) { Seconds = ToastSeconds.Long };

    private void OnTabChosen(int index)
    {
        if (index != _shownTab)
            (_tabs.Page as EvolvingTab)?.Enter();
        _shownTab = index;
    }
}
