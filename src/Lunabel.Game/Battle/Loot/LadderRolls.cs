/*
 * Decides what a fallen enemy leaves on the stage ladder and in the deep stages, as extension
 * methods on its EnemyLoot. RollLadder and RollDeep are the entry points: both branch on the
 * enemy's kind, and the private rolls report through a bool whether something better fell. Only
 * when nothing did does control go on to the fallback, RollFillers on the ladder or RollDeepTable
 * in the deep. Stage, grades and event counters are read from the shared Data, so the same enemy
 * pays differently as these grow.
 */
using Lunabel.Core.Stats.Equipment;
using static Lunabel.Core.Battle.Drops.StageDrops;

namespace Lunabel.Game.Battle.Loot;

/// <summary>What falls on the stage ladder. Each kind has its own drop, and gold is for those that gave nothing better.</summary>
internal static class LadderRolls
{
    /// <summary>The sides of a die that counts hundredths of a percent.</summary>
    public const int Coarse = 10_000;

    private const int LastEventSummon = 79;

    /// <summary>A soldier's chance of an illusion cube, by the days left in the cycle.</summary>
    private static readonly int[] IllusionPercents = [0, 100, 60, 30, 20, 15];

    /// <summary>
    /// Stage and grade must both be reached. A player past the stage without the grade gets no
    /// ether, and GiveBossHoard treats that case apart.
    /// </summary>
    private static bool GetsEther => Data.SelectStage >= EtherStage && Data.EtherGrade >= 1;

    extension(EnemyLoot loot)
    {
        public void RollLadder()
        {
            var luck = loot.Luck;
            // The single | is deliberate: it makes both sides roll, so a robe does not cost the
            // enemy its stones. The || of Buff stops at the first success, so a key is tried only
            // when the spell failed. Kinds not named here get the boss hoard, which returns true
            // and so shuts out the fillers.
            bool dropped = loot.Enemy.Enemy_Type switch
            {
                EnemyKind.Tanker => loot.RollEquipment(Drop.Robe, luck.Robe) | loot.RollSpecialStones(luck.SpecialStone),
                EnemyKind.Shot => loot.RollEquipment(Drop.Orb, luck.Orb) | loot.RollSpecialStones(luck.SpecialStone),
                EnemyKind.Rush => loot.Try(Drop.MagicStone, luck.MagicStone, Coarse) | loot.GiveSoldierGoods() | loot.RollHellScroll(),
                EnemyKind.Buff => loot.Try(Drop.Magic, luck.Spell)
                    || (Data.SelectStage >= DimensionKeyStage && loot.Try(Drop.DimensionKey, luck.DimensionKey)),
                _ => loot.GiveBossHoard(),
            };
            if (!dropped)
                loot.RollFillers(luck);
            // Rolled apart from the result above, so it can come on top of a drop or of the
            // fillers.
            if (Data.Random.Chance(luck.Collection))
                loot.Give(Drop.CollectEvent);
        }

        public void RollDeep()
        {
            var (enemy, luck) = (loot.Enemy, loot.Luck);
            if (enemy.IsBoss)
            {
                loot.Give(Drop.HellCrystal, Drop.GemStone, Drop.Magic, Drop.DimensionKey, Drop.Gold, Drop.SpiritStone);
                loot.RollEventCoin();
                return;
            }

            // The crystal alone does not end the roll: an active soldier of a kind other than Rush
            // or Buff still goes on to the deep table.
            if (enemy.DarkinSoldier_Active)
                loot.Give(Drop.DimensionCrystal);
            // The scroll is rolled first, so an active Rush soldier has its try at it before its
            // own state skips the table.
            bool done = enemy.Enemy_Type switch
            {
                EnemyKind.Rush => loot.RollHellScroll() || enemy.DarkinSoldier_Active,
                EnemyKind.Buff => loot.Try(Drop.Magic, luck.DeepSpell) || loot.Try(Drop.DimensionKey, luck.DeepDimensionKey),
                _ => false,
            };
            if (!done)
                loot.RollDeepTable(luck);
        }

        private void RollDeepTable(StageLuck luck)
        {
            loot.RollWealth(Drop.Gold, luck.DeepGold);
            loot.RollWealth(Drop.SpiritStone, luck.DeepGold);
            loot.Try(Drop.HellCrystal, luck.HellCrystal, Coarse);
            loot.Try(Drop.GemStone, luck.GemStone, Coarse);
            loot.Try(Drop.EternalCrystal, luck.EternalCrystal, Coarse);
            // Tiers are tried upwards until one's stage is not yet reached, each with its own
            // roll. Adding tier - 1 to Amulet1 needs the amulets to stay consecutive in Drop: tier
            // 3 gives Amulet1 + 2.
            for (int tier = 1; tier <= Amulet.Count && Data.HellSelectStage >= StageLuck.AmuletStage(tier); tier++)
                loot.Try(Drop.Amulet1 + (tier - 1), luck.Amulet(tier), sides: 10_000_000);
        }

