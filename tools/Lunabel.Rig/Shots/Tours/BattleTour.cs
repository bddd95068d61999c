using Lunabel.Game.Battle;
using Lunabel.Game.Battle.Damage;
using Lunabel.Game.Battle.Hero;
using Lunabel.Game.Battle.Spells;
using Lunabel.Game.Battle.Stages;

namespace Lunabel.Rig.Shots.Tours;

/// <summary>The fight: the mage's attack, each spell at its height, a boss's end and the walk to the next wave.</summary>
internal sealed class BattleTour : ITour
{
    private const int StormLooks = 6;

    public IEnumerable<Shot> Shots =>
    [
        new("battle-attack", driver => Fight(driver).Wait(1)),
        new("battle-walk", Walk),
        new("battle-boss-attack", BossAttack) { Arrange = OnABossStage },
        new("battle-boss-death", BossDeath) { UpTo = Profile.Fresh, Arrange = data => data.SelectStage = data.MaxStage = 10 },
        Spell("magic-circle", magic => magic.MagicCircle, lead: 0.24),
        Spell("flame-shard", magic => magic.FlameShard, lead: 0),
        Spell("hell-fire", magic => magic.HellFire, lead: 0),
        Spell("angel-ray", magic => magic.AngelRay, lead: 0.46),
        Spell("thunder-storm", magic => magic.ThunderStorm, lead: 0.26),
        .. Enumerable.Range(1, StormLooks).Select(look => StormLook(look, lead: 0.3)),
        new("battle-badge-arrows", BadgeArrows) { From = Profile.Mid, Arrange = OwnBadgeSkills },
        new("battle-ether-look", driver => Fight(driver).Wait(1)) { From = Profile.Late, Arrange = data => Wear(data, 40) },
        .. Enumerable.Range(1, 4).Select(ElementLook),
        .. Enumerable.Range(0, 10).Select(Area),
        Frames(new("battle-attack", driver => Fight(driver))),
        Frames(Spell("magic-circle", magic => magic.MagicCircle, lead: 0)),
        Frames(Spell("flame-shard", magic => magic.FlameShard, lead: 0)),
        Frames(Spell("hell-fire", magic => magic.HellFire, lead: 0)),
        Frames(Spell("angel-ray", magic => magic.AngelRay, lead: 0.3)),
        Frames(Spell("thunder-storm", magic => magic.ThunderStorm, lead: 0)),
        .. Enumerable.Range(1, StormLooks).Select(look => Frames(StormLook(look, lead: 0.1))),
        Frames(new("battle-boss-death", BossDeath) { UpTo = Profile.Fresh, Arrange = data => data.SelectStage = data.MaxStage = 10 }),
        Frames(new("battle-walk", ClearWave), seconds: 0.25),
        Frames(new("battle-boss-attack", BossAttack) { From = Profile.Late, Arrange = OnABossStage }, seconds: 0.3),
    ];

    /// <summary>
    /// A storm in one of its looks over the nearest and the farthest enemy of a wave, with nobody between them: all that it
    /// strikes is on those two.
    /// </summary>
    private static Shot StormLook(int look, double lead) => new($"battle-storm-look-{look}", driver =>
    {
        var battle = BattleOf(Fight(driver));
        foreach (var enemy in battle.Enemies.Where(enemy => enemy.EnemyActivate).OrderBy(enemy => enemy.X).ToList()[1..^1])
            enemy.EnemyRemove1();
        battle.Magic.ThunderStorm.Cast();
        driver.Wait(lead);
    })
    {
        From = Profile.Late,
        Arrange = data => data.ThunderStormSkin[look] = 1,
    };

    /// <summary>The same moment as six frames that follow it, to see how it moves.</summary>
    private static Shot Frames(Shot shot, double seconds = 0.1) =>
        shot with { Name = $"{shot.Name}-frames", Frames = 6, FrameSeconds = seconds };

