using Lunabel.Core.Chaos;

namespace Lunabel.Game.UI.Modes.Chaos;

/// <summary>Which boss the screen shows: the illusion level's, or the region's while the gate is off.</summary>
internal sealed class ChaosBossView(ChaosDesk desk)
{
    /// <summary>Hidden once every region is taken, outside the illusion gate.</summary>
    public bool IsShown => ChaosRunInIllusion || !(desk.IsJoined && desk.AllTaken);

    public bool IsHallucinated => ChaosRunInIllusion || ChaosBoss.IsHallucinated(desk.IsJoined ? Data.Chaos_Stage : 1);

    public IReadOnlyList<int> Indices => ChaosRunInIllusion
        ? ChaosBoss.Indices([.. Data.Illusion_Upagrade], IllusionLevels.TakenBefore(Data.Illusion_Stage))
        : [.. Data.Chaos_Upgrade];

    private static bool ChaosRunInIllusion => Data.Illusion_Active != 0;
}