        // True means the roll succeeded, even where GiveEquipment hands out ether or an element
        // crystal in the item's place.
        private bool RollEquipment(Drop item, float percent)
        {
            bool falls = Data.Random.Chance(percent, Coarse);
            if (falls)
                loot.GiveEquipment(item);
            return falls;
        }

        /// <summary>Orbs and robes give way to element crystals, and those to ether.</summary>
        private void GiveEquipment(Drop item) =>
            loot.Give(GetsEther ? Drop.Ether : Data.Random.Roll(6) <= EquipmentInSix(Data.SelectStage) ? item : Drop.ElementCrystal);

        /// <param name="percent">Null gives them all without a roll.</param>
        private bool RollSpecialStones(float? percent)
        {
            // Each stone has its own stage and grade gate, which holds for bosses too: a null
            // percent becomes 100 but opens no gate.
            return Stone(Drop.BalanceStone, BalanceStoneStage, Data.BalanceCosGrade)
                | Stone(Drop.AncPaper, AncPaperStage, Data.AncGrade)
                | Stone(Drop.SoulPiece, SoulPieceStage, Data.SoulGrade);

            bool Stone(Drop stone, int firstStage, int systemGrade) =>
                Data.SelectStage >= firstStage && systemGrade >= 1 && loot.Try(stone, percent ?? 100, Coarse);
        }

        private bool GiveSoldierGoods()
        {
            if (!loot.Enemy.DarkinSoldier_Active)
                return false;

            bool isDue = Data.EtherGrade >= 1 && Data.IllusionStone_Get == 0;
            // The stack is the index: 1 gives 100 percent, 2 gives 60, 5 gives 15, while 0 and
            // anything past 5 give 0. A success sets the flag that keeps isDue false for later
            // soldiers.
            if (isDue && loot.Try(Drop.IllusionStone, IllusionPercents.ElementAtOrDefault(Data.IllusionStone_Stack)))
                Data.Change(Key.IllusionStone_Get, 1);
            loot.Give(Drop.DimensionCrystal);
            return true;
        }

        // The deep stages pass whatever SelectStage says, as RollDeep shares this roll with the
        // ladder.
        private bool RollHellScroll() => (Data.IsInDeepStages || Data.SelectStage >= HellScrollStage)
            && loot.Try(Drop.HellScroll, loot.Luck.HellScroll, sides: 1_000_000);

        private bool GiveBossHoard()
        {
            // From EtherStage on without the ether grade, the boss gives no equipment. With the
            // grade both calls turn into ether; below the stage each makes its own roll between
            // item and element crystal.
            if (Data.SelectStage < EtherStage || GetsEther)
            {
                loot.GiveEquipment(Drop.Orb);
                loot.GiveEquipment(Drop.Robe);
            }

            loot.RollSpecialStones(percent: null);
            loot.Give(Drop.MagicStone, Drop.Magic, Drop.DimensionKey, Drop.Gold);
            if (Data.SelectStage >= SpiritStoneStage)
                loot.Give(Drop.SpiritStone);
            loot.RollEventCoin();
            return true;
        }

        private void RollEventCoin()
        {
            // The bound is inclusive: a count of 79 still rolls, 80 does not.
            if (Data.EventSummonOpen == 1 && Data.EventSummonCount <= LastEventSummon)
                loot.Try(Drop.EventCoin, percent: 15);
        }

        private void RollFillers(StageLuck luck)
        {
            loot.RollWealth(Drop.Gold, luck.Gold);
            if (Data.SpiritGrade >= 1 && Data.SelectStage >= SpiritStoneStage)
                loot.RollWealth(Drop.SpiritStone, luck.Gold);
            if (ElementSource.Of(Data).IsUnlocked && Data.SelectStage >= ElementStoneStage && !GetsEther)
                loot.Try(Drop.ElementStone, luck.ElementStone);
        }

        private void RollWealth(Drop drop, float percent)
        {
            // The second drop is rolled only once the first has fallen.
            if (loot.Try(drop, percent) && Data.Random.Chance(Data.Ether(EtherAbility.SecondDrop)))
                loot.EnemyDrop2(drop, ether4: true);
        }
    }
}
