/*
 * Builds a save in layers: a first save, then the middle profile's values, then the late profile's
 * on top. The late layer replaces much of the middle one but inherits what it does not set, such
 * as the spirit's name, so a change to MakeMid can reach both profiles. Roll, Fund, Wear and Own
 * set values outright rather than adding to them, so where two calls touch the same record or
 * currency the later one wins. The order of the statements therefore matters within each layer as
 * well.
 */
using Lunabel.Core.Numbers;
using Lunabel.Core.Records;
using Lunabel.Core.Save;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Summons;

namespace Lunabel.Rig.Profiles;

/// <summary>The saves of the three profiles: plausible states of play, none of them at a cap.</summary>
public static class ProfileSaves
{
    public static Data_MG Create(Profile profile, string nickname)
    {
        var data = FirstSave.Create(nickname);
        // Relies on the order in which the enum declares its profiles: Late compares above Mid, so
        // it passes through both steps, while Fresh skips both.
        if (profile >= Profile.Mid)
            MakeMid(data);
        if (profile == Profile.Late)
            MakeLate(data);
        return data;
    }

    private static void MakeMid(Data_MG data)
    {
        (data.MaxStage, data.SelectStage, data.MainQuest_Index, data.UserLevel, data.PlayTime) = (3_012, 3_004, 96, 142, 900_000);
        // Her best stage's time, as the farewell shows it; the away rewards count any time under half a minute as half a minute.
        data.MaxStageTime = 27.86;
        (data.Chr_Grade, data.Chr_Trans, data.TransMagicPoint) = (5_460, 54, 34);
        (data.Summon_OrbLevel, data.Summon_RobeLevel, data.Summon_MagicLevel) = (6, 6, 5);
        (data.Summon_OrbExp, data.Summon_RobeExp, data.Summon_MagicExp) = (742, 318, 506);
        (data.Summon_OrbReward, data.Summon_RobeReward, data.Summon_MagicReward) = (3, 4, 3);
        data.MysteryShop_Stack = MysteryShop.RestocksToPremium;
        new MysteryShop(data).Restock();
        (data.LineStatLevel, data.LineStatTrans, data.EternalLevel) = (120, 2, 14);
        // Just under the stages where her runs begin to be lost: the dungeon's 341st and the dimension's 291st.
        (data.Dungeon_MaxStage, data.Dungeon_SelectStage, data.Dimension_MaxStage, data.Dimension_SelectStage) = (330, 330, 280, 280);
        (data.SpiritName, data.SpiritGrade, data.SpiritTrans) = ("Pip", 180, 1);
        (data.Chr_SelectEarringIndex, data.Chr_SelectRingIndex, data.Chr_SelectNeckIndex) = (2, 1, 3);
        // Each pair is a kind and its value, and its place in the list is its slot in the preset.
        Roll(data, preset: 1, grade: 3, (15, 48), (1, 22), (22, 6));
        Roll(data, preset: 2, grade: 1, (4, 12), (2, 5), (20, 0.2f));
        data.Ability_Gift[1] = 1;
        // Has to come before the exact amounts below, since it would level them to 4,820 as well.
        Fund(data, each: 4_820);
        (data.Gold, data.MagicStone, data.Ruby) = (7.25e12, 3_482_100, 52_850);
        // The 19th kind is the newest she owns, so Wear gives it a lower grade and no
        // transcendences, and the kinds before it the top grade and three.
        Wear(data, kinds: 19, trans: 3);
        Own(data.MagicData.Take(7), copies: 9, grade: 96);
        Own(data.PassiveData.Take(6), copies: 5, grade: 24);
        Own(AccessoryType.All.SelectMany(type => data.Accessories(type).Take(4)), copies: 3, grade: 4);
        Own(data.Artifact1Data, copies: 2, grade: 3);
        foreach (var rune in data.RuneData)
            rune.Grade = 35;
    }

