/*
 * Checks how enemies strike the mage, what affixes and battle modes do to their blows, and where
 * enemies stand, walk and are drawn. Most tests build a `Duel`, bring enemies into slots, place
 * them at X = -5, and then step or wait until her health or theirs changes. The duel is also the
 * source of its own dice, so `IsLucky` settles each roll and the expected damage can be exact.
 * Modes are set up in the `arrange` callback, which runs once the arena stands but before an enemy
 * is brought. The last test drives `Driver` and `Arena` directly, so its enemies keep the figures
 * that their mode gives them.
 */
using System.Numerics;
using Lunabel.Core.Battle;
using Lunabel.Core.Battle.Enemies;
using Lunabel.Engine.Contacts;
using Lunabel.Engine.Drawing.Particles;
using Lunabel.Engine.Scenes;
using Lunabel.Game.Battle;
using Lunabel.Game.Battle.Enemies;
using Lunabel.Game.Battle.Hero;

namespace Lunabel.Game.Tests.Battle.Enemies;

public sealed class AttackTests
{
    [Fact]
    public void AnEnemyStrikesSixteenStepsIntoEveryFiftyOne()
    {
        // `Bring` leaves the enemy with no speed of its own, so placing it at X = -5 is what
        // starts the attack. One frame passes before the counting begins; a test that leaves this
        // frame out has to add 1 to its expected count.
        using var duel = new Duel();
        duel.Bring().X = -5;
        duel.Driver.Host.Frames();
        // `StepsUntil` tests the condition before each frame and gives up at 1000, so a blow that
        // never falls shows up as 1000 rather than as a hang.
        Assert.Equal(16, duel.StepsUntil(() => duel.Data.Chr_HP < Duel.MageHealth));
        // The count goes on from the first blow, so it is the interval between two blows. The
        // first leaves exactly 99,000, which is not below the limit of 100,000 - 1000, so only the
        // second can end the wait.
        Assert.Equal(51, duel.StepsUntil(() => duel.Data.Chr_HP < Duel.MageHealth - Duel.EnemyPower));
    }

    // The blow falls on the first step after the wind-up: 0.3 s in general, 0.2 s for a shooter of a frontier's first
    // wave, 0.12 s for the world boss.
    [Theory]
    [InlineData(StageType.Normal, EnemyKind.Shot, 4, 16)]
    [InlineData(StageType.Normal, EnemyKind.Shot, 5, 11)]
    [InlineData(StageType.Dungeon, EnemyKind.Shot, 5, 16)]
    [InlineData(StageType.WorldBoss, EnemyKind.Boss, 5, 7)]
    public void TheWindUpDependsOnTheModeAndTheFrontier(StageType mode, EnemyKind kind, int stage, int steps)
    {
        // The expected counts fit a step of 0.02 s: 0.3 s is 15 steps and the blow falls on the
        // 16th, 0.2 s gives 10 + 1, and 0.12 s gives 6 + 1. Stages 4 and 5 lie on either side of a
        // frontier's first wave, and the dungeon row shows that the shorter wind-up does not apply
        // there at stage 5.
        using var duel = new Duel(mode, data => (data.SelectStage, data.WorldBoss_Data, data.WorldBoss_Time) = (stage, "3◇1◇1", 180));
        duel.Bring(kind).X = -5;
        duel.Driver.Host.Frames();
        Assert.Equal(steps, duel.StepsUntil(() => duel.Data.Chr_HP < Duel.MageHealth));
    }

