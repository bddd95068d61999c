using Lunabel.Core.Store;

namespace Lunabel.Core.Records;

/// <summary>
/// What the player has of one kind of item. Only the settable values are saved; all others are computed when read, so none is
/// ever stale. A refused step changes nothing. No step saves or refreshes the stats: its caller does. Each settable value counts
/// a change of the store, as the stats kept between changes read them.
/// </summary>
public abstract class ItemRecord(Data_MG data, int num) : IOwnable
{
    /// <summary>The kind's number, from 1.</summary>
    public int Num { get; } = num;

    /// <summary>Copies held. The first one is the item itself and is never spent.</summary>
    public int Ea
    {
        get;
        set
        {
            field = value;
            Data.NoteChange();
        }
    }

    /// <summary>The enhancement level.</summary>
    public int Grade
    {
        get;
        set
        {
            field = value;
            Data.NoteChange();
        }
    }

    public bool IsOwned => Ea > 0;

    public int SpareCopies => Math.Max(Ea, 1) - 1;

    protected Data_MG Data { get; } = data;

    public void AddCopies(int count) => Ea = int.CreateSaturating((long)Ea + count);

    /// <summary>Turns spare copies into copies of the next kind, <paramref name="each"/> for one.</summary>
    /// <returns>The copies used; null when there is no next kind, or too few copies for a single compose.</returns>
    protected int? ComposeInto(IReadOnlyList<ItemRecord> kinds, int each, bool all, int reserve = 0)
    {
        if (Num >= kinds.Count || (!all && SpareCopies < each))
            return null;
        int count = all ? Math.Max(SpareCopies - reserve, 0) / each : 1;
        Ea -= count * each;
        kinds[Num].AddCopies(count);
        return count * each;
    }

    /// <summary>One level for a spare copy and a price.</summary>
    protected StepResult EnhanceWithCopy(int maxGrade, Cost price)
    {
        if (Grade >= maxGrade)
            return StepResult.Max;
        if (SpareCopies < 1)
            return StepResult.NoSpareCopy;
        if (!price.TryPay(Data))
            return StepResult.CannotPay;
        Ea--;
        Grade++;
        return StepResult.Done;
    }

    /// <summary>Whether the spare copies already suffice to reach a level.</summary>
    protected bool CanReach(int grade) => (long)Grade + Ea - 1 >= grade;
}
