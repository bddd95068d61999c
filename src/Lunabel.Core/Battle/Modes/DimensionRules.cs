using Lunabel.Core.Costumes;
using Lunabel.Core.Quests;
using Lunabel.Core.Records;
using Lunabel.Core.Stats;
using Lunabel.Core.Store;

namespace Lunabel.Core.Battle.Modes;

/// <summary>What the dimension costs, and what a skip of many runs brings: rune pieces and accessories by chance.</summary>
public static class DimensionRules
{
    public const int KeysPerRun = 30;

    /// <summary>Seconds of battle after which a run is broken off.</summary>
    public const int LongestRun = 600;

    /// <summary>The stages from which rings and then necklaces drop as well as earrings.</summary>
    public const int RingStage = 140, NecklaceStage = 180;

    /// <summary>A skip opens once the best stage is this far.</summary>
    public const int SkipStage = 10;

    /// <summary>Levels that a newly won earring and ring start from at least.</summary>
    private const int EarringStartGrade = 5, RingStartGrade = 3;

    public static Cost Fare { get; } = new Price(Currency.DimensionKey, KeysPerRun);

    public static Cost SkipFare(int runs) => new Price(Currency.DimensionKey, KeysPerRun * Math.Max(runs, 1));

    public static bool SkipIsOpen(Data_MG data) => data.Dimension_MaxStage >= SkipStage;

    /// <summary>The accessory chance in percent that the door shows, cut to two decimals, before the dry runs help it.</summary>
    public static double AccessoryChance(Data_MG data)
    {
        double chance = 3.5 + data.Get_ItemRate * 0.035;
        chance += Math.Min((data.Dimension_MaxStage - 1) / 10, 60) * 0.11;
        chance = chance
            .RaisedBy(data.BossSpiritCos[7] == 1 ? 5 : 0)
            .RaisedBy(data.BossSpiritCos[8] == 1 ? 5 : 0)
            .RaisedBy(data.Shop_Step2 == 1 ? 10 : 0);
        return Math.Truncate(chance * 100) / 100;
    }

    /// <summary>The points that the runs without an accessory add to its chance.</summary>
    public static double StackBonus(double dryRuns) =>
        dryRuns * 0.22 + dryRuns switch { >= 20 => 8, >= 15 => 6, >= 10 => 4, >= 5 => 2, _ => 0 };

    /// <summary>The rune pieces of one rune share of a run.</summary>
    public static double RuneUnit(Data_MG data)
    {
        int best = data.Dimension_MaxStage;
        double pieces = 2 * best + 8;
        if (best >= 11)
            pieces += Math.Truncate(pieces / 100 * ((best - 1) / 10));
        pieces += pieces / 100 * CostumeEffects.BossHold(data, 11);
        if (data.BossSpiritCos[11] == 1)
            pieces += pieces / 100 * 5;
        return pieces;
    }

    /// <summary>Spends the keys of <paramref name="runs"/> runs and grants their rune pieces and accessories at once.</summary>
    /// <returns>The rune pieces and the copies of accessories gained, and the accessories whose level rose to their start.</returns>
    public static DimensionHaul Skip(Data_MG data, int runs)
    {
        data.Plus(Key.DimensionKey, -KeysPerRun * runs);
        var haul = new DimensionHaul();
        double units = 0;
        for (int run = 0; run < runs; run++)
            units += Run(data, haul);

        haul.RunePieces = RuneUnit(data) * units;
        data.Plus(Key.RunePiece, haul.RunePieces);
        CountRuns(data, runs);
        return haul;
    }

    /// <summary>Counts runs, played or skipped, for the quests and missions that ask for them.</summary>
    public static void CountRuns(Data_MG data, int runs = 1)
    {
        DailyQuests.DimensionRuns.Advance(data, runs);
        SeasonMissions.DailyDimensionRuns.Advance(data, runs);
        SeasonMissions.DimensionRuns.Advance(data, runs);
        RepeatQuests.DimensionRuns.Advance(data, runs);
    }

