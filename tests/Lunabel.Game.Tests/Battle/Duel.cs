using Lunabel.Core;
using Lunabel.Core.Battle;
using Lunabel.Core.Battle.Enemies;
using Lunabel.Core.Store;
using Lunabel.Game.Battle;
using Lunabel.Game.Battle.Damage;
using Lunabel.Game.Battle.Enemies;

namespace Lunabel.Game.Tests.Battle;

/// <summary>A mage of round numbers and no bonuses against enemies of round numbers, with dice that fall as the test says.</summary>
internal sealed class Duel : IDisposable, IRandomSource
{
    public const double Power = 1000, MageHealth = 100_000, EnemyHealth = 1_000_000, EnemyPower = 1000;

    public Duel(StageType mode = StageType.Normal, Action<Data_MG>? arrange = null)
    {
        Driver = Driver.InMain(Profile.Fresh, data => (data.MaxStage, data.MainQuest_Index) = (5, 2));
        Arena = new Arena(Driver, mode);
        Driver.Wait(1);
        (Data.Chr_Power, Data.Chr_MAXHP, Data.Chr_HP) = (Power, MageHealth, MageHealth);
        Data.Chr_CritRate = Data.Chr_PenetrationRate = Data.Chr_DefenseRate = Data.Chr_DodgeRate = 0;
        Data.Random = this;
        arrange?.Invoke(Data);
    }

    public Driver Driver { get; }

    public Arena Arena { get; }

    public Data_MG Data => Driver.Data;

    public Game_MG Battle => Arena.Battle;

    /// <summary>Every chance of any size succeeds; otherwise only a certain one does.</summary>
    public bool IsLucky { get; set; }

    /// <summary>One is the lowest roll: the 0 that makes any blow miss never comes.</summary>
    int IRandomSource.Range(int min, int maxExclusive) =>
        IsLucky ? maxExclusive > 10_000 ? Math.Max(min, 1) : min : Math.Max(min, maxExclusive - 1);

    float IRandomSource.Range(float min, float max) => Math.Clamp(min < 0 ? 0 : 1, min, max);

    public Enemy_MG Bring(EnemyKind kind = EnemyKind.Tanker, int slot = 0, params Affix[] affixes)
    {
        var enemy = Arena.Bring(kind, slot, affixes);
        var sheet = enemy.Sheet;
        (sheet.Enemy_MAXHP, sheet.Enemy_Power, sheet.Enemy_AttackSpeed) = (EnemyHealth, EnemyPower, 100);
        sheet.Enemy_DefenseRate = sheet.Enemy_PenetrationRate = sheet.Enemy_CritDefenseRate = sheet.Enemy_MoveSpeed = 0;
        enemy.Enemy_HP = EnemyHealth;
        return enemy;
    }

    /// <summary>The health that one hit takes.</summary>
    public static double Hit(Enemy_MG enemy, HitType type = HitType.Normal, int stack = 1, int anc = 0)
    {
        var before = enemy.Enemy_HP;
        enemy.EnemyHit(type, stack, anc);
        return Math.Round((before - enemy.Enemy_HP).ToDouble());
    }

    /// <summary>Sets the enemy in front of her, and gives the health that each of its next blows takes from a healthy mage.</summary>
    public double[] Blows(Enemy_MG enemy, int count)
    {
        enemy.X = -5;
        return [.. Enumerable.Range(0, count).Select(_ =>
        {
            Data.Chr_HP = MageHealth;
            Driver.WaitUntil(() => Data.Chr_HP < MageHealth, withinSeconds: 3);
            return MageHealth - Data.Chr_HP.ToDouble();
        })];
    }

    public int StepsUntil(Func<bool> condition)
    {
        int steps = 0;
        for (; !condition() && steps < 1000; steps++)
            Driver.Host.Frames();
        return steps;
    }

    public void Dispose() => Driver.Dispose();
}
