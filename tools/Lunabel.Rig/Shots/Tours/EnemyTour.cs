/*
 * Stages moments of the fight by hand: an Arena brings enemies of chosen kinds into numbered
 * slots, then the driver waits on a condition or for a fixed time, so that the moment is on screen
 * when the method returns. Surround fills the slots from a list and waits for the attack, while
 * Enter opens the arena in a given mode and sets its scenery. Data is changed ahead of the step
 * that reads it.
 */
using Lunabel.Core.Battle;
using Lunabel.Core.Battle.Drops;
using Lunabel.Core.Records;
using Lunabel.Game.Battle.Damage;
using Lunabel.Game.Battle.Enemies;
using Lunabel.Game.Battle.View;

namespace Lunabel.Rig.Shots.Tours;

/// <summary>Moments of the fight that pass too quickly, or come too seldom, to be waited for.</summary>
internal sealed class EnemyTour : ITour
{
    public IEnumerable<Shot> Shots =>
    [
        new("enemies-appearing", Appearing),
        new("enemies-in-range", InRange) { UpTo = Profile.Fresh },
        new("enemies-crowd", Crowd) { UpTo = Profile.Fresh },
        new("enemies-knocked-back", KnockedBack),
        Late("enemies-boss-hoard", BossHoard),
        Late("enemies-deep-boss", DeepBoss),
        Late("enemies-marked", Marked),
        Late("enemies-chaos-boss", ChaosBoss),
        Late("enemies-line-guardians", LineGuardians),
        Late("enemies-artifact", Artifact),
    ];

    private static Shot Late(string name, Action<Driver> reach) => new(name, reach) { From = Profile.Late };

    private static void Appearing(Driver driver)
    {
        var enemies = driver.Game.Main.Battle.Enemies;
        driver.WaitUntil(() => enemies[0].EnemyActivate);
    }

    private static void InRange(Driver driver) => Surround(driver, Enum.GetValues<EnemyKind>());

    private static void Crowd(Driver driver) =>
        Surround(driver, EnemyKind.Tanker, EnemyKind.Tanker, EnemyKind.Rush, EnemyKind.Rush, EnemyKind.Shot);

    /// <summary>
    /// A kind's place in the list is its slot, so Crowd puts tankers in 0 and 1, rushers in 2 and 3
    /// and the shooter in 4.
    /// </summary>
    private static Arena Surround(Driver driver, params EnemyKind[] kinds)
    {
        var arena = new Arena(driver);
        // The spread runs Bring once for each kind and keeps the results; a lazy sequence would
        // bring the enemies again at each check of the wait below.
        Enemy_MG[] wave = [.. kinds.Select((kind, slot) => arena.Bring(kind, slot))];
        driver.WaitUntil(() => wave.All(enemy => enemy.EnemyStatus == Enemy_Status.Att));
        driver.Wait(1.5);
        return arena;
    }

    /// <summary>The third earring throws every close fighter back to one line, where they land together.</summary>
    private static void KnockedBack(Driver driver)
    {
        var arena = Surround(driver, EnemyKind.Tanker, EnemyKind.Tanker, EnemyKind.Rush, EnemyKind.Rush, EnemyKind.Rush);
        arena.Battle.Accessories.Earring.Effect_Active(3);
        driver.Wait(0.4);
    }

    private static void BossHoard(Driver driver)
    {
        // The boss is felled as soon as it is brought, so the wait is spent on what its fall
        // leaves.
        new Arena(driver).Bring(EnemyKind.Boss).EnemyDestroy1();
        driver.Wait(1.9);
    }

    private static void DeepBoss(Driver driver)
    {
        driver.Data.Change(Key.HotTimeActive, 2);
        // The mode stays Normal; the deep stage comes in through the scenery, picked from
        // HellSelectStage.
        var arena = Enter(driver, StageType.Normal, Scenery.OfDeepStage(driver.Data.HellSelectStage));
        arena.Bring(EnemyKind.Tanker, slot: 1);
        arena.Bring(EnemyKind.Boss);
        driver.Wait(0.6);
    }

    private static void Marked(Driver driver)
    {
        (driver.Data.TransHellFire2, driver.Data.TransAngelRay2) = (1, 1);
        var arena = new Arena(driver);
        var tanker = arena.Bring(EnemyKind.Tanker);
        var shooter = arena.Bring(EnemyKind.Shot, slot: 1);
        driver.Data.Chr_Power = 1;
        // The tanker's Enemy_MAXHP times 1e30 goes to both enemies, current and maximum health
        // alike, and before the hits, whose damage it would otherwise overwrite.
        tanker.Enemy_HP = tanker.Sheet.Enemy_MAXHP = shooter.Enemy_HP = shooter.Sheet.Enemy_MAXHP = tanker.Enemy_MAXHP * 1e30;
        tanker.EnemyHit(HitType.HellFire, stack: 2);
        shooter.EnemyHit(HitType.AngelRay, stack: 2);
        arena.Battle.Accessories.Earring.Effect_Active(4);
        arena.Battle.Accessories.Ring.Effect_Active(7);
        arena.Battle.Accessories.Neck.Effect_Active(7);
        driver.Wait(0.3);
    }

    private static void ChaosBoss(Driver driver)
    {
        // Set before Enter is called, because Scenery.OfChaos is handed this data while the
        // arguments are worked out.
        driver.Data.Chaos_UserStage = 4;
        var arena = Enter(driver, StageType.Chaos, Scenery.OfChaos(driver.Data));
        arena.Bring(EnemyKind.Boss);
        // Slot 1 ends this wait, not the boss brought above without a slot.
        driver.WaitUntil(() => arena.Battle.Enemies[1].EnemyActivate);
    }

    private static void LineGuardians(Driver driver)
    {
        var arena = Enter(driver, StageType.Line, Scenery.OfMode(StageType.Line)!.Value);
        (arena.Battle.Enemies[3].LineBossIndex, arena.Battle.Enemies[4].LineBossIndex) = (1, 2);
        // Slots 3 and 4 already hold LineBossIndex 1 and 2, so each boss comes in under its own
        // index.
        arena.Bring(EnemyKind.Boss, slot: 3);
        arena.Bring(EnemyKind.Boss, slot: 4);
        driver.Wait(1);
    }

    private static void Artifact(Driver driver)
    {
        // The stack and the artifact count are set before the kill, so that the boss falls with
        // both in place.
        driver.Data.ExploreArea_Stack[1] = ModeLuck.ArtifactSureAfter(1);
        driver.Data.Artifact(ArtifactId.B1).Ea = 0;
        Enter(driver, StageType.Explore, Scenery.OfExplore(1)!.Value).Bring(EnemyKind.Boss).EnemyDestroy1();
        driver.Wait(1.6);
    }

    private static Arena Enter(Driver driver, StageType mode, Scenery scenery)
    {
        var arena = new Arena(driver, mode);
        arena.Battle.Background.Scenery = scenery;
        return arena;
    }
}