    /// <returns>The run's rune shares: those of its five slots that brought no accessory.</returns>
    private static int Run(Data_MG data, DimensionHaul haul)
    {
        int rolls = Draw(data, 1, 3) == 1 ? 3 : 2;
        int units = 5 - rolls;
        float chance = 3.5f + data.Get_ItemRate * 0.035f;
        if (data.BossSpiritCos[7] == 1)
            chance += chance / 100 * 5;
        if (data.BossSpiritCos[8] == 1)
            chance += chance / 100 * 5;
        if (data.Shop_Step2 == 1)
            chance += chance / 100 * 10;

        for (int roll = 0; roll < rolls; roll++)
        {
            chance += PityBonus(data.Dimension_DropStack) + DepthBonus(data);
            if (chance * 100 >= Draw(data, 1, 10_000))
                Ordinary(data, haul);
            else if (!Arch(data, haul))
                units++;
        }

        return units;
    }

    private static float PityBonus(double dryRuns) => (float)StackBonus(dryRuns);

    private static float DepthBonus(Data_MG data) =>
        data.Dimension_MaxStage >= 11 ? Math.Min((data.Dimension_MaxStage - 1) / 10, 60) * 0.11f : 0;

    private static void Ordinary(Data_MG data, DimensionHaul haul)
    {
        var type = KindAt(data, data.Dimension_SelectStage, ringsOpen: true, necklacesOpen: true);
        var item = data.Accessories(type)[Draw(data, 1, 7) - 1];
        int copies = 1;
        if (data.SoulWeapone[1] >= 1 && Draw(data, 1, 100) <= 10 * data.SoulWeapone[1])
            copies = 2;
        if (data.Artifact2Data[0] is { IsOwned: true } artifact && artifact.Option >= Draw(data, 1, 100))
            copies *= 2;
        item.AddCopies(copies);

        int start = type == AccessoryType.Earring ? EarringStartGrade : type == AccessoryType.Ring ? RingStartGrade : 0;
        if (item.Grade < start)
        {
            item.Grade = start;
            haul.Risen.Add(type);
        }

        data.Change(Key.Dimension_DropStack, 0);
        haul.Accessories += copies;
    }

    /// <summary>The eighth accessory of a kind, after an ordinary roll failed; false where the slot gives runes instead.</summary>
    private static bool Arch(Data_MG data, DimensionHaul haul)
    {
        bool ringsOpen = data.EarringData[^1].IsOwned, necklacesOpen = data.RingData[^1].IsOwned;
        var type = KindAt(data, data.Dimension_SelectStage, ringsOpen, necklacesOpen);
        if (type == AccessoryType.Earring && data.Chr_SelectEarringIndex < 1)
            return false;

        var arch = data.Accessories(type)[^1];
        float chance = arch.IsOwned ? 0.4f : 4;
        chance += data.Get_ItemRate * chance / 100;
        if (chance * 100 < Draw(data, 1, 10_000))
            return false;

        arch.AddCopies(1);
        haul.Accessories++;
        return true;
    }

    // A ring two times in three from the ring stage; from the necklace stage an earring one time in eight, a ring two.
    // The eighth of a kind joins the draw only once the eighth of the kind before is held.
    private static AccessoryType KindAt(Data_MG data, int stage, bool ringsOpen, bool necklacesOpen)
    {
        int kind = 1;
        if (stage >= RingStage && ringsOpen)
            kind = Draw(data, 1, 3);
        if (stage >= NecklaceStage && necklacesOpen)
            kind = Draw(data, 1, 8);
        return kind switch
        {
            1 => AccessoryType.Earring,
            2 or 3 => AccessoryType.Ring,
            _ => AccessoryType.Neck,
        };
    }

    private static int Draw(Data_MG data, int first, int last) => data.Random.Range(first, last + 1);
}
