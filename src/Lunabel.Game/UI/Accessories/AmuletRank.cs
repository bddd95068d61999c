using Lunabel.Core.Stats.Equipment;

namespace Lunabel.Game.UI.Accessories;

/// <summary>How far an active amulet has come: "+7", "+MAX", then the third's "MAX +5", "+ULTIMATE" and "ULTIMATE +2".</summary>
internal static class AmuletRank
{
    public static string Of(int grade) => grade switch
    {
        < AmuletSteps.MaxGrade => Invariant($"+{grade}"),
        AmuletSteps.MaxGrade => "+MAX",
        < AmuletSteps.MaxTransGrade => Invariant($"MAX +{grade - AmuletSteps.MaxGrade}"),
        AmuletSteps.MaxTransGrade => "+ULTIMATE",
        _ => Invariant($"ULTIMATE +{grade - AmuletSteps.MaxTransGrade}"),
    };
}