    // A power of 1,000 against a health of 100,000, with every chance succeeding.
    [Theory]
    [InlineData(Affix.PenetrateRate, 16_000, 16_000, 16_000)]
    [InlineData(Affix.Rage, 1000, 1120, 1240)]
    [InlineData(Affix.Strike, 16_000, 1000, 16_000)]
    [InlineData(Affix.SoulSlash, 21_000, 21_000, 21_000)]
    public void AnAffixShapesTheBlows(Affix affix, double first, double second, double third)
    {
        // The enemy is brought while only certain chances succeed, and luck is switched on just
        // for its blows.
        using var duel = new Duel();
        var enemy = duel.Bring(affixes: affix);
        duel.IsLucky = true;
        // `Blows` refills her health before each blow, so the three figures are independent of one
        // another. Rage adds 120 a blow, 12 % of the power. As every chance succeeds here, the
        // plain 1000 in the middle of the strike's row is no failed roll: a strike is held back on
        // the blow after one.
        Assert.Equal([first, second, third], duel.Blows(enemy, 3));
    }

    // Chaos blows are a share of her health: 5 % at the first level. Each trait has two stacks; only rage heals on them.
    [Theory]
    [InlineData(0, 5500, 505_000)]
    [InlineData(1, 5500, 500_000)]
    [InlineData(2, 6500 * 1.2, 500_000)]
    public void AChaosTraitShapesTheBossesBlows(int trait, double blow, double healthAfter)
    {
        // The upgrade at index 1 chooses the trait, and has to be set before the boss is brought,
        // because the affix is given to it then.
        using var duel = new Duel(StageType.Chaos, data => data.Chaos_Upgrade[1] = trait);
        var boss = duel.Bring(EnemyKind.Boss);
        Affix[] traits = [Affix.ChaosRage, Affix.ChaosSpirit, Affix.ChaosRuin];
        // Exactly one of the three may be present, in the order 0 rage, 1 spirit, 2 ruin.
        Assert.Equal([traits[trait]], traits.Where(each => boss.Affixes[each]));
        // The stacks are set for the two absent traits as well, so stacks alone, without the
        // affix, must change nothing.
        foreach (var each in traits)
            boss.Stacks[each] = 2;
        // At half health the boss has room to heal. Rage then ends at 505,000, a gain of 5000 or
        // 0.5 % of its million, while the others stay at 500,000.
        boss.Enemy_HP = 500_000;

        Assert.Equal([blow], duel.Blows(boss, 1));
        Assert.Equal(healthAfter, boss.Enemy_HP.ToDouble());
    }

    [Fact]
    public void TheCurseAndTheDischargeDestroyHerShield()
    {
        // Both affixes sit on one enemy: the curse is seen in the first half, and the discharge
        // only once its stacks are filled by hand.
        using var duel = new Duel();
        var enemy = duel.Bring(affixes: [Affix.Curse, Affix.LightningBomb]);
        duel.Battle.Shield.HpDrawType_Shield_On(percent: 50);
        enemy.X = -5;
        // The leading 1 is the frame that other tests spend before they count. The first blow
        // falls after 1 + 16 steps and two intervals of 51 follow, so the shield goes down on the
        // third blow, at step 119.
        Assert.Equal(1 + 16 + 2 * 51, duel.StepsUntil(() => !duel.Battle.Shield.IsUp));

        duel.Battle.Shield.HpDrawType_Shield_On(percent: 50);
        // With the stacks full, the very next blow discharges. A shield is up again, yet 31,000
        // comes off her health: the plain 1000 and 30,000 more.
        enemy.Stacks[Affix.LightningBomb] = AffixStacks.FullLightning;
        Assert.Equal([31_000], duel.Blows(enemy, 1));
    }

    [Fact]
    public void TheStormBladeStrikesThreeTimesInHaste()
    {
        // Three blows are spent first to charge the blade, and the counting starts right after the
        // third.
        using var duel = new Duel();
        duel.Blows(duel.Bring(affixes: Affix.StormBlade), 3);
        int[] steps = [.. Enumerable.Range(0, 4).Select(_ =>
        {
            // Her health is not refilled between these blows, so each count needs the level from
            // which it starts.
            var health = duel.Data.Chr_HP;
            return duel.StepsUntil(() => duel.Data.Chr_HP < health);
        })];
        // The fourth blow comes after the usual 51 steps and the next two after 16 each, no more
        // than a wind-up. These are the three in haste; the 66 steps after them show that the
        // normal pace returns with a longer pause.
        Assert.Equal([51, 16, 16, 66], steps);
    }

