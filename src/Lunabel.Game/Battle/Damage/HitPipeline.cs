/*
 * Carries one hit from its starting damage to its consequences, through a fixed order of stages
 * that share a single Hit. ApplyRule comes first because it sets the traits, style and damage that
 * the others read. Stages that change the damage belong before Land, which deals it; those after
 * it answer a hit that has already landed.
 */
using Lunabel.Game.Battle.Enemies;

namespace Lunabel.Game.Battle.Damage;

/// <summary>The stages of a hit. Each works on what the one before has left, so their order is part of the rules.</summary>
internal static class HitPipeline
{
    public static void Run(Enemy_MG enemy, HitType type, int stack, int anc)
    {
        // The stages change this variable by ref, so working on a copy would lose what they did.
        var hit = new Hit(enemy, type, stack, anc);
        hit.ApplyRule();
        hit.CostumeAbilities();
        hit.FixChaosDamage();

        hit.BalanceTunings();
        hit.AncientBookDefense();
        hit.EtherBonuses();
        hit.ChaosSkills();
        hit.EternalRevenge();
        hit.HunterPursuit();

        hit.LuckyArtifacts();
        hit.AngelRayMark();
        // Receives the enemy and not the hit, so it cannot change the damage being worked out
        // here.
        hit.Accessories.OnEnemyHit(enemy);
        hit.ArchEarring();
        hit.NecklaceWindows();
        hit.EnemyKindBonus();
        hit.ConditionalArtifacts();
        hit.Ring3();
        hit.ArchNecklace();
        hit.Ring5();

        hit.ExploreShortfall();
        hit.ChaosCard();

        hit.Resistances();
        hit.AncientShield();
        hit.LightningCharge();
        hit.GuardSorceress();
        hit.ManaBlock();

        hit.DefenseAndCritical();
        hit.SecondTranscendences();
        hit.GuardMinions();
        hit.Spread();

        hit.Land();
        hit.React();
        hit.CallForHelp();
        hit.SoulDrain();
        hit.AnswerByAffixes();
    }
}
