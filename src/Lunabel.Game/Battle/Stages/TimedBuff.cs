using Lunabel.Core.Stats;

namespace Lunabel.Game.Battle.Stages;

/// <summary>A timed buff bought with rubies. Its time is in seconds: 0 has just run out, and -1 has been taken off the stats.</summary>
public sealed record TimedBuff(IntKey Time, int Percent, bool ChangesStats)
{
    public const int SecondsPerPurchase = 1800;

    public static readonly Price Price = new(Currency.Ruby, 30);

    public static readonly TimedBuff Power = new(Key.Buff_PowerTime, PowerAndHealth.BuffPercent, ChangesStats: true);
    public static readonly TimedBuff Health = new(Key.Buff_HpTime, PowerAndHealth.BuffPercent, ChangesStats: true);
    public static readonly TimedBuff Move = new(Key.Buff_MoveTime, Percent: 30, ChangesStats: false);
    public static readonly TimedBuff Gold = new(Key.Buff_GoldTime, GainRates.BuffPercent, ChangesStats: true);

    public static readonly TimedBuff[] All = [Power, Health, Move, Gold];

    /// <summary>The first starter package stops every buff from running down.</summary>
    public static bool AreUnlimited => Data.Shop_Step1 != 0;

    public int SecondsLeft => Data[Time];

    public bool IsActive => AreUnlimited || SecondsLeft >= 1;

    public bool TryBuy()
    {
        if (!((Cost)Price).TryPay(Data))
            return false;

        Data.Plus(Time, SecondsPerPurchase);
        if (ChangesStats)
            Data.StatusSetting();
        return true;
    }

    internal void PassSecond()
    {
        if (AreUnlimited || SecondsLeft < 0)
            return;

        if (SecondsLeft == 0 && ChangesStats)
            Data.StatusSetting();
        Data.Plus(Time, -1);
    }
}