    [Fact]
    public void DefenseLeavesOnePointAndBurningOvercomesIt()
    {
        // A defense rate of 500 would swallow the whole blow of 1000, so the 1 that remains is the
        // floor.
        using var duel = new Duel(arrange: data => data.Chr_DefenseRate = 500);
        var enemy = duel.Bring();
        Assert.Equal([1], duel.Blows(enemy, 1));

        duel.Data.StageBurningIndex = 1;
        // Burning ignores that defense and grows by 50,000 a blow. The third would come to
        // 110,000, more than she has, so it takes just the 100,000 and defeats her, which the
        // count of defeats confirms.
        Assert.Equal([10_000, 60_000, Duel.MageHealth], duel.Blows(enemy, 3));
        Assert.Equal(1, duel.Arena.Defeats);
    }

    [Fact]
    public void HealersAndRegrowthHealEnemiesOnly()
    {
        // The healer has no affix and the ally has the regrowth, so the two kinds of healing can
        // be told apart by who gains what.
        using var duel = new Duel();
        var (healer, ally) = (duel.Bring(EnemyKind.Buff), duel.Bring(slot: 1, affixes: Affix.Heal));
        (ally.Enemy_HP, healer.Enemy_HP, healer.Attack.AttackSpeed) = (400_000, 1, 99);
        duel.Driver.WaitUntil(() => ally.Enemy_HP > 400_000);
        // The healer's own heal is worth 36,000, which is 3.6 % of the ally's million.
        Assert.Equal(436_000, ally.Enemy_HP);

        (healer.X, healer.Attack.AttackSpeed) = (0, 0);
        duel.Driver.Wait(0.5);
        // Regrowth then gives 1000 to both. The healer ends at 1001, so the 36,000 before had
        // passed it by, and the mage, still at full health, was neither healed nor struck.
        Assert.Equal((437_000, 1001, Duel.MageHealth), ((double)ally.Enemy_HP, (double)healer.Enemy_HP, (double)duel.Data.Chr_HP));
    }

    [Fact]
    public void AnEnemyPushedToWithinItsRangeAttacksAgain()
    {
        // The boss gets the gravity armor from the mode itself, with no affix passed in; the
        // assertion guards that premise. It is also given a speed, as `Bring` sets none and it
        // could not walk otherwise.
        using var duel = new Duel(StageType.Chaos);
        var boss = duel.Bring(EnemyKind.Boss);
        Assert.True(boss.Affixes[Affix.GravityArmor]);
        (boss.X, boss.Enemy_HP, boss.Sheet.Enemy_MoveSpeed) = (-5, 500_000, 3);
        duel.Battle.Accessories.Earring.Effect_Active(3);
        // The earring lands three hits of 5000, and the boss gains 150,000, or 15 % of its
        // million, in the same call.
        Assert.Equal(500_000 - 3 * 5000 + 150_000, boss.Enemy_HP);

        duel.Driver.Wait(2);
        // It stands one unit behind its old place and strikes from there, although it has the
        // speed to walk on.
        Assert.Equal((-4, Enemy_Status.Att), (boss.X, boss.EnemyStatus));
    }

