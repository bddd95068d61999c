using Lunabel.Core.Stats;
using Lunabel.Core.Store;

namespace Lunabel.Core.Records;

/// <summary>
/// Gemstones cut into gems, the colours in turn. Each cut fills the gauge by the gain's share of its hundred; a full gauge
/// makes the next cut a level higher. A colour's first gem is always of level 1, even when a full gauge is spent on it.
/// </summary>
public static class GemCraft
{
    public const int StonesPerGem = 100;
    public const int FullGauge = 100;
    public const int Batch = 10;

    /// <summary>The level of an ordinary cut at a gauge gain: 1 up to a gain of 100, 2 up to 200, and so on.</summary>
    public static int Level(int gain) => (gain - 1) / FullGauge + 1;

    /// <summary>What each cut adds to the gauge: the gain above the hundreds that the level already counts.</summary>
    public static int Step(int gain) => gain - FullGauge * (Level(gain) - 1);

    public static Price PriceOf(int cuts) => new(Currency.GemStone, cuts * StonesPerGem);

    public static GemColor NextColor(Data_MG data) => (GemColor)(data.GemCount % 3);

    /// <summary>Cuts <paramref name="cuts"/> gems, or none at all when the stones do not suffice for every one.</summary>
    /// <returns>The gems made, in order; null when nothing was spent.</returns>
    public static IReadOnlyList<GemDataClass>? Cut(Data_MG data, int cuts)
    {
        if (!PriceOf(cuts).CanPay(data))
            return null;

        var made = new List<GemDataClass>(cuts);
        for (int i = 0; i < cuts; i++)
            made.Add(CutOne(data));
        return made;
    }

    private static GemDataClass CutOne(Data_MG data)
    {
        ((Cost)PriceOf(1)).TryPay(data);
        int gain = data.Chr_GemStack;
        int level = Level(gain);
        if (data.GemStack >= FullGauge)
        {
            data.GemStack -= FullGauge;
            level++;
        }

        var gems = data.Gems(NextColor(data));
        if (!gems[0].IsOwned)
            level = 1;

        var gem = gems[Math.Min(level, GemDataClass.Levels) - 1];
        gem.AddCopies(1);

        // A newly held level raises the gain from the next cut on.
        if (gem.Ea == 1)
            data.StatusSetting();
        data.GemStack += Step(gain);
        data.GemCount++;
        return gem;
    }
}