    /// <summary>The boss wave of one of the ladder's ten areas, each time in another robe.</summary>
    private static Shot Area(int area) => new($"battle-area-{area + 1}", driver =>
    {
        BattleOf(driver).Waves.GenTime = 3;
        Fight(driver).Wait(1.2);
    })
    {
        Arrange = data =>
        {
            data.SelectStage = data.MaxStage = area * 10 + 10;
            (data.Chr_Grade, data.MagicData[0].Ea, data.Gold, data.Ruby) = (area * 30 + 30, 1, 8_420, 12_850);
            data.Buff_PowerTime = data.Buff_GoldTime = 1_200;
            Wear(data, area * 2 + 1);
        },
    };

    /// <param name="lead">Seconds between the cast and the pause that precedes every picture.</param>
    private static Shot Spell(string name, Func<Magic_MG, AttackSpell> spell, double lead) => new($"battle-{name}", driver =>
    {
        spell(BattleOf(Fight(driver)).Magic).Cast();
        driver.Wait(lead);
    });

    private static Game_MG BattleOf(Driver driver) => driver.Game.Main.Battle;

    /// <summary>Up to the moment when a whole wave is under fire. It is made too sturdy to fall before the picture.</summary>
    private static Driver Fight(Driver driver) => driver.WaitUntil(() =>
    {
        StandingFight.RaiseEnemies(BattleOf(driver));
        var enemies = BattleOf(driver).Enemies;
        return driver.Data.Magic_Active && enemies.ActiveCount == enemies.Count;
    });

    private static void Wear(Data_MG data, int look) => data.Chr_SelectOrbCosIndex = data.Chr_SelectRobeCosIndex = look;

    /// <summary>The element look of each element, awakened, so that all its layers are worn at once.</summary>
    private static Shot ElementLook(int element) => new($"battle-element-look-{element}", driver => Fight(driver).Wait(1))
    {
        From = Profile.Late,
        Arrange = data =>
        {
            Wear(data, 25);
            (data.ElementTrans, data.ElementStatus1) = (46, element);
        },
    };

    private static void OwnBadgeSkills(Data_MG data) => (data.AchiveBadge, data.AchiveBadgeSkill1, data.AchiveBadgeSkill2) = (2, 1, 1);

    /// <summary>A boss wave under her whole fire, the busiest fight of a stage.</summary>
    private static void BossAttack(Driver driver)
    {
        BattleOf(driver).Waves.GenTime = 3;
        Fight(driver).Wait(1.2);
    }

    /// <summary>A boss comes only at the end of a best stage with a round number.</summary>
    private static void OnABossStage(Data_MG data) =>
        data.SelectStage = data.MaxStage = Math.Max(data.MaxStage / Waves.StagesPerBoss, 1) * Waves.StagesPerBoss;

    /// <summary>The first burst comes after three seconds of attacking.</summary>
    private static void BadgeArrows(Driver driver) => Fight(driver).Wait(3.1);

    private static void Walk(Driver driver)
    {
        var battle = BattleOf(Fight(driver));
        driver.WaitUntil(() =>
        {
            battle.Enemies.RandomActive()?.EnemyDestroy1();
            return battle.Chr.ChrStatus == Chr_Status.Move;
        });
    }

    /// <summary>The whole wave at once, as her next shot would leave it.</summary>
    private static void ClearWave(Driver driver)
    {
        foreach (var enemy in BattleOf(Fight(driver)).Enemies.Where(enemy => enemy.EnemyActivate).ToList())
            enemy.EnemyDestroy1();
    }

    /// <summary>Felled by a hit, as in play, so that its escort falls with it.</summary>
    private static void BossDeath(Driver driver)
    {
        var battle = BattleOf(driver);
        battle.Waves.GenTime = 3;
        driver.WaitUntil(() => battle.Enemies.Any(enemy => enemy is { IsBoss: true, EnemyActivate: true })).Wait(1);
        var boss = battle.Enemies.First(enemy => enemy.IsBoss);
        boss.Enemy_HP = 1;
        boss.EnemyHit(HitType.Normal, stack: 1);
    }
}
