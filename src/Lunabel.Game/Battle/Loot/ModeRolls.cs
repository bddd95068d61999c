using Lunabel.Core.Records;
using Lunabel.Game.Battle.Modes;
using static Lunabel.Game.Battle.Loot.LadderRolls;

namespace Lunabel.Game.Battle.Loot;

/// <summary>What falls in the modes.</summary>
internal static class ModeRolls
{
    private const int OrdinaryAccessories = AccessoryDataClass.Kinds - 1;

    private static bool GetsSpiritStones => Data.SpiritGrade >= 1 && Data.MaxStage >= StageDrops.SpiritStoneStage;

    /// <summary>
    /// A run left before its fight goes on until its first check, a second in: a boss that falls meanwhile pays nothing, and
    /// spends nothing, as the run's result says.
    /// </summary>
    private static bool IsLeft(EnemyLoot loot) => loot.Enemy.Battle.Mode is ModeRun { IsStopped: true };

    private static bool FallsHere(AccessoryType type) => Data.Dimension_SelectStage >= type.FirstDimensionStage;

    /// <summary>With necklaces in the draw they take five eighths; rings are twice as likely as earrings.</summary>
    private static AccessoryType DrawType(bool rings, bool necklaces) => Data.Random.Roll(necklaces ? 8 : rings ? 3 : 1) switch
    {
        1 => AccessoryType.Earring,
        <= 3 => AccessoryType.Ring,
        _ => AccessoryType.Neck,
    };

    /// <summary>While a kind is missing, one that she owns is drawn again: twice for earrings, once for the others.</summary>
    private static AccessoryDataClass DrawOrdinary(AccessoryType type)
    {
        var kinds = Data.Accessories(type);
        int redraws = AllOwned(kinds) ? 0 : type == AccessoryType.Earring ? 2 : 1;
        AccessoryDataClass drawn;
        do
            drawn = kinds[Data.Random.Range(0, OrdinaryAccessories)];
        while (drawn.IsOwned && redraws-- > 0);
        return drawn;
    }

    // By index, as every dimension run that wins one asks it.
    private static bool AllOwned(IReadOnlyList<AccessoryDataClass> kinds)
    {
        for (int i = 0; i < OrdinaryAccessories; i++)
        {
            if (!kinds[i].IsOwned)
                return false;
        }

        return true;
    }

    /// <summary>The arch accessories come one type after another, and the first only to one who wears an earring.</summary>
    private static AccessoryDataClass? RollArch()
    {
        var type = DrawType(
            rings: FallsHere(AccessoryType.Ring) && Data.Earring(8).IsOwned,
            necklaces: FallsHere(AccessoryType.Neck) && Data.Ring(8).IsOwned);
        var arch = Data.Accessories(type)[^1];
        bool eligible = type != AccessoryType.Earring || Data.Chr_SelectEarringIndex >= 1;
        return eligible && Data.Random.Chance(ModeLuck.ArchAccessory(Data, arch.IsOwned), Coarse) ? arch : null;
    }

    extension(EnemyLoot loot)
    {
        public void RollDungeon()
        {
            float chance = (float)ModeLuck.TransStone(Data);
            if (!loot.Try(Drop.TransStone, chance, Coarse))
            {
                loot.Try(Drop.MagicStone, loot.Luck.WithItemRate(80), Coarse);
                return;
            }

            loot.Give(Drop.MagicStone);
            Data.Change(Key.Dungeon_Stack, 0);
            loot.Try(Drop.TransStone, chance - 100, Coarse);
            loot.Try(Drop.TransStone, chance - 200, Coarse);
        }