    /// <summary>Every system is open. Her levels are about what her stage pays for, and she clears it with ease.</summary>
    private static void MakeLate(Data_MG data)
    {
        (data.MaxStage, data.SelectStage, data.MainQuest_Index, data.UserLevel, data.PlayTime) = (243_450, 243_440, 192, 2_480, 41_000_000);
        (data.HellMaxStage, data.HellSelectStage, data.Dimension_MaxStage) = (79_420, 79_412, 420);
        // A few hours of climbing ten stages at a time; her runs are still won thousands of stages further on.
        (data.Dungeon_MaxStage, data.Dungeon_SelectStage) = (8_420, 8_420);
        data.MaxStageTime = 21.34;
        (data.Chr_Grade, data.Chr_Trans, data.Chr_Awake) = (243_000, 140, 540);
        (data.Summon_OrbLevel, data.Summon_RobeLevel, data.Summon_MagicLevel) = (10, 10, 9);
        (data.LineStatLevel, data.LineStatTrans, data.EternalLevel, data.EternalTrans) = (21_460, 2_140, 50_860, 410);
        (data.SpiritGrade, data.SpiritTrans, data.SpiritSelectCos, data.MagicCoreUp) = (80_000, 250, 5, 48);
        (data.ElementGrade, data.ElementTrans, data.ElementStatus1, data.ElementStatus2) = (100, 60, 1, 3);
        (data.EtherGrade, data.EtherLevel, data.EtherAbilityUpgrade) = (40, 215_000, 8);
        (data.BalanceCosGrade, data.BalanceGrade, data.BalanceLevel, data.BalanceOrder, data.BalanceChaos) = (20, 25, 182_400, 497, 3);
        (data.AncGrade, data.AncReaded, data.AncReading) = (5, 250, 31_700);
        (data.SoulGrade, data.SoulLink, data.SoulLinking) = (1, 64, 40);
        (data.BalanceAbilityGrade, data.SoulWeapone[1]) = (32, 1);
        // All volumes are filled first and the last one is then lowered; the other way round, the
        // fill would wipe out the 37.
        data.AncDeepRead.Fill(AncientBook.DeepReadingMastery);
        data.AncDeepRead[AncientBook.MaxVolume] = 37;
        (data.TransMagicCircle1, data.TransFlameShard2, data.TransHellFire1, data.TransThunderStorm1) = (4, 3, 5, 2);
        (data.Chr_SelectPurpleGemIndex, data.Chr_SelectRedGemIndex, data.Chr_SelectYellowGemIndex) = (8, 8, 7);
        (data.CosData_Marine, data.CosData_Witch, data.CosData_RedCape) = (1, 1, 1);
        // Three lines again, so both presets of the middle profile are overwritten slot for slot
        // and nothing of them is left. The third preset is set only here.
        Roll(data, preset: 1, grade: 4, (15, 114), (8, 57), (23, 2.6f));
        Roll(data, preset: 2, grade: 4, (22, 18), (21, 11), (17, 9));
        Roll(data, preset: 3, grade: 2, (7, 15), (3, 5), (19, 4));
        data.Ability_Gift[1] = 3;
        // Replaces the middle profile's balances too, its rubies among them. The larger amounts
        // below must follow, or they would be levelled to this one.
        Fund(data, each: 987_654_321);
        (data.Gold, data.EtherCrystal) = (BigNumber.Pow(10, 2_620) * 8.7654, BigNumber.Pow(10, 2_520) * 4.321);
        // Built from a power of BigNumber because 10 to the 871st is far beyond what a double can
        // hold, which ends near 1.8e308. The magic and element stones below are small enough for
        // plain literals.
        data.SpiritStone = BigNumber.Pow(10, 871) * 6.543;
        (data.MagicStone, data.ElementStone, data.TransMagicPoint) = (8.765e18, 4.321e14, 24);
        // With every kind owned, none is singled out as the newest, so all get the same grade and
        // transcendences. Wear also sets the costume indexes, so the line below has to come after
        // it.
        Wear(data, kinds: EquipmentRecord.Kinds, trans: EquipmentRecord.MaxTrans);
        (data.Chr_SelectOrbCosIndex, data.Chr_SelectRobeCosIndex) = (62, 71);
        // The Min keeps a skill with a lower limit of its own from being graded past it.
        foreach (var skill in data.MagicData.Concat<SkillRecord>(data.PassiveData))
            (skill.Ea, skill.Grade) = (1_250, Math.Min(skill.MaxGrade, 1_240_000));
        // Adds up the grades as they now stand, so it must follow the loop above; if the skills'
        // grades change, this total changes with them.
        data.NormalQuest_Rate[7] = data.MagicData.Concat<SkillRecord>(data.PassiveData).Sum(skill => skill.Grade);
        // Covers every accessory of every type, and so overwrites the three copies at grade 4 that
        // the middle profile gave the first four of each.
        Own(AccessoryType.All.SelectMany(data.Accessories), copies: 12, grade: AccessoryDataClass.MaxGrade);
        Own(Enum.GetValues<GemColor>().SelectMany(color => data.Gems(color).Take(8)), copies: 4, grade: 6);
        foreach (var artifact in data.ArtifactData.SelectMany(tier => tier).Concat<ArtifactRecord>(data.SpArtifactData))
            (artifact.Ea, artifact.Grade) = (3, artifact.MaxGrade / 2);
        // Raises the grade of 35 from the middle profile and adds the transcendences, which that
        // profile leaves alone.
        foreach (var rune in data.RuneData)
            (rune.Grade, rune.Trans) = (9_400, 640);
    }