    [Fact]
    public void ACrowdFormsARowButStrikesAndIsStruckWhereItCameIntoRange()
    {
        // The pool is filled completely and the whole crowd set on one spot, the hardest case for
        // forming a row.
        using var duel = new Duel();
        Enemy_MG[] crowd = [.. Enumerable.Range(0, EnemyPool.Size).Select(slot => duel.Bring(EnemyKind.Rush, slot))];
        Array.ForEach(crowd, enemy => enemy.X = -5);
        // Four seconds are 200 steps: blows fall at about steps 17, 68, 119 and 170, and a fifth
        // would need step 221. Hence four from each enemy below.
        duel.Driver.Wait(4);
        // Each keeps most of its figure's width to itself, and never less room than its bar takes.
        Assert.All(crowd.Zip(crowd.Skip(1)), pair =>
        {
            // Two figures 2 wide need 0.8 * 2 = 1.6; two that are 1.5 wide would need 1.2 and get
            // the minimum of 1.55.
            float room = Math.Max(1.55f, 0.8f * (pair.First.Width + pair.Second.Width) / 2);
            Assert.InRange(pair.Second.X - pair.First.X, room - 0.05, room + 0.05);
        });
        Assert.Equal(Duel.MageHealth - 4 * crowd.Length * Duel.EnemyPower, duel.Data.Chr_HP);

        // A set, so that an enemy whose contact is reported more than once still counts once.
        HashSet<Node> touched = [];
        // The probe is only 2 wide and sits at the front enemy, far too small to span the row. It
        // touches the whole crowd because the hit boxes stay where each came into range.
        var probe = duel.Battle.Layers.Attacks.Add(new Node { Position = crowd[0].Position });
        _ = new HitBox(probe, Vector2.One * 2, box => touched.Add(box.Owner));
        duel.Driver.Wait(0.1);
        Assert.Equal(crowd.Length, touched.Count);

        crowd[0].EnemyDestroy1();
        duel.Driver.Wait(1);
        // With the front place free, the second in the row moves up to the spot where the first
        // stood.
        Assert.Equal(-5, crowd[1].X, tolerance: 0.01);
    }

    /// <summary>
    /// A heap too long for the field is drawn forward from the last spot, the front ones well ahead of where they walk. They must
    /// still stop where their range has them, and never be drawn nearer: one that walked on ahead of its place all the way in
    /// stood behind the mage, past her muzzle, where no shot could reach it and its wave never ended.
    /// </summary>
    [Theory]
    [InlineData(EnemyKind.Rush, EnemyKind.Rush, EnemyKind.Rush, EnemyKind.Rush, EnemyKind.Rush)]
    [InlineData(EnemyKind.Tanker, EnemyKind.Rush, EnemyKind.Rush, EnemyKind.Shot, EnemyKind.Buff)]
    [InlineData(EnemyKind.Tanker, EnemyKind.Tanker, EnemyKind.Rush, EnemyKind.Rush, EnemyKind.Boss)]
    public void AWaveDrawnForwardInAHeapStopsAndIsDrawnWithinItsRanges(params EnemyKind[] kinds)
    {
        // The lowest X at which an enemy may stop. The mage stands on the low side, so a smaller X
        // is nearer to her.
        const float NearestStop = -4.8f;
        using var duel = new Duel(StageType.DayDungeon);
        Enemy_MG[] wave = [.. kinds.Select((kind, slot) => duel.Bring(kind, slot))];
        // `Bring` sets the speed to 0; without this the wave would never walk in.
        Array.ForEach(wave, enemy => enemy.Sheet.Enemy_MoveSpeed = 2.5f);
        float nearest = float.MaxValue;
        for (int step = 0; step < 400; step++)
        {
            duel.Driver.Host.Frames();
            // Both the walked and the drawn place count, and on every step, so that even a single
            // frame too near is caught, not only the final stand.
            nearest = Math.Min(nearest, wave.Min(enemy => Math.Min(enemy.X, enemy.DrawnX)));
        }

        Assert.All(wave, enemy => Assert.Equal(Enemy_Status.Att, enemy.EnemyStatus));
        Assert.InRange(nearest, NearestStop - 0.01f, 0);
    }

