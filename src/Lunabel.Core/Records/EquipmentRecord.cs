using Lunabel.Core.Quests;
using Lunabel.Core.Store;

namespace Lunabel.Core.Records;

/// <summary>An orb or a robe. The screen offers enhancement, transcendence and awakening in turn, each up to its maximum.</summary>
public abstract class EquipmentRecord(Data_MG data, int num) : ItemRecord(data, num)
{
    public const int Kinds = 25;
    public const int MaxGrade = 100;
    public const int MaxTrans = 7;
    public const int MaxAwake = 100;

    private const int LastDiscountedKind = 15;
    private const double Discount = 0.7;
    private const float PercentPerGrade = 0.5f;

    // By transcendence step.
    private static readonly int[] TransPercent = [0, 15, 30, 45, 70, 95, 120, 155];
    private static readonly int[] TransCopies = [1, 1, 1, 2, 2, 2, 3, 3];

    public int Trans
    {
        get;
        set
        {
            field = value;
            Data.NoteChange();
        }
    }

    public int Awake
    {
        get;
        set
        {
            field = value;
            Data.NoteChange();
        }
    }

    /// <summary>Percent added to attack (orb) or health (robe) while equipped.</summary>
    public double Option1 => Option1At(Grade, Trans);

    /// <summary>Penetration (orb) or damage reduction (robe) while equipped.</summary>
    public abstract float Option2 { get; }

    public Cost UpgradePrice => new Price(Currency.MagicStone, LevelPrice(Grade));

    /// <summary>The copies that the next transcendence uses up, beside <see cref="TransPrice"/>.</summary>
    public int Trans_Cost1 => TransCopies.ElementAtOrDefault(Trans);

    public Cost TransPrice => new Price(Currency.TransStone, TopKindFactor > 1 ? Trans_Cost1 * TopKindFactor * 3 : Trans_Cost1);

    public Cost AwakePrice => new Price(Currency.HellCrystal, Math.Truncate(LevelPrice(Awake) * Discount));

    /// <summary>The copies that make one of the next kind.</summary>
    public int ComposeCost => Math.Min((Num - 1) / 5 + 2, 5);

    public bool CanCompose => Num < Kinds && SpareCopies >= ComposeCost;

    protected abstract double BaseOption1 { get; }

    protected abstract IReadOnlyList<EquipmentRecord> AllKinds { get; }

    /// <summary>Kind 22 costs twice as much, the kinds above it three times.</summary>
    private int TopKindFactor => Math.Clamp(Num - 20, 1, 3);

    /// <summary>The copies that the transcendences still to come use up, which a compose-all that keeps them leaves.</summary>
    private int CopiesForTrans => TransCopies.Take(MaxTrans).Skip(Trans).Sum();

    public double Option1At(int grade, int trans)
    {
        double percent = Math.Max(grade, 0) * PercentPerGrade + TransPercent[Math.Clamp(trans, 0, MaxTrans)];
        return Math.Truncate(BaseOption1 + (BaseOption1 / 100 * percent + grade));
    }

    public bool Upgrade()
    {
        if (!UpgradePrice.TryPay(Data))
            return false;
        Grade++;
        RepeatQuests.GearEnhancements.Advance(Data);
        return true;
    }

    public bool UpTrans()
    {
        if (Ea <= Trans_Cost1 || !TransPrice.TryPay(Data))
            return false;
        Ea -= Trans_Cost1;
        Trans++;
        RepeatQuests.GearTranscendences.Advance(Data);
        return true;
    }

    public bool UpAwake()
    {
        if (!AwakePrice.TryPay(Data))
            return false;
        Awake++;
        return true;
    }

    /// <summary>
    /// Whether another copy still has a use here: it is not owned yet, or it holds no more than its remaining transcendences use
    /// up, beside the one that stays. Past that a copy only composes into the next kind.
    /// </summary>
    public bool UsesMoreCopies => !IsOwned || Ea <= CopiesForTrans;

    /// <summary>Whether a compose-all, keeping the copies for transcending or not, makes at least one of the next kind.</summary>
    public bool ComposesAll(bool keepForTrans) =>
        Num < Kinds && SpareCopies - (keepForTrans ? CopiesForTrans : 0) >= ComposeCost;

    /// <param name="all">As often as the copies allow, which may be never; otherwise once.</param>
    /// <param name="keepForTrans">With <paramref name="all"/>, spares the copies that the remaining transcendences need.</param>
    public bool Compose(bool all, bool keepForTrans = false)
    {
        int reserve = keepForTrans ? CopiesForTrans : 0;
        if (ComposeInto(AllKinds, ComposeCost, all, reserve) is not { } used)
            return false;
        RepeatQuests.ComposedCopies.Advance(Data, used);
        return true;
    }

    protected abstract int BaseLevelPrice(int level);

    private double LevelPrice(int level) =>
        Num <= LastDiscountedKind ? Math.Truncate(BaseLevelPrice(level) * Discount) : (double)BaseLevelPrice(level) * TopKindFactor;
}
