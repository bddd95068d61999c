using Lunabel.Game.Battle.Hero;
using Lunabel.Rig.Driving;

namespace Lunabel.Game.Tests.Battle.Hero;

public class NormalAttackTests
{
    [Theory]
    [InlineData(100, 51)]
    [InlineData(200, 26)]
    [InlineData(2000, 3)]
    [InlineData(5000, 3)]
    public void TheFirstTickWindsUpAndEachLaterOneShoots(int attackSpeed, int interval)
    {
        using var field = new Sparring();
        var mage = Attack(field, attackSpeed);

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

        Assert.Empty(field.Changes(() => mage.Shots.Fired, 36));
        Assert.Equal((Chr_Status.Idle, false), (mage.ChrStatus, field.Data.Magic_Active));
    }

    // At the top speed every slot is used again and again; a shot must reach the far end of the road each time.
    [Fact]
    public void EveryShotStopsAtTheNearestEnemy()
    {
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
        using var field = new Sparring(0, 3, 3, 6);
        (field.Data.RingData[0].Ea, field.Data.RingData[0].Grade) = (1, 1000);
        field.Battle.Magic.MagicCooltime_Up(100);
        var mage = Attack(field, 100);
        field.Driver.WaitUntil(() => mage.Shots.Fired == 1);

        Assert.Equal([1, 1, 0, 1], field.HitCounts(40));
    }

    private static Chr_MG Attack(Sparring field, int attackSpeed)
    {
        var mage = field.Battle.Chr;
        field.Data.Chr_AttackSpeed = attackSpeed;
        mage.AttackSpeedSet();
        mage.AttackStart();
        return mage;
    }
}