    [Fact]
    public void TheReaperOpensWithItsSkillAndLeapsAwayBeforeTheNext()
    {
        // The first field of the data picks the boss: 1 is the reaper here and 2 the demon further
        // down.
        using var duel = new Duel(StageType.WorldBoss, data => (data.WorldBoss_Data, data.WorldBoss_Time) = ("1◇1◇1", 180));
        var boss = duel.Bring(EnemyKind.Boss);
        // The skill takes 10,000 more than an ordinary blow of 1700, and opens a round of five.
        Assert.Equal([11_700, 1700, 1700, 1700, 1700], duel.Blows(boss, 5));
        // `Blows` had put it at -5, so it has leapt more than 19 units by the time the fifth blow
        // has landed.
        Assert.True(boss.X > 14);
        duel.Data.Chr_HP = Duel.MageHealth;
        duel.Driver.Wait(1.2);
        // Just one blow fits into the 1.2 seconds, and its size shows that it is the skill again,
        // although the boss is no longer in front of her.
        Assert.Equal(Duel.MageHealth - 11_700, duel.Data.Chr_HP);
    }

    // Her face, in units from her feet, y up, under any hat or crown: above her chin and behind her cheek.
    private static readonly Vector2 FaceCorner = new(0.6f, 1.35f);

    // An ordinary blow, a strike and the reaper's skill, which is drawn twice as large as it lands.
    [Theory]
    [InlineData(StageType.Normal, EnemyKind.Tanker, false, "AttEffect")]
    [InlineData(StageType.Normal, EnemyKind.Tanker, true, "AttEffect")]
    [InlineData(StageType.WorldBoss, EnemyKind.Boss, false, "SkillAttEffect")]
    public void ABlowBreaksOnHerBodyAndNeverOverHerFace(StageType mode, EnemyKind kind, bool strikes, string flash)
    {
        // The boss's data is set for the ordinary modes too, where it plays no part in the choice
        // of enemy.
        using var duel = new Duel(mode, data => (data.WorldBoss_Data, data.WorldBoss_Time) = ("1◇1◇1", 180));
        duel.IsLucky = true;
        duel.Bring(kind, affixes: strikes ? [Affix.Strike] : []).X = -5;
        var spells = duel.Battle.Layers.Spells;
        for (int blows = 0; blows < 3; blows++)
        {
            // Waits for a flash that is playing under the expected name, so the other effects on
            // the layer are passed over.
            duel.StepsUntil(() => duel.Driver.Shown<ParticleEffect>(spells).Any(effect => effect.IsPlaying && effect.EffectName == flash));
            foreach (var effect in duel.Driver.Shown<ParticleEffect>(spells)
                .Where(effect => effect.IsPlaying && effect.EffectName == flash))
            {
                // In units from her feet, y up.
                var (at, scale, reach) = (effect.WorldPosition - Chr_MG.Feet, effect.WorldScale.X / BattleLayers.Unit, effect.Reach);
                // An empty reach has no edges to compare, and the check after it would pass on the
                // centre alone.
                Assert.False(reach.IsEmpty);
                // The reach is in pixels with y down, so its top is negative and subtracting it
                // gives the upper edge. From a height of 1, a top of -35 at a scale of 0.01 ends
                // at 1.35, just allowed. A flash may rise higher only if its left edge stays right
                // of the corner.
                Assert.True(at.Y - (reach.Top * scale) <= FaceCorner.Y + 1e-3f || at.X + (reach.Left * scale) >= FaceCorner.X - 1e-3f,
                    $"{flash} at {at}, {scale} units to its pixel, reaches {reach}");
                // The centre has to lie below the corner even for a flash that passed by staying
                // to the right.
                Assert.True(at.Y < FaceCorner.Y);
            }

            duel.Driver.Wait(0.6);
        }
    }

    [Fact]
    public void TheDemonHoldsUpHerEarringAndTheEtherTurnsABlowIntoHealing()
    {
        // Luck makes the demon's chance to hold up the earring certain, and also raises its blow
        // of 1700 by a factor of 3.4, to 5780.
        using var duel = new Duel(StageType.WorldBoss, data => (data.WorldBoss_Data, data.WorldBoss_Time) = ("2◇1◇1", 30));
        var boss = duel.Bring(EnemyKind.Boss);
        duel.IsLucky = true;
        Assert.Equal(1700 * 3.4, duel.Blows(boss, 1)[0], tolerance: 1);
        // The ring is still ready, so the blow holds up the earring alone.
        Assert.Equal((false, true), (duel.Battle.Accessories.Earring.IsReady(1), duel.Battle.Accessories.Ring.IsReady(1)));

        (duel.Data.EtherGrade, duel.Data.Chr_HP) = (3, 1);
        duel.Driver.WaitUntil(() => duel.Data.Chr_HP != 1);
        // She has 1 health left, so a blow of 5780 would have defeated her. The ether adds the
        // same amount instead, which gives 5781.
        Assert.Equal(1 + 1700 * 3.4, duel.Data.Chr_HP.ToDouble(), tolerance: 1);
    }

