using Lunabel.Core.Records;
using Lunabel.Core.Store;
using static Lunabel.Core.Records.ArtifactId;

namespace Lunabel.Core.Stats.Equipment;

/// <summary>What the artifacts give to the stats; 0 for one that is not owned.</summary>
public static class ArtifactBonuses
{
    private static readonly (double Start, double PerGrade)[] HoldByTier = [(5, 1), (9.5, 1.5), (12, 2), (17.5, 2.5), (21, 3)];

    /// <summary>The power and health in percent that owning any artifact gives. A transcendence is worth five grades.</summary>
    public static double Hold(int tier, int grade, int trans) =>
        HoldByTier[tier - 1].Start + HoldByTier[tier - 1].PerGrade * (grade + 5 * trans);

    public static int SpecialHold(int grade) => 15 * grade + 20;

    public static int Owned(IReadOnlyList<ArtifactDataClass> artifacts)
    {
        int count = 0;
        for (int i = 0; i < artifacts.Count; i++)
            count += artifacts[i].IsOwned ? 1 : 0;
        return count;
    }

    public static double CharacterDiscount(Data_MG data) => data.Artifact(B1).OwnedOption;

    public static double SpiritDiscount(Data_MG data) => data.Artifact(B7).OwnedOption;

    public static double PowerAndHpFromResistance(Data_MG data) => data.Artifact(S4).OwnedOption * (data.Chr_Resistance / 10);

    public static int Resistance(Data_MG data) => (int)data.Artifact(S7).OwnedOption + (int)data.Artifact(SS2).OwnedOption;

    public static int Amplification(Data_MG data) => (int)data.Artifact(SSS6).OwnedOption;

    public static double PowerAndHpFromCollection(Data_MG data) => data.SpArtifactData[0].OwnedOption * Collected(data);

    /// <summary>Multiplies the gold and the spirit stone rate.</summary>
    public static double GainFromCollection(Data_MG data) => data.SpArtifactData[1].OwnedOption * Collected(data);

    /// <summary>As <see cref="GainFromCollection"/>, in single precision, as the spirit stone rate takes it.</summary>
    public static float GainFromCollectionInSingle(Data_MG data) => (float)data.SpArtifactData[1].OwnedOption * Collected(data);

    public static double ItemRate(Data_MG data) => data.SpArtifactData[2].OwnedOption;

    public static double DeepItemRate(Data_MG data) => data.SpArtifactData[3].OwnedOption;

    /// <summary>The first artifact of every tier comes before the second of any; the special ones come last. Per mille.</summary>
    internal static IEnumerable<StatTerm> HoldTerms() =>
    [
        .. from index in Enumerable.Range(0, ArtifactDataClass.Kinds)
           from tier in Enumerable.Range(1, ArtifactDataClass.Tiers)
           select new StatTerm(StatStep.PerMille, data =>
               data.ArtifactData[tier - 1][index] is { IsOwned: true } artifact ? 10 * Hold(tier, artifact.Grade, artifact.Trans) : 0),
        .. from index in Enumerable.Range(0, SpArtifactDataClass.Kinds)
           select new StatTerm(StatStep.PerMille, data =>
               data.SpArtifactData[index] is { IsOwned: true } artifact ? 10 * SpecialHold(artifact.Grade) : 0),
    ];

    private static int Collected(Data_MG data)
    {
        int count = 0;
        for (int i = 0; i < data.ArtifactData.Count; i++)
            count += Owned(data.ArtifactData[i]);
        return count;
    }
}
