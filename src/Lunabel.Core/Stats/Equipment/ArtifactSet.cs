using Lunabel.Core.Records;
using Lunabel.Core.Store;
using static Lunabel.Core.Records.ArtifactId;

namespace Lunabel.Core.Stats.Equipment;

/// <summary>A bonus for owning a run of artifacts together, which may grow with the sum of their grades.</summary>
public sealed record ArtifactSet(ArtifactId First, ArtifactId Last, double Start, double PerGrade = 0)
{
    public static readonly ArtifactSet LesserPower = new(B1, B2, Start: 6, PerGrade: 3);
    public static readonly ArtifactSet LesserHp = new(B3, B4, 4, 2);
    public static readonly ArtifactSet SpiritStone = new(A1, A3, 10, 5);
    public static readonly ArtifactSet Gold = new(A6, A7, 10, 5);
    public static readonly ArtifactSet AttackSpeed = new(S1, S3, 0.6, 0.2);
    public static readonly ArtifactSet SpiritTraitLevels = new(S5, S6, 2);
    public static readonly ArtifactSet ElementAndBadgeDamage = new(S5, S6, 10, 5);
    public static readonly ArtifactSet GrowthDiscount = new(SS5, SS7, 8);
    public static readonly ArtifactSet SkillCooldown = new(SS5, SS7, 1, 1);
    public static readonly ArtifactSet GreaterHp = new(SSS1, SSS3, 3, 3);
    public static readonly ArtifactSet GreaterPower = new(SSS4, SSS7, 3, 3);
    public static readonly ArtifactSet DimensionStages = new(SSS4, SSS7, 10);

    /// <summary>The sets as the artifact screen names them, one per bonus line, in the order of their tiers.</summary>
    public static readonly IReadOnlyList<ArtifactSet> Shown =
        [LesserPower, LesserHp, SpiritStone, Gold, AttackSpeed, ElementAndBadgeDamage, SkillCooldown, GreaterHp, GreaterPower];

    public IEnumerable<ArtifactId> Members => Enumerable.Range((int)First, Last - First + 1).Select(id => (ArtifactId)id);

    /// <summary>The shown set that an artifact belongs to; null for most of the lower tiers' odd ones out.</summary>
    public static ArtifactSet? Of(ArtifactId id) => Shown.FirstOrDefault(set => id >= set.First && id <= set.Last);

    public bool IsComplete(Data_MG data) => Members.All(id => data.Artifact(id).IsOwned);

    /// <summary>What the set gives at its members' present grades, owned or not; transcendence does not count.</summary>
    public double Value(Data_MG data) => Start + Members.Sum(id => data.Artifact(id).Grade) * PerGrade;

    /// <summary>0 while an artifact is missing.</summary>
    public double Held(Data_MG data)
    {
        int grades = 0;
        for (var id = First; id <= Last; id++)
        {
            var artifact = data.Artifact(id);
            if (!artifact.IsOwned)
                return 0;
            grades += artifact.Grade;
        }
        return Start + grades * PerGrade;
    }

    internal StatTerm Term(StatStep step) => new(step, data => Held(data));
}