        public void RollDimension()
        {
            var enemy = loot.Enemy;
            var accessory = !enemy.IsBoss ? null
                : Data.Random.Chance(ModeLuck.Accessory(Data, enemy.Sheet.DoubleUpgrade), Coarse)
                    ? DrawOrdinary(DrawType(FallsHere(AccessoryType.Ring), FallsHere(AccessoryType.Neck)))
                    : RollArch();
            if (accessory is null)
                loot.Give(Drop.RunePiece);
            else
                enemy.Battle.Enemies.Wins.Win(accessory, enemy.DrawnFeet);
        }

        public void RollDayDungeon()
        {
            var (luck, isBoss) = (loot.Luck, loot.Enemy.IsBoss);
            if (isBoss)
                loot.Give(Drop.Magic, Drop.DimensionKey);

            bool pays = isBoss
                || loot.Try(Drop.Magic, luck.WithItemRate(10))
                || (Data.MaxStage >= StageDrops.DimensionKeyStage && loot.Try(Drop.DimensionKey, luck.WithItemRate(10)))
                || Data.Random.Chance(luck.WithItemRate(80), sides: 100_000);
            if (pays)
                loot.Give(GetsSpiritStones ? [Drop.Gold, Drop.SpiritStone] : [Drop.Gold]);
            if (isBoss)
                loot.GiveDragonBonus();
        }

        /// <summary>Paid once a run, by whichever guardian falls last, unless the run was left or broken off first.</summary>
        public void RollLine()
        {
            if (!loot.Enemy.IsBoss || !Data.LineRewardGet || IsLeft(loot))
                return;

            foreach (var other in loot.Enemy.Battle.Enemies.Active)
            {
                if (other.IsBoss)
                    return;
            }

            Data.LineRewardGet = false;
            loot.Give(Drop.Magic, Drop.Magic, Drop.Magic, Drop.Gold, Drop.MagicStone, Drop.SoulStone);
        }

        /// <summary>The boss pays its key and moves the area on, unless the run was left or broken off first.</summary>
        public void RollExplore()
        {
            if (IsLeft(loot))
                return;

            int area = Data.SelectExploreArea;
            if (loot.Enemy.IsBoss && Data.Random.Chance(ModeLuck.Artifact(Data, area, Data.SelectExploreStage), Coarse))
            {
                var tier = Data.ArtifactData[area - 1];
                int wanted = CountWanted(tier);
                if (wanted == 0)
                    Data.ArtifactGet = true;
                else
                    loot.Enemy.Battle.Enemies.Wins.Win(NthWanted(tier, Data.Random.Range(0, wanted)), loot.Enemy.DrawnFeet);
            }

            loot.Give(Drop.EternalPiece);
        }

        // By index, as a long explore rolls a boss's artifact again and again: the incomplete ones, and the one drawn of them.
        private static int CountWanted(IReadOnlyList<ArtifactDataClass> tier)
        {
            int wanted = 0;
            for (int at = 0; at < tier.Count; at++)
                wanted += tier[at].IsComplete ? 0 : 1;
            return wanted;
        }

        private static ArtifactDataClass NthWanted(IReadOnlyList<ArtifactDataClass> tier, int drawn)
        {
            for (int at = 0; ; at++)
            {
                if (!tier[at].IsComplete && drawn-- == 0)
                    return tier[at];
            }
        }

        private void GiveDragonBonus()
        {
            bool crystals = Data.MaxStage >= StageDrops.DimensionCrystalStage, scrolls = Data.MaxStage >= StageDrops.HellScrollStage;
            if (DayDungeonBonus.Due is not { } bonus)
            {
                loot.Try(Drop.DimensionCrystal, crystals ? loot.Luck.WithDeepRate(7) : 0, Coarse);
                loot.Try(Drop.HellScroll, scrolls ? 7 : 0, Coarse);
                return;
            }

            Data.Change(bonus.Counter, 0);
            Toast(T(bonus.ToastKey), ToastSeconds.Long);
            loot.Give(bonus.Keys);
            if (crystals)
                loot.Give(bonus.Crystals);
            if (scrolls)
                loot.Give(bonus.Scrolls);
        }
    }
}
