using Lunabel.Core.Quests;
using Lunabel.Core.Stats;
using Lunabel.Core.Stats.Growth;
using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Controls;
using Lunabel.Game.UI.Common.Layers;

namespace Lunabel.Game.UI.Spirit;

/// <summary>The spirit screen: bonding and growth, then transcendence.</summary>
public sealed class SpiritUI : Screen
{
    /// <summary>For each tab, the main-quest steps that open the screen on it.</summary>
    private static readonly int[][] StepsByTab = [[68, 69], [70]];

    private readonly TabView _tabs;

    public SpiritUI()
    {
        var save = Add(new PendingSave());
        _tabs = new TabView(
            new Tab("PopUI/성장_성장", () => new SpiritGrowthTab())
            {
                Balances = [Currency.SpiritStone, Currency.TransStone, Currency.Ruby],
                DotWhen = CanGrow,
                Help = () => Help.Info("PopUI/정령_성장도움말"),
            },
            new Tab("PopUI/성장_초월", () => new SpiritTransPage(save.Request))
            {
                Gate = Bonded,
                Balances = [Currency.TransStone],
                Help = () => Help.Info("PopUI/정령_초월도움말"),
            });
        Add(new Frame("PopUI/정령_정령") { Icon = "Menu_Spirit", FullSize = true, Body = _tabs });
    }

    public static IReadOnlyList<int> GuideSteps { get; } = [.. StepsByTab.SelectMany(steps => steps)];

    /// <summary>Every tab but growth waits for the bond.</summary>
    internal static Gate Bonded { get; } = new(() => Data.SpiritGrade >= 1, "PopUI/정령_정령데려와");

    public static bool CanGrow() => Data.SpiritGrade >= 1 && GrowthPrices.SpiritLevelCost(Data).CanPay(Data);

    protected override void OnShow()
    {
        Data.StatusSetting();
        int asked = Array.FindIndex(StepsByTab, steps => Data.MainQuestAsks(steps));
        if (asked >= 0 && (asked == 0 || Bonded.IsOpen()))
            _tabs.Choose(asked);
    }

    protected override void OnHide() => Data.StatusSetting();
}
