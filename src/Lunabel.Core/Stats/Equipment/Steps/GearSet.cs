using Lunabel.Core.Numbers;
using Lunabel.Core.Records;
using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Equipment.Steps;

/// <summary>All the orbs, or all the robes: which is worn, what each would give, and the steps that concern the whole list.</summary>
public sealed class GearSet
{
    private readonly Data_MG _data;

    private GearSet(Data_MG data, bool isOrbs) => (_data, IsOrbs) = (data, isOrbs);

    public bool IsOrbs { get; }

    public IReadOnlyList<EquipmentRecord> Items => IsOrbs ? _data.OrbData : _data.RobeData;

    public IntKey WornKey => IsOrbs ? Key.Chr_SelectOrbGrade : Key.Chr_SelectRobeGrade;

    public IntKey LookKey => IsOrbs ? Key.Chr_SelectOrbCosIndex : Key.Chr_SelectRobeCosIndex;

    /// <summary>The percent by which all transcendences together raise the worn item's first option.</summary>
    public float TransEffect1 => IsOrbs ? _data.TransEffect_Orb1 : _data.TransEffect_Robe1;

    /// <summary>What they add to its second option.</summary>
    public float TransEffect2 => IsOrbs ? _data.TransEffect_Orb2 : _data.TransEffect_Robe2;

    /// <summary>The number of the highest kind owned; 0 for none.</summary>
    public int Best => BestIn(Items);

    /// <summary>The worn kind lies far below the best one owned, which the main screen warns of.</summary>
    public bool IsOutgrown => IsOutgrownIn(Items, _data[WornKey]);

    /// <inheritdoc cref="IsOutgrown"/>
    /// <param name="worn">The number of the worn kind.</param>
    public static bool IsOutgrownIn(IReadOnlyList<EquipmentRecord> items, int worn) => BestIn(items) >= worn + OutgrownBy;

    /// <summary>How many kinds above the worn one the best one owned stands when the worn one is outgrown.</summary>
    private const int OutgrownBy = 2;

    private static int BestIn(IReadOnlyList<EquipmentRecord> items) => items.LastOrDefault(item => item.IsOwned)?.Num ?? 0;

    public static GearSet Orbs(Data_MG data) => new(data, isOrbs: true);

    public static GearSet Robes(Data_MG data) => new(data, isOrbs: false);

    /// <summary>A first option with the transcendence effect and the rune.</summary>
    public BigNumber Amplified(double option1) =>
        GearBonuses.Amplified(option1, TransEffect1, _data.RuneData[IsOrbs ? 0 : 1].Option).Truncate();

    /// <summary>An item's second option with the transcendence effect and the passive spell.</summary>
    public double FullOption2(EquipmentRecord item) =>
        (item.Option2 + GearBonuses.Held(_data.PassiveData, IsOrbs ? 7 : 8) + TransEffect2).ToDouble();

    public bool Wear(EquipmentRecord item)
    {
        if (!item.IsOwned || _data[WornKey] == item.Num)
            return false;

        _data.Change(WornKey, item.Num);
        _data.StatusSetting();
        return true;
    }

    /// <summary>Whether composing the copies held, from the lowest kind up, makes at least one copy of a kind.</summary>
    public bool ComposesInto(int kind)
    {
        long made = 0;
        for (int i = 0; i < kind - 1; i++)
            made = (Math.Max(Items[i].Ea + made, 1) - 1) / Items[i].ComposeCost;

        return made > 0;
    }

    /// <summary>Whether a kind below the best one owned has the copies to compose, as compose-all would.</summary>
    public bool ComposesBelowBest => Items.Take(Best - 1).Any(item => item.CanCompose);

    /// <summary>Composes each kind below the best one, from the lowest up, so that new copies are composed again.</summary>
    /// <param name="fewestCopies">Kinds with fewer copies are passed over.</param>
    /// <returns>The kinds that gave up copies.</returns>
    public IReadOnlyList<EquipmentRecord> ComposeAll(bool keepForTrans, int fewestCopies = 0)
    {
        List<EquipmentRecord> composed = [];
        foreach (var item in Items.Take(Best - 1))
        {
            int before = item.Ea;
            if (before >= fewestCopies && item.Compose(all: true, keepForTrans) && item.Ea < before)
                composed.Add(item);
        }

        return composed;
    }
}
