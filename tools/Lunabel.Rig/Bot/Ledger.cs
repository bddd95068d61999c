using Lunabel.Core.Corps;
using Lunabel.Core.Quests;
using Lunabel.Core.Stats.Abilities;
using Lunabel.Core.Stats.Equipment.Steps;
using static System.FormattableString;

namespace Lunabel.Rig.Bot;

/// <summary>One line of where her strength stands and what she holds unspent, so that a day's report shows what piles up.</summary>
internal static class Ledger
{
    public static string Of(Data_MG data)
    {
        var (orbs, robes) = (GearSet.Orbs(data), GearSet.Robes(data));
        return Invariant($"power {data.Chr_Power}, penetration {data.Chr_PenetrationRate}, ")
            + Invariant($"growth {data.Chr_Grade}, trans {data.Chr_Trans}, awake {data.Chr_Awake}, orb {Gear(orbs)}, robe {Gear(robes)}, ")
            + Invariant($"rune {data.RuneData[0].Grade}+{data.RuneData[0].Trans}, line {data.LineStage}, deep {data.HellMaxStage}, ")
            + Invariant($"power {data.LineStatLevel}/{data.LineStatTrans}, eternity {data.EternalLevel}, ")
            + Invariant($"spirit {data.SpiritGrade}/{data.SpiritTrans}, ")
            + Invariant($"element {data.ElementGrade}/{data.ElementTrans}, ether {data.EtherGrade}/{data.EtherLevel}, ")
            + Invariant($"balance {data.BalanceCosGrade}/{data.BalanceGrade}/{data.BalanceLevel}+{data.BalanceAbilityGrade} ")
            + Invariant($"order {data.BalanceOrder}, ")
            + Invariant($"abilities {string.Join('/', data.Ability_Grade)} wearing {Worn(data)}, costumes {Costumes(data)}, ")
            + Invariant($"hunter skills {string.Join('/', HunterSkills.All.Select(skill => skill.LevelOf(data)))} ")
            + Invariant($"boxes {data.HunterBoxCount}, ")
            + Invariant($"chaos region {data.Chaos_UserStage} skills {string.Join('/', data.ChaosSkill)} ")
            + Invariant($"boxes {data.ChaosBoxCount}; held: ")
            + Invariant($"ruby {data.Ruby:F0}, gold {data.Gold}, magic stone {data.MagicStone:F0}, trans stone {data.TransStone:F0}, ")
            + Invariant($"keys {data.DungeonKey:F0}/{data.DimensionKey:F0}/{data.ExploreKey}, rune piece {data.RunePiece:F0}, ")
            + Invariant($"dimension piece {data.DimensionPiece:F0}, soul stone {data.SoulStone:F0}, tickets {data.MagicTicket:F0}, ")
            + Invariant($"crystals {data.DimensionCrystal}/{data.ElementCrystal:F0}/{data.EtherCrystal}, ")
            + Invariant($"element stone {data.ElementStone:F0}, balance stone {data.BalanceStone:F0}, ")
            + Invariant($"ancient pages {data.AncPaper:F0}, soul pieces {data.SoulPiece:F0}, ")
            + Invariant($"badges {data.HonorBadge}/{data.HonorBadge2}/{data.HunterBadge}/{data.ChaosBadge}, ability {data.AbilityPoint}, ")
            + Invariant($"deep scrolls {data.HellScroll:F0}, chaos crystals {data.HellCrystal:F0}, ")
            + Invariant($"eternal crystals {data.EternalCrystal:F0}, ")
            + Invariant($"gemstones {data.GemStone:F0} ")
            + Invariant($"gems worn {data.Chr_SelectPurpleGemIndex}/{data.Chr_SelectRedGemIndex}/{data.Chr_SelectYellowGemIndex}, ")
            + Invariant($"event coins {data.EventSummonTry}, relay draws {data.EventSummonCount}, ")
            + Invariant($"picks {data.EventSelect}/{data.EventSelect2}");
    }

    /// <summary>
    /// The ancient book's volume, reading and level, the soul binding's grade and link, and how far the step stands towards its
    /// goal, which the late steps are counted in: "book 1/37/81, soul 0/0, step 37/50".
    /// </summary>
    public static string Standing(Data_MG data) =>
        Invariant($"book {data.AncGrade}/{data.AncReaded}/{data.AncReading}, soul {data.SoulGrade}/{data.SoulLink}, ")
        + (data.CurrentMainQuest is { Goal: var goal } ? Invariant($"step {goal.Progress(data)}/{goal.Target}") : "steps done");

    /// <summary>The best kind owned and its grade, then the transcendence and awakening steps of all kinds together.</summary>
    private static string Gear(GearSet gear)
    {
        var best = gear.Items[Math.Max(gear.Best, 1) - 1];
        return Invariant($"{gear.Best}+{best.Grade} trans {gear.Items.Sum(item => item.Trans)} awake {gear.Items.Sum(item => item.Awake)}");
    }

    /// <summary>The costumes held, and their ability levels together.</summary>
    private static string Costumes(Data_MG data)
    {
        var held = Costume.All.Where(costume => costume.Owned is not null && costume.IsOwned(data)).ToList();
        return Invariant($"{held.Count} levels {held.Sum(costume => costume.Level(data))}");
    }

    /// <summary>The worn preset's number, then each line's kind and value.</summary>
    private static string Worn(Data_MG data)
    {
        var preset = AbilityPreset.Active(data);
        var lines = Enumerable.Range(1, AbilityPresets.Lines).Select(line => Invariant($"{preset.Kind(line)}={preset.Value(line)}"));
        return Invariant($"{preset.Number}:") + string.Join(' ', lines);
    }
}
