/*
 * Works out how much of a drop the player gets, starting from the amounts the dying enemy carries
 * and adding the boosts of mode, artifacts, costumes and traits. DropTable calls one rule for each
 * drop granted and adds the result to the goods its row names. Some rules do more than count: they
 * hand over equipment or skills, advance quests, or charge the entry to a battle, so running one a
 * second time repeats those effects. The grant comes by reference because Triple marks it as
 * tripled, and Show reads that mark afterwards.
 */
using Lunabel.Core.Battle.Modes;
using Lunabel.Core.Costumes;
using Lunabel.Core.Quests;
using Lunabel.Core.Records;
using Lunabel.Core.Requests;
using Lunabel.Core.Stats;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Game.Battle.Drops;
using static Lunabel.Game.Battle.Loot.Grant;

namespace Lunabel.Game.Battle.Loot;

/// <summary>The amounts of the drops that are not fixed, and what else their falling counts for.</summary>
internal static class DropRules
{

    // The skills that grow without end, for a drop of several copies.
    private static readonly int[] EndlessSpells = [1, 2, 4, 5, 7], EndlessPassives = [1, 3, 4, 5];

    /// <summary>
    /// The result is also written back to the enemy's carried amounts, so a further gold drop from
    /// the same enemy starts from the raised sum.
    /// </summary>
    public static BigNumber GoldAmount(ref Grant grant) =>
        grant.Carried.Gold = grant.OnLadder ? Wealth(ref grant, grant.Carried.Gold) : grant.Carried.Gold * grant.Wish();

    public static BigNumber SpiritStoneAmount(ref Grant grant)
    {
        var stones = grant.Carried.SpiritStone;
        // Due reads the run counters at this moment, so they must still hold their count when the
        // stones fall. With the special bonus due, 50 carried stones become 5000, or 10000 if the
        // lamp doubles them.
        return grant.Carried.SpiritStone = grant.OnLadder
            ? Wealth(ref grant, stones) * Luckily(ArtifactId.B5, 2)
            : stones * (DayDungeonBonus.Due?.SpiritStoneFactor ?? 1) * grant.Wish();
    }

    public static BigNumber EtherAmount(ref Grant grant) =>
        WithLateBonuses(grant.Carried.Ether * Counted(ref grant, RepeatQuests.Ether), whole: false);

    public static BigNumber MagicStoneAmount(ref Grant grant)
    {
        BigNumber stones = grant.Carried.MagicStone.RaisedBy(Data.Ether(EtherAbility.MoreMagicStones));
        if (grant.OnLadder)
            return grant.ByTime(stones, EtherAbility.MagicStonesByTime) * grant.Triple();
        // In a tallied mode the doubling comes before the 5 percent: 100 stones become 200, then
        // 210.
        return grant.Rules.Tallied ? (stones * Luckily(ArtifactId.A2, 2)).RaisedBy(5) : stones;
    }

    public static BigNumber ElementStoneAmount(ref Grant grant) =>
        grant.Carried.ElementStone * grant.Triple() * StageDrops.ElementStoneFactor;

    public static BigNumber ElementCrystalAmount(ref Grant grant) =>
        grant.Carried.ElementCrystal * Counted(ref grant, RepeatQuests.ElementCrystals) * StageDrops.ElementCrystalFactor;

    /// <summary>
    /// Only whole hundreds earn the bonus: 250 pieces at 5 percent gain 2 times 5 and become 260,
    /// while 99 gain nothing. The second bonus counts the hundreds left by the first.
    /// </summary>
    public static BigNumber RunePieceAmount(ref Grant grant) =>
        ByHundreds(ByHundreds(grant.Carried.RunePiece, CostumeEffects.BossHold(Data, 11)), Data.BossSpiritCos[11] == 1 ? 5 : 0);

    public static BigNumber DimensionKeyAmount(ref Grant grant)
    {
        // The artifact's extra key is added after the factors: an untripled boss drop in the deep
        // stages gives 10 * 3 = 30, or 31 with it.
        if (grant.OnLadder)
            return grant.ForBoss(10) * grant.Triple() * (Data.IsInDeepStages ? 3 : 1) + Extra(ArtifactId.SS3);
        if (grant.Rules.Hoard)
            return grant.Enemy.IsBoss ? Data.Random.Between(10, 19) * grant.Wish() : Data.Random.Between(5, 9);
        return grant.ForBoss(10);
    }

    public static BigNumber TransStoneAmount(ref Grant grant)
    {
        // A roll of 15 gives 3 stones, 40 gives 2 and 90 gives 1. Both possible extras are added
        // before the doubling, so 3 can grow to 5 and then to 10.
        int stones = Data.Random.Roll(100) switch { <= 20 => 3, <= 45 => 2, _ => 1 } + Extra(ArtifactId.SSS7);
        if (Data.Random.Chance(SoulSets.RewardChance(Data)))
            stones++;
        return stones * Luckily(ArtifactId.A3, 2);
    }