    [Fact]
    public void EveryAffixHasItsLineAndItsExplanation()
    {
        using var duel = new Duel();
        foreach (var affix in Enum.GetValues<Affix>())
        {
            // The same slot is filled again for each affix, so a single line also proves that the
            // one before has left nothing behind.
            Assert.Contains(StatusTexts.NameOf(affix), Assert.Single(duel.Bring(EnemyKind.Boss, slot: 0, affix).Lines).Text);
            Assert.NotEmpty(StatusTexts.HelpOf(affix));
        }
    }

    [Fact]
    public void ASlotRemovedBeforeItsSetUpNeverAppearsAndADungeonSlotRefills()
    {
        // `Spawn` only begins the set-up; the removal in the same step has to cancel what would
        // otherwise appear within the two seconds.
        using var duel = new Duel(StageType.Dungeon);
        var slot = duel.Battle.Enemies[0];
        slot.Spawn(EnemyKind.Rush, 0);
        slot.EnemyRemove1();
        duel.Driver.Wait(2);
        Assert.False(slot.Visible || slot.EnemyActivate);

        // `Bring` uses slot 0 by default, the same one that was removed above.
        duel.Bring().EnemyDestroy1();
        duel.Driver.WaitUntil(() => slot.EnemyActivate, withinSeconds: 2);
        // Only the destroyed enemy is counted; the removed one is no kill.
        Assert.Equal(1, duel.Data.Dungeon_KillCount);
    }

    /// <summary>A picture or text that is missing fails the run.</summary>
    [Theory]
    [InlineData(StageType.Normal, 10, true, true)]
    [InlineData(StageType.Dungeon, 1, true, false)]
    [InlineData(StageType.Dimension, 5, true, true)]
    [InlineData(StageType.WorldBoss, 3, false, true)]
    [InlineData(StageType.DayDungeon, 1, true, true)]
    [InlineData(StageType.Line, 2, true, true)]
    [InlineData(StageType.Corps, 1, true, false)]
    [InlineData(StageType.Explore, 5, false, true)]
    [InlineData(StageType.Chaos, 1, true, true)]
    public void EveryModesEnemiesCanAppearAttackAndDie(StageType mode, int variants, bool hasTroops, bool hasBoss)
    {
        // Variants reach the modes by different fields, so all are set on each round: the normal
        // stage goes up in tens, while the boss data and the explore area take the number itself.
        using var driver = Driver.InMain();
        var (arena, data) = (new Arena(driver, mode), driver.Data);
        for (int variant = 1; variant <= variants; variant++)
        {
            (data.SelectStage, data.WorldBoss_Data, data.SelectExploreArea) = (variant * 10, $"{variant}◇1◇1", variant);
            foreach (var kind in Enum.GetValues<EnemyKind>().Where(kind => kind == EnemyKind.Boss ? hasBoss : hasTroops))
            {
                // The index has to be in place before the enemy is brought into the slot.
                arena.Battle.Enemies[0].LineBossIndex = variant;
                var enemy = arena.Bring(kind);
                // Nothing is placed by hand here: the enemy must walk into its range and then go
                // on attacking for half a second.
                driver.WaitUntil(() => enemy.EnemyStatus == Enemy_Status.Att).Wait(0.5);
                enemy.EnemyDestroy1();
                driver.Shown<Enemy_MG>();
            }
        }
    }
}
