/*
 * Checks the mage's normal attack: its rhythm, which enemies a shot hits, and what makes shots or
 * hits count twice. Each test sets up a `Sparring` field and starts her through `Attack`, then
 * reads the steps at which a value changed or the hits that each enemy took. Expected counts
 * follow from the attack interval, which is 51 steps at a speed of 100 and 3 at 2000.
 */
using Lunabel.Core.Records;
using Lunabel.Game.Battle.Damage;
using Lunabel.Game.Battle.Hero;
using Lunabel.Game.Battle.View;

namespace Lunabel.Game.Tests.Battle.Hero;

public sealed class NormalAttackTests
{
    [Theory]
    [InlineData(100, 51)]
    [InlineData(200, 26)]
    [InlineData(2000, 3)]
    [InlineData(5000, 3)]
    public void TheFirstTickWindsUpAndEachLaterOneShoots(int attackSpeed, int interval)
    {
        // Speeds of 2000 and 5000 give the same 3 steps, so more speed no longer helps there.
        using var field = new Sparring();
        var mage = Attack(field, attackSpeed);

        // The first interval ends in the wind-up and no shot. The counting then starts afresh, so
        // the shots fall at one, two and three intervals from that point.
        Assert.Equal([interval], field.Changes(() => mage.ChrStatus, interval));
        Assert.Equal((Chr_Status.AttStart, 0L, false), (mage.ChrStatus, mage.Shots.Fired, field.Data.Magic_Active));
        Assert.Equal([interval, 2 * interval, 3 * interval], field.Changes(() => mage.Shots.Fired, 3 * interval));
        Assert.True(field.Data.Magic_Active);
    }

    [Fact]
    public void SheStandsEasyAgainBeforeThePauseBetweenWavesEnds()
    {
        using var field = new Sparring();
        var mage = Attack(field, 2000);
        field.Driver.Wait(1);
        Assert.Equal(Chr_Status.AttIng, mage.ChrStatus);

        mage.AttEnd();

        // At 3 steps a shot, 36 steps would have held 12 if she had gone on.
        Assert.Empty(field.Changes(() => mage.Shots.Fired, 36));
        Assert.Equal((Chr_Status.Idle, false), (mage.ChrStatus, field.Data.Magic_Active));
    }

    // At the top speed every slot is used again and again; a shot must reach the far end of the road each time.
    [Fact]
    public void EveryShotStopsAtTheNearestEnemy()
    {
        // The second enemy stands nearer, at 7 against 8. In 300 steps at 3 a shot, 100 shots
        // arrive, and it must take all of them.
        using var field = new Sparring(8, 7);
        Attack(field, 2000);
        field.Driver.Wait(1);
        field.Battle.Magic.MagicCooltime_Up(100);
        field.Driver.Wait(2);

        Assert.Equal([0, 100], field.HitCounts(300));
    }

    [Fact]
    public void AShotThatPassesThroughStrikesEachEnemyOnceButNeverTwoInOneStep()
    {
        // Two enemies share the spot at 3, so the shot meets both in one step and strikes only
        // one.
        using var field = new Sparring(0, 3, 3, 6);
        (field.Data.RingData[0].Ea, field.Data.RingData[0].Grade) = (1, 1000);
        field.Battle.Magic.MagicCooltime_Up(100);
        var mage = Attack(field, 100);
        field.Driver.WaitUntil(() => mage.Shots.Fired == 1);

        // The next shot is 51 steps away, so 40 steps see the flight of this one alone.
        Assert.Equal([1, 1, 0, 1], field.HitCounts(40));
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(1, 20)]
    public void TheTwinShotArtifactFiresASecondShotOnlyWhileOwned(int owned, int shots)
    {
        using var field = new Sparring();
        var artifact = field.Data.Artifact(ArtifactId.S5);
        (artifact.Ea, artifact.Grade) = (owned, 40);
        var mage = Attack(field, 2000);

        // The first 3 frames are the wind-up; the ten intervals of 3 after them fire 10 shots, or
        // 20 with the artifact.
        field.Driver.Host.Frames(3 + (10 * 3));

        Assert.Equal(shots, mage.Shots.Fired);
    }

    [Theory]
    //          spirit transcendence, a shard mark's bonus -> of 200 hits, the fewest and most that count twice
    [InlineData(0, 0, 0, 0)]
    [InlineData(50, 0, 60, 100)]
    [InlineData(20, 60, 160, 200)] // The mark sometimes lapses before the shot arrives.
    public void TheSpiritAndAShardsMarkMakeHitsCountTwice(int spiritTrans, double markBonus, int fewest, int most)
    {
        using var field = new Sparring(4);
        (field.Data.SpiritTrans, field.Data.TransFlameShard2, field.Data.TransFlameShard2_Option) = (spiritTrans, 1, markBonus);
        field.Battle.Magic.MagicCooltime_Up(1000);
        var enemy = field.Enemies[0];
        Attack(field, 500);

        int doubled = Enumerable.Range(0, 200).Count(_ =>
        {
            // The mark is renewed before each shot. Her enemy's health is read only afterwards, so
            // that the shard's own damage does not end the wait.
            enemy.EnemyHit(HitType.FlameShard, stack: 1);
            var before = enemy.Enemy_HP;
            field.Driver.WaitUntil(() => enemy.Enemy_HP < before);
            return field.Driver.Shown<DamgeDraw_MG>()[^1].Text.EndsWith("X2", StringComparison.Ordinal);
        });

        Assert.InRange(doubled, fewest, most);
    }

    /// <summary>
    /// The speed has to be stored before `AttackSpeedSet`, which applies it, and both come before
    /// the attack starts.
    /// </summary>
    private static Chr_MG Attack(Sparring field, int attackSpeed)
    {
        var mage = field.Battle.Chr;
        field.Data.Chr_AttackSpeed = attackSpeed;
        mage.AttackSpeedSet();
        mage.AttackStart();
        return mage;
    }
}
