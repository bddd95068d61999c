using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.Chaos;

/// <summary>The gate's page: the standing and the boss at the left; the illusion gate, the entry and the quick changes at the right.</summary>
internal sealed class ChaosGatePage : Row
{
    private const float LeftWidth = 560;

    public ChaosGatePage(ChaosDesk desk, Action entered)
    {
        Gap = Theme.PageGap;
        AddRange(
            new Column(new ChaosStandingPanel(desk), new ChaosBossPanel(new ChaosBossView(desk, this))) { Width = LeftWidth, Gap = Theme.PageGap },
            new Column(new IllusionPanel(desk), new ChaosRewardPanel(), new ChaosEntryPanel(desk, entered), QuickChangeRow.Of()) { Grow = 1, Gap = Theme.PageGap });
    }
}
