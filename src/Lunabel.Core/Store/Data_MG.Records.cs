/*
 * Builds the item records once, in the constructor, and gives access to them by list, by artifact
 * id, by accessory type or by gem color. Each record receives this store and its own number,
 * counted from 1. Records fills the lists in number order, which the lookups rely on when they
 * turn a number into an index. MaxArtifact_Check takes an explore area as a tier number, and an
 * area without a tier answers false.
 */
using Lunabel.Core.Records;

namespace Lunabel.Core.Store;

// The item records. Every list is complete from the start and never changes; the record of number n is at index n - 1.
public sealed partial class Data_MG
{
    /// <summary>
    /// Field initializers have run by now, so the saved values and families exist. The lists are
    /// assigned one after another, however, and a record's constructor that reads a later list
    /// through the store finds null.
    /// </summary>
    public Data_MG()
    {
        OrbData = Records(EquipmentRecord.Kinds, num => new OrbDataClass(this, num));
        RobeData = Records(EquipmentRecord.Kinds, num => new RobeDataClass(this, num));
        MagicData = Records(SkillRecord.Kinds, num => new MagicDataClass(this, num));
        PassiveData = Records(SkillRecord.Kinds, num => new PassiveDataClass(this, num));
        // Earrings, rings and necklaces share one class and the same numbers, so only the type
        // argument tells ring 1 from earring 1.
        EarringData = Records(AccessoryDataClass.Kinds, num => new AccessoryDataClass(this, AccessoryType.Earring, num));
        RingData = Records(AccessoryDataClass.Kinds, num => new AccessoryDataClass(this, AccessoryType.Ring, num));
        NeckData = Records(AccessoryDataClass.Kinds, num => new AccessoryDataClass(this, AccessoryType.Neck, num));
        RuneData = Records(RuneDataClass.Kinds, num => new RuneDataClass(this, num));
        // The outer list is by tier and the inner by kind; numbers start again at 1 in each tier.
        ArtifactData = Records(ArtifactDataClass.Tiers, tier =>
            Records(ArtifactDataClass.Kinds, num => new ArtifactDataClass(this, tier, num)));
        SpArtifactData = Records(SpArtifactDataClass.Kinds, num => new SpArtifactDataClass(this, num));
        PurpleGemData = Records(GemDataClass.Levels, num => new GemDataClass(this, GemColor.Purple, num));
        RedGemData = Records(GemDataClass.Levels, num => new GemDataClass(this, GemColor.Red, num));
        YellowGemData = Records(GemDataClass.Levels, num => new GemDataClass(this, GemColor.Yellow, num));
    }

    public IReadOnlyList<OrbDataClass> OrbData { get; }

    public IReadOnlyList<RobeDataClass> RobeData { get; }

    public IReadOnlyList<MagicDataClass> MagicData { get; }

    public IReadOnlyList<PassiveDataClass> PassiveData { get; }

    /// <summary>
    /// An equipped number of 0 means nothing is worn, so test for it before indexing with number -
    /// 1.
    /// </summary>
    public IReadOnlyList<AccessoryDataClass> EarringData { get; }

    public IReadOnlyList<AccessoryDataClass> RingData { get; }

    public IReadOnlyList<AccessoryDataClass> NeckData { get; }

    public IReadOnlyList<RuneDataClass> RuneData { get; }

    /// <summary>The tiers B, A, S, SS and SSS.</summary>
    public IReadOnlyList<IReadOnlyList<ArtifactDataClass>> ArtifactData { get; }

    /// <summary>
    /// The same list object as in ArtifactData, not a copy. The name counts tiers from 1, so
    /// Artifact1Data is tier B at index 0.
    /// </summary>
    public IReadOnlyList<ArtifactDataClass> Artifact1Data => ArtifactData[0];

    public IReadOnlyList<ArtifactDataClass> Artifact2Data => ArtifactData[1];

    public IReadOnlyList<ArtifactDataClass> Artifact3Data => ArtifactData[2];

    public IReadOnlyList<ArtifactDataClass> Artifact4Data => ArtifactData[3];

    public IReadOnlyList<ArtifactDataClass> Artifact5Data => ArtifactData[4];

    /// <summary>
    /// Kept apart from ArtifactData, so neither Artifact nor MaxArtifact_Check looks at these.
    /// </summary>
    public IReadOnlyList<SpArtifactDataClass> SpArtifactData { get; }

    public IReadOnlyList<GemDataClass> PurpleGemData { get; }

    public IReadOnlyList<GemDataClass> RedGemData { get; }

    public IReadOnlyList<GemDataClass> YellowGemData { get; }

    /// <summary>
    /// Ids must run from 0 without gaps, tier by tier. The quotient picks the tier and the
    /// remainder the kind: id Kinds + 2 gives tier index 1 and kind index 2, which is record number
    /// 3 of tier A.
    /// </summary>
    public ArtifactDataClass Artifact(ArtifactId id) => ArtifactData[(int)id / ArtifactDataClass.Kinds][(int)id % ArtifactDataClass.Kinds];

    /// <summary>
    /// The last branch takes whatever is neither Earring nor Ring, so a new type would silently get
    /// the necklaces.
    /// </summary>
    public IReadOnlyList<AccessoryDataClass> Accessories(AccessoryType type) =>
        type == AccessoryType.Earring ? EarringData : type == AccessoryType.Ring ? RingData : NeckData;

    /// <summary>
    /// Yellow is likewise the fallback for a color not tested here.
    /// </summary>
    public IReadOnlyList<GemDataClass> Gems(GemColor color) =>
        color == GemColor.Purple ? PurpleGemData : color == GemColor.Red ? RedGemData : YellowGemData;

    /// <summary>Draws the spell or passive that a drop or reward gives copies of.</summary>
    public SkillRecord GetMagic() => MagicDraw.Draw(this);

    /// <summary>Whether automatic explore runs should stop, because no artifact of the chosen area needs another copy.</summary>
    public bool MaxArtifact_Check() =>
        ArtifactMaxCheck && ArtifactData.ElementAtOrDefault(SelectExploreArea - 1)?.All(artifact => artifact.IsComplete) == true;

    /// <summary>
    /// Filling an array runs create once per number, so later reads meet the same objects; a lazy
    /// sequence would make new records at each pass. A count of 3 creates numbers 1, 2 and 3 at
    /// indexes 0, 1 and 2.
    /// </summary>
    private static T[] Records<T>(int count, Func<int, T> create) => [.. Enumerable.Range(1, count).Select(create)];
}
