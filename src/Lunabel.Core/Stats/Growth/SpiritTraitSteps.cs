using Lunabel.Core.Costumes;
using Lunabel.Core.Records;
using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Growth;

/// <summary>Spending the spirit's trait points, and giving them all back.</summary>
public static class SpiritTraitSteps
{
    public const int TenLevels = 10;

    /// <summary>The spirit looks of the shop whose packages give trait points; looks 1, 2 and 6 are sold for rubies.</summary>
    private static readonly int[] PackagedLooks = [3, 4, 5, 7, 8, 9, 10, 11, 12];

    private const int PointsPerPackage = 10, BossLookPoints = 2;

    public static Cost ResetCost { get; } = new Price(Currency.Ruby, 50);

    /// <summary>
    /// The refusal's words, or null once the levels are bought: at most <paramref name="most"/>, as many as the points and the cap allow.
    /// </summary>
    public static string? Buy(Data_MG data, SpiritTrait trait, int most)
    {
        if (data.SpiritPoint < 1)
            return "PopUI/정령_포인트부족";
        if (trait.IsFull(data))
            return "PopUI/정령_레벨증가불가";

        int levels = Math.Min(Math.Min(trait.Cap(data) - trait.Level(data), most), data.SpiritPoint);
        data.Plus(Key.SpiritPoint, -levels);
        data.Plus(trait.Key, levels);
        data.StatusSetting();
        return null;
    }

    /// <summary>Why a reset may not be made now, or null.</summary>
    public static string? ResetRefusal(Data_MG data) =>
        !ResetCost.CanPay(data) ? "PopUI/소환_루비부족"
        : SpiritTrait.All.Sum(trait => trait.Level(data)) < 1 ? "PopUI/정령_특성포인트없음"
        : null;

    /// <summary>Clears every trait and gives back every point ever earned, and saves.</summary>
    public static bool Reset(Data_MG data)
    {
        if (ResetRefusal(data) is not null || !ResetCost.TryPay(data))
            return false;
        foreach (var trait in SpiritTrait.All)
            data.Change(trait.Key, 0);
        data.Change(Key.SpiritPoint, EarnedPoints(data));
        data.DataSave();
        data.StatusSetting();
        return true;
    }

    /// <summary>
    /// Every source of trait points: the transcendences, the world boss shop's third costume and look, that costume's ability,
    /// the packaged looks and one artifact, whose points come only from here.
    /// </summary>
    public static int EarnedPoints(Data_MG data)
    {
        int trans = data.SpiritTrans;
        int points = trans + Math.Max(trans - SpiritSteps.LastTransWithOnePoint, 0);
        points += CostumeEffects.BossHold(data, 3);
        points += data.BossSpiritCos[3] == 1 ? BossLookPoints : 0;
        points += Math.Max(data.CosAbilityLevel_Boss[3], 0);
        points += (int)data.Artifact(ArtifactId.SS6).OwnedOption;
        points += PackagedLooks.Count(look => data.SpiritCosData[look] == 1) * PointsPerPackage;
        return points;
    }
}
