using Lunabel.Core.Records;
using Lunabel.Core.Stats;
using Lunabel.Core.Store;

namespace Lunabel.Core.Summons;

/// <summary>One of the eight rewards for the summon levels 3 to 10: a high orb or robe, or rubies for spells.</summary>
/// <param name="Index">From 0.</param>
public sealed record SummonMilestone(SummonKind Kind, int Index)
{
    private const int FirstLevel = 3;
    private const int FirstTier = 13;
    private static readonly int[] SpellRubies = [5_000, 7_500, 10_000, 15_000, 20_000, 30_000, 45_000, 60_000];

    public int Level => FirstLevel + Index;

    public Reward Rubies => new(Currency.Ruby, Kind.IsSpell ? SpellRubies[Index] : 0);

    /// <summary>The first one not yet claimed; null after the last.</summary>
    public static SummonMilestone? Next(Data_MG data, SummonKind kind) =>
        data[kind.Claimed] >= 0 && data[kind.Claimed] < SpellRubies.Length ? new SummonMilestone(kind, data[kind.Claimed]) : null;

    /// <summary>Null for a milestone that pays <see cref="Rubies"/>.</summary>
    public ItemRecord? Item(Data_MG data) => Kind.IsSpell ? null : Kind.Item(data, FirstTier + Index);

    public bool CanClaim(Data_MG data) => data[Kind.Claimed] == Index && data[Kind.Level] >= Level;

    public bool TryClaim(Data_MG data)
    {
        if (!CanClaim(data))
            return false;

        Item(data)?.AddCopies(1);
        Rubies.Grant(data);
        data.Plus(Kind.Claimed, 1);
        data.StatusSetting();
        return true;
    }
}
