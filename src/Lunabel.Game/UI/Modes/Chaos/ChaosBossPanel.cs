using Lunabel.Core.Chaos;
using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Controls;
using Lunabel.Game.UI.Common.Displays;
using Lunabel.Game.UI.Common.Layers;

namespace Lunabel.Game.UI.Modes.Chaos;

/// <summary>The boss to be fought and its enhancements, with the help that explains them.</summary>
internal sealed class ChaosBossPanel : Section
{
    public ChaosBossPanel(ChaosBossView boss) : base(
        "ContentsUI/카오스_보스강화정보",
        new Row(
            new Picture("Chaos_Boss") { Width = 150, Height = 150 },
            new Label(() => ChaosBossTexts.List(boss.Indices, boss.IsHallucinated), Theme.Fine.Wrapped) { Grow = 1, Name = "BossUpgrades" },
            new IconButton("Ui_Help", () => new Help(() => T("ContentsUI/카오스_보스강화정보"), () => ChaosBossTexts.Help(boss.Indices, boss.IsHallucinated)).Open(boss.From))
            {
                Name = "BossHelp",
            })
        { Gap = 12 })
    {
        VisibleWhen = () => boss.IsShown;
    }
}

/// <summary>Which boss the screen shows: the illusion level's, or the region's while the gate is off.</summary>
internal sealed class ChaosBossView(ChaosDesk desk, Node from)
{
    public Node From => from;

    /// <summary>Hidden once every region is taken, outside the illusion gate.</summary>
    public bool IsShown => ChaosRunInIllusion || !(desk.IsJoined && desk.AllTaken);

    public bool IsHallucinated => ChaosRunInIllusion || ChaosBoss.IsHallucinated(desk.IsJoined ? Data.Chaos_Stage : 1);

    public IReadOnlyList<int> Indices => ChaosRunInIllusion
        ? ChaosBoss.Indices([.. Data.Illusion_Upagrade], IllusionLevels.TakenBefore(Data.Illusion_Stage))
        : [.. Data.Chaos_Upgrade];

    private static bool ChaosRunInIllusion => Data.Illusion_Active != 0;
}
