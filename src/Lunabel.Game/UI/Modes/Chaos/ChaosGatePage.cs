using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.Chaos;

/// <summary>
/// The gate's page: the standing and the boss at the left; the illusion gate, the reward, the entry and the quick changes at the right.
/// </summary>
internal sealed class ChaosGatePage : Row
{
    private const float LeftWidth = 560;

    public ChaosGatePage(ChaosDesk desk, Action entered)
    {
        Gap = Theme.PageGap;
        AddRange(
            new Column(new ChaosStandingPanel(desk), new ChaosBossPanel(new ChaosBossView(desk)))
            {
                Width = LeftWidth,
                Gap = Theme.PageGap,
            },
            new Column(new IllusionPanel(desk), new ChaosRewardPanel(), Entry(desk, entered), QuickChangeRow.Of())
            {
                Grow = 1,
                Gap = Theme.PageGap,
            });
    }

    // The entry takes the height that the column leaves, as the other doors' entries do, so that both columns reach the foot.
    private static Section Entry(ChaosDesk desk, Action entered) => new(
        "PopUI/컨텐츠_기타정보",
        new Column(new ChaosEntryPanel(desk, entered)) { Grow = 1, Justify = Align.Center })
    {
        Grow = 1,
    };
}