    /// <summary>
    /// Writes one preset of abilities through the save's keys. Slots count from 1 while Index
    /// counts from 0, hence the + 1: the second pair of a list goes to slot 2. Slots beyond the
    /// list's end keep what they held.
    /// </summary>
    private static void Roll(Data_MG data, int preset, int grade, params (int Kind, float Value)[] lines)
    {
        data.Ability_Grade[preset] = grade;
        foreach (var (index, (kind, value)) in lines.Index())
        {
            data.Change(Key.Ability_Index(preset, index + 1), kind);
            data.Change(Key.Ability_Option(preset, index + 1), value);
        }
    }

    /// <summary>
    /// Brings each currency to exactly the given amount by adding the difference: a balance of
    /// 1,000 gets 3,820 more to reach 4,820, and one above the amount gets a negative sum. The
    /// three excepted currencies keep their balances.
    /// </summary>
    private static void Fund(Data_MG data, int each)
    {
        foreach (var currency in Currency.All.Except([Currency.SeasonTime, Currency.AwakeStone, Currency.TransMagicPoint]))
            currency.Add(data, each - currency.Balance(data));
    }

    /// <summary>
    /// Gives her the first kinds of orbs and robes and puts on the last of them. Below the full
    /// number of kinds, the one whose Num equals the count is her newest, at grade 64 with no
    /// transcendences.
    /// </summary>
    private static void Wear(Data_MG data, int kinds, int trans)
    {
        // The copies only need to vary from item to item yet stay the same from run to run. The
        // remainder runs from 0 to 8, so each item has 2 to 10 copies: Num 19 gives 133 % 9 = 7,
        // and so 9 copies.
        foreach (var item in data.OrbData.Take(kinds).Concat<EquipmentRecord>(data.RobeData.Take(kinds)))
        {
            bool best = item.Num == kinds && kinds < EquipmentRecord.Kinds;
            (item.Ea, item.Grade, item.Trans) = (2 + (item.Num * 7 % 9), best ? 64 : EquipmentRecord.MaxGrade, best ? 0 : trans);
        }

        data.Chr_SelectOrbGrade = data.Chr_SelectRobeGrade = data.Chr_SelectOrbCosIndex = data.Chr_SelectRobeCosIndex = kinds;
    }

    /// <summary>
    /// Replaces the copies and grade of each record in place and leaves its other values, such as
    /// transcendences, as they were. The grade is not checked against an item's limit, so the
    /// caller must pass one that suits them all.
    /// </summary>
    private static void Own(IEnumerable<ItemRecord> items, int copies, int grade)
    {
        foreach (var item in items)
            (item.Ea, item.Grade) = (copies, grade);
    }
}
