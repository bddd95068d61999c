/*
 * Checks what rings, necklaces and earrings do in a battle. Each test sets up its own Duel, opens
 * an effect with Effect_Active or lets a shot or a blow set it off, then steps the driver and
 * reads health, damage or the number of steps passed. Waits between checks matter, because an
 * effect that is still open would change the next result.
 */
using Lunabel.Core.Battle;
using Lunabel.Core.Battle.Enemies;
using Lunabel.Game.Battle.Damage;

namespace Lunabel.Game.Tests.Battle.Accessories;

public sealed class AccessoryEffectTests
{
    [Fact]
    public void ACooldownPassesOnlyWhileSheAttacksButAWindowAlways()
    {
        using var duel = new Duel(arrange: data => (data.Chr_SelectEarringIndex, data.Chr_SelectRingIndex) = (1, 1)) { IsLucky = true };
        var accessories = duel.Battle.Accessories;
        Assert.True(accessories.OnShot());
        Assert.True(accessories.Ring.Ring1_Active);
        duel.Driver.Wait(6);
        Assert.False(accessories.OnShot() || accessories.Ring.Ring1_Active);

        duel.Data.Magic_Active = true;
        // The full 151 steps are still to pass, so the wait of 6 before Magic_Active was set took
        // nothing off the cooldown, though it did end the ring's window.
        Assert.Equal(151, duel.StepsUntil(() => accessories.Earring.IsReady(1)));
        accessories.Earring.CoolTime_Add(2);
        // The earring was ready, so adding 2 puts it back on cooldown for about 100 steps.
        Assert.InRange(duel.StepsUntil(() => accessories.Earring.IsReady(1)), 99, 101);
        accessories.Earring.Reset();
        Assert.Equal(151, duel.StepsUntil(() => accessories.Earring.IsReady(1)));
    }

    [Fact]
    public void TheSecondRingGuardsTwoBlowsAndTheFourthEarringsShieldEndsWithItsWindow()
    {
        using var duel = new Duel();
        var enemy = duel.Bring();
        duel.Battle.Accessories.Ring.Effect_Active(2);
        // Two blows are cut from 1000 to a hundredth, and the third lands in full.
        Assert.Equal([10, 10, 1000], duel.Blows(enemy, 3));

        duel.Battle.Accessories.Earring.Effect_Active(4);
        Assert.Equal(20_000, duel.Data.Chr_Shield);
        Assert.InRange(duel.StepsUntil(() => !duel.Battle.Shield.IsUp), 110, 111);
    }

    [Fact]
    public void TheFifthEarringBlocksABlowAndStunsItsStriker()
    {
        using var duel = new Duel(arrange: data => data.Chr_SelectEarringIndex = 5);
        var enemy = duel.Bring();
        (enemy.X, duel.IsLucky) = (-5, true);
        duel.Driver.WaitUntil(() => enemy.Lines.Count == 1);
        // Counted from the blocked blow, whose line of text has just appeared over the enemy.
        Assert.InRange(duel.StepsUntil(() => duel.Data.Chr_HP < Duel.MageHealth), 75 + 15, 76 + 15);
        Assert.Empty(enemy.Lines);
    }

    [Fact]
    public void RingsAndNecklacesRaiseHitsWhileTheirWindowsAreOpen()
    {
        using var duel = new Duel();
        var (enemy, accessories) = (duel.Bring(EnemyKind.Boss), duel.Battle.Accessories);
        accessories.Ring.Effect_Active(5);
        accessories.Neck.Effect_Active(1);
        Assert.Equal(Duel.MageHealth / 2, duel.Data.Chr_HP);
        Assert.Equal(1000 * 1.3 * 1.6, Duel.Hit(enemy));

        // Lets the first two windows close, or their factors would multiply into the next hit.
        duel.Driver.Wait(5.1);
        accessories.Ring.Effect_Active(3);
        accessories.Neck.Effect_Active(3);
        enemy.Enemy_HP = Duel.EnemyHealth / 2;
        Assert.Equal(1000 * 1.6 * 1.3, Duel.Hit(enemy, HitType.HellFire));
    }

    [Fact]
    public void TheNecklacesHealTenTimesStrikeFiveTimesAndBreakArmourFiveTimes()
    {
        using var duel = new Duel(arrange: data => data.Chr_HP = 1);
        var (enemy, neck) = (duel.Bring(affixes: Affix.Rage), duel.Battle.Accessories.Neck);
        neck.Effect_Active(4);
        duel.Driver.Wait(6);
        // Ten heals of 2000 on top of the 1 health she starts with.
        Assert.Equal(20_001, duel.Data.Chr_HP);

        duel.IsLucky = true;
        neck.Effect_Active(6);
        duel.Driver.Wait(6);
        Assert.Equal(5 * 10 * 1000, enemy.MissingHealth);

        (enemy.Sheet.Enemy_DefenseRate, enemy.Stacks[Affix.Rage]) = (50, 10);
        for (int i = 0; i < 7; i++)
            neck.Effect_Active(7);
        // Seven firings count as five marks: 15 % off a defence of 50 leaves 42.5, so 575 of 1000
        // gets through. The tuple reads the Rage stacks after the hit.
        Assert.Equal((575, 0), (Duel.Hit(enemy), enemy.Stacks[Affix.Rage]));
    }
}