    /// <summary>
    /// The boss factor comes first, so 50 crystals become 150 and reach a whole hundred for the
    /// costume's bonus.
    /// </summary>
    public static BigNumber HellCrystalAmount(ref Grant grant) =>
        ByHundreds(StageDrops.HellCrystal(Data.HellSelectStage) * grant.ForBoss(3), CostumeEffects.BossHold(Data, 8));

    public static BigNumber GemStoneAmount(ref Grant grant) => StageDrops.GemStone(Data.HellSelectStage) * grant.ForBoss(2);

    public static BigNumber GiveOrbs(ref Grant grant) => GiveEquipment(ref grant, Data.OrbData, DropKind.Orb);

    public static BigNumber GiveRobes(ref Grant grant) => GiveEquipment(ref grant, Data.RobeData, DropKind.Robe);

    public static BigNumber GiveSpell(ref Grant grant)
    {
        int copies = grant.OnLadder ? grant.Triple() * (Data.IsInDeepStages ? 3 : 1) + Extra(ArtifactId.SS4)
            : grant.Rules.Hoard ? 3 * grant.ForBoss(2) * (int)grant.Wish()
            : grant.ForBoss(3);
        // Several copies go only to skills from the endless lists; a single one may be whatever
        // GetMagic draws.
        var skill = copies == 1 ? Data.GetMagic() : DrawEndlessSkill();
        skill.AddCopies(copies);
        grant.Show(skill is MagicDataClass ? DropKind.ActiveSpell : DropKind.PassiveSpell, copies, skill.Num);
        return copies;
    }

    /// <summary>The corps counts its badges with its kills, and pays them with its result.</summary>
    public static BigNumber ShowHunterBadge(ref Grant grant)
    {
        grant.Show(DropKind.Of(Currency.HunterBadge), 1);
        return 1;
    }

    public static BigNumber BookSupremeAmulet(ref Grant grant)
    {
        const int SupremeEntry = 1;
        App.Server.Note(ActivityType.Amulet, SupremeEntry, 0);
        return 1;
    }

    /// <summary>A line battle is paid for only when it is won.</summary>
    public static BigNumber ClearLine(ref Grant grant)
    {
        Data.Plus(Key.LineStage, 1);
        if (LineRules.PaysWithTicket(Data))
            Data.Plus(Key.LineEnterTicket, -1);
        else
            Data.Plus(Key.DimensionKey, -LineRules.EntryKeys);
        // Read after the stage was raised, and used as the number of soul stones: clearing with
        // LineStage at 12 pays 13.
        return Data.LineStage;
    }

    /// <summary>An explore battle too is paid for only when it is won.</summary>
    public static BigNumber ClearExplore(ref Grant grant)
    {
        int area = Data.SelectExploreArea;
        // Settled before the counters move, because the counter to raise and the reward of 5 or 1
        // both hang on it.
        bool isNewest = Data.SelectExploreStage == Data.SelectExploreMaxStage;
        if (isNewest)
            Data.Plus(Key.ExploreArea_MaxStage[area], 1);
        Data.Plus(isNewest ? Key.ExploreArea_Stage[area] : Key.ExploreArea_Clear[area], 1);
        Data.Plus(Key.ExploreKey, -1);
        RepeatQuests.ExploreRuns.Advance(Data);
        return (isNewest ? 5 : 1) + Extra(ArtifactId.SS7);
    }

    private static BigNumber GiveEquipment(ref Grant grant, IReadOnlyList<ItemRecord> kinds, DropKind look)
    {
        var (number, copies) = (grant.Carried.OrbRobe_Grade, grant.Carried.OrbRobe_Ea * grant.Triple());
        // Item numbers start at 1, so number 3 is kinds[2]; a carried number of 0 would fail here.
        kinds[number - 1].AddCopies(copies);
        grant.Show(look, copies, number);
        return copies;
    }

    private static BigNumber Wealth(ref Grant grant, BigNumber amount)
    {
        // Spirit stones on the ladder take this path too, time bonus included. Without ether
        // bonuses, 100 that is both tripled and lucky comes to 420.
        amount = grant.ByTime(amount, EtherAbility.GoldByTime) * grant.Triple() * Luckily(ArtifactId.S1, 1.4);
        return amount.RaisedBy(Data.Ether(EtherAbility.MoreGold));
    }

    /// <summary>A tripled drop counts three times for its quest.</summary>
    private static int Counted(ref Grant grant, RepeatQuest quest)
    {
        // Triple rolls afresh on each call and overwrites the mark, so it is called once and its
        // result serves both quest and amount.
        int times = grant.Triple();
        quest.Advance(Data, times);
        return times;
    }

    private static SkillRecord DrawEndlessSkill()
    {
        // One draw over both lists, so each of the nine skills is equally likely: index 6 lies
        // past the five spells, picks entry 1 of the passives, which is number 3, and so
        // PassiveData[2].
        int index = Data.Random.Range(0, EndlessSpells.Length + EndlessPassives.Length);
        return index < EndlessSpells.Length
            ? Data.MagicData[EndlessSpells[index] - 1]
            : Data.PassiveData[EndlessPassives[index - EndlessSpells.Length] - 1];
    }
}
