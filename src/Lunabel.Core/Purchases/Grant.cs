using Lunabel.Core.Stats;
using Lunabel.Core.Store;

namespace Lunabel.Core.Purchases;

/// <summary>One write of a purchase, made through the store's setters in the order of its row.</summary>
public abstract record Grant
{
    public abstract void Apply(Data_MG data);

    /// <summary>Adds an amount: goods and counters.</summary>
    public sealed record Add(NumberKey Key, double Amount) : Grant
    {
        public override void Apply(Data_MG data) => data.Plus(Key, Amount);
    }

    /// <summary>Sets a value: marks, flags and buff times.</summary>
    public sealed record Set(NumberKey Key, double Value) : Grant
    {
        public override void Apply(Data_MG data) => data.Change(Key, Value);
    }

    /// <summary>Recomputes the derived values where a mark or good changes the stats.</summary>
    public sealed record Stats : Grant
    {
        public override void Apply(Data_MG data) => data.StatusSetting();
    }

    /// <summary>Lowers a value to its cap.</summary>
    public sealed record Cap(NumberKey Key, double Most) : Grant
    {
        public override void Apply(Data_MG data)
        {
            if (data[Key].ToDouble() > Most)
                data.Change(Key, Most);
        }
    }

    /// <summary>Pays out what was kept back for the player until the purchase, and clears it.</summary>
    public sealed record PayOut(IntKey KeptBack, NumberKey Into) : Grant
    {
        public override void Apply(Data_MG data)
        {
            if (data[KeptBack] < 1)
                return;
            data.Plus(Into, data[KeptBack]);
            data.Change(KeptBack, 0);
        }
    }

    /// <summary>
    /// A costume bought for rubies before its package: the rubies come back; otherwise the main screen tells of the new costume.
    /// </summary>
    public sealed record CostumeRefund(IntKey BoughtWithRubies, double Rubies) : Grant
    {
        public override void Apply(Data_MG data)
        {
            if (data[BoughtWithRubies] == 1)
                data.Plus(Key.Ruby, Rubies);
            else
                data.CosGetAlarm = true;
        }
    }
}
