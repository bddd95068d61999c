using System.Numerics;
using Lunabel.Core.Battle;
using Lunabel.Engine.Contacts;
using Lunabel.Engine.Scenes;
using Lunabel.Game.Battle.Enemies;
using Lunabel.Game.Battle.Stages;
using Lunabel.Game.Battle.View;
using static Lunabel.Core.Battle.EnemyKind;

namespace Lunabel.Game.Tests.Battle.Stages;

public sealed class FormationTests
{
    [Theory]
    [InlineData(new[] { Tanker, Rush, Shot, Buff, Boss }, new[] { 1, 0, 4, 2, 3 })]
    [InlineData(new[] { Tanker, Tanker, Rush, Rush, Shot }, new[] { 2, 3, 0, 1, 4 })]
    [InlineData(new[] { Buff, Buff, Boss, Boss, Boss }, new[] { 2, 3, 4, 0, 1 })]
    [InlineData(new[] { Boss }, new[] { 0 })]
    public void AWaveStandsInALineQuickestFirstGivingEachFigureRoomByItsSize(EnemyKind[] wave, int[] frontToBack)
    {
        float[] spots = Formation.SpotsOf(wave);

        float[] line = [.. frontToBack.Select(slot => spots[slot])];
        Assert.Equal(line.Order(), line);
        Assert.All(line, spot => Assert.InRange(spot, Formation.Front, Formation.Back));

        // Neighbours stand apart by half of each one's room: the fighters squeezed alike, and first, the others alike.
        float[] lead = [.. Shares(wave, spots, frontToBack, Formation.Leads)];
        float[] rest = [.. Shares(wave, spots, frontToBack, kind => !Formation.Leads(kind))];
        float most = rest.Append(1).Min();
        Assert.All(rest, share => Assert.Equal(most, share, 1e-4f));
        Assert.All(lead, share => Assert.Equal(lead[0], share, 1e-4f));
        Assert.All(lead, share => Assert.InRange(share, (Formation.LeadSqueeze * most) - 1e-4f, most + 1e-4f));
    }

    [Fact]
    public void TheRulesScatterEachEnemyOnlyWithinTheirRangesAboutItsSpot()
    {
        using var game = new StillBattle(30);
        game.WinWave();
        game.WinWave();
        game.AwaitWave();

        var enemies = game.Battle.Enemies;
        float[] spots = Formation.SpotsOf([.. enemies.Select(enemy => enemy.Enemy_Type)]);
        Assert.Equal(Boss, enemies[4].Enemy_Type);
        Assert.All(enemies.Select((enemy, slot) => enemy.X - spots[slot]), x => Assert.InRange(x, -0.4f, 0.5f));
        Assert.All(enemies.Select(enemy => enemy.Y + 1.7f), y => Assert.InRange(y, -0.5f, 0.3f));
    }

    [Fact]
    public void ABossIsDrawnOverThoseThatComeBehindItAndUnderThoseAheadOfIt()
    {
        using var game = new StillBattle(30);
        game.WinWave();
        game.WinWave();
        game.AwaitWave();
        game.Driver.Wait(0.2);

        var enemies = game.Battle.Enemies;
        var boss = enemies.Single(enemy => enemy.IsBoss);
        int OrderOf(Enemy_MG enemy) => enemies.Children.ToList().IndexOf(enemy);
        Assert.All(
            enemies.Where(enemy => !enemy.IsBoss),
            enemy => Assert.Equal(enemy.X < boss.X, OrderOf(enemy) > OrderOf(boss)));
        Assert.Contains(enemies, enemy => enemy.X < boss.X);
        Assert.Contains(enemies, enemy => enemy.X > boss.X);
    }

    [Theory]
    [InlineData(Rush)]
    [InlineData(Tanker)]
    [InlineData(Shot)]
    public void TwoOfAKindNeverWalkThroughEachOther(EnemyKind kind)
    {
        using var driver = Driver.InMain(Profile.Fresh);
        var arena = new Arena(driver);
        for (int pair = 0; pair < 8; pair++)
        {
            var (ahead, behind) = (arena.Bring(kind, slot: 0), arena.Bring(kind, slot: 1));
            (ahead.X, behind.X) = (5, 6.5f);
            for (int step = 0; step < 300; step++)
            {
                driver.Host.Frames();
                Assert.True(behind.X >= ahead.X, $"pair {pair}, step {step}: {behind.X} passed {ahead.X}");
            }

            Assert.All([ahead, behind], enemy => Assert.Equal(Enemy_Status.Att, enemy.EnemyStatus));
            ahead.EnemyDestroy1();
            behind.EnemyDestroy1();
            driver.WaitUntil(() => !ahead.EnemyActivate && !behind.EnemyActivate && !ahead.Visible && !behind.Visible);
        }
    }

    [Fact]
    public void OneThatStandsWithinABossOutlineFadesUntilTheBossWalksOn()
    {
        using var game = FightingTheBossWave(30);
        game.AwaitWave();

        var enemies = game.Battle.Enemies;
        var boss = enemies.Single(enemy => enemy.IsBoss);
        game.Driver.Wait(0.3);
        var within = enemies
            .Where(enemy =>
                !enemy.IsBoss && enemy.DrawnX > boss.DrawnX && enemy.DrawnX - boss.DrawnX < (boss.Width + enemy.Width) / 2 - 0.5f)
            .ToList();
        Assert.NotEmpty(within);
        Assert.All(within, enemy => Assert.InRange(enemy.Presence, 0, 0.9f));
        Assert.All(enemies.Where(enemy => enemy.DrawnX < boss.DrawnX).Append(boss), enemy => Assert.Equal(1, enemy.Presence));

        // Its bar and badges fade with it, or they would read as the boss's own.
        var bars = game.Battle.Layers.Overlay.Children.OfType<EnemyBars>().Single().Children;
        Assert.All(enemies, enemy => Assert.Equal(enemy.Presence, bars.Single(bar => bar.X == enemy.DrawnX).Alpha));

        game.Driver.WaitUntil(() =>
            boss.DrawnX < within.Min(enemy => enemy.DrawnX) - ((boss.Width + within.Max(enemy => enemy.Width)) / 2));
        game.Driver.Wait(0.3);
        Assert.All(within, enemy => Assert.Equal(1, enemy.Presence));
    }

    [Fact]
    public void FightersThrownBackTogetherWalkInAtTheRulesPlaceButAreDrawnInARow()
    {
        using var driver = Driver.InMain(Profile.Fresh);
        var arena = new Arena(driver);
        Enemy_MG[] wave = [.. new[] { Tanker, Tanker, Rush, Rush, Rush }.Select((kind, slot) => arena.Bring(kind, slot))];
        driver.WaitUntil(() => wave.All(enemy => enemy.EnemyStatus == Enemy_Status.Att)).Wait(1);

        arena.Battle.Accessories.Earring.Effect_Active(3);
        driver.Wait(0.5);

        // The rule throws each to one whole unit, from which all walk in again as a heap; only their figures and bars stand apart.
        Assert.All(wave, enemy => Assert.Equal(Enemy_Status.Move, enemy.EnemyStatus));
        Assert.All(wave, enemy => Assert.InRange(enemy.X, 2, 3));
        float[] drawn = [.. wave.Select(enemy => enemy.DrawnX).Order()];
        Assert.All(drawn.Zip(drawn.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 1, 3));
        var bars = arena.Battle.Layers.Overlay.Children.OfType<EnemyBars>().Single().Children;
        Assert.All(wave, enemy => Assert.Contains(bars, bar => bar.X == enemy.DrawnX));

        // Where each stops to fight, its place in the row becomes its own, and they stand in a row again.
        driver.WaitUntil(() => wave.All(enemy => enemy.EnemyStatus == Enemy_Status.Att)).Wait(1.5);
        Assert.All(wave, enemy => Assert.Equal(0, enemy.DrawnShift));
        float[] standing = [.. wave.Select(enemy => enemy.X).Order()];
        Assert.All(standing.Zip(standing.Skip(1)).SkipLast(1), pair => Assert.True(pair.Second - pair.First > 1));
    }

    [Fact]
    public void ALongWaveWalksInAtTheRulesPaceButIsDrawnInARow()
    {
        using var game = FightingTheBossWave(50);
        var enemies = game.Battle.Enemies;
        game.Driver.WaitUntil(() => enemies.All(enemy => enemy.IsStanding));

        // The boss wave's figures are too wide for the field between its spots.
        Assert.True(enemies.Sum(enemy => enemy.Width) * 0.8f > Formation.Back - Formation.Front);
        List<float> paces = [], gaps = [];
        float[] before = [.. enemies.Select(enemy => enemy.X)];
        for (int frame = 0; frame < 500 && !enemies.All(enemy => enemy.EnemyStatus == Enemy_Status.Att); frame++)
        {
            var walking = enemies.Where(enemy => enemy.EnemyStatus == Enemy_Status.Move).ToHashSet();
            game.Driver.Host.Frames();
            paces.AddRange(enemies.Where(enemy => walking.Contains(enemy) && enemy.EnemyStatus == Enemy_Status.Move)
                .Select((enemy, _) => (before[enemies.ToList().IndexOf(enemy)] - enemy.X) / enemy.Sheet.Enemy_MoveSpeed));
            before = [.. enemies.Select(enemy => enemy.X)];

            // Neighbours in the line that will still be neighbours once they stop; a fighter may walk past one that shoots.
            var line = enemies.Where(enemy => enemy.EnemyStatus == Enemy_Status.Move).OrderBy(enemy => enemy.X).ToList();
            foreach (var (ahead, behind) in line.Zip(line.Skip(1))
                .Where(pair => Formation.Leads(pair.First.Enemy_Type) || !StopsNearer(pair.Second)))
                gaps.Add((behind.DrawnX - ahead.DrawnX) / ((ahead.Width + behind.Width) / 2));
        }

        // Each walks at its own pace, whatever its figure does. The figures keep most of their width apart, and more than half
        // of it while the whole wave still stands about its spots, where they have to close up; drawn where they walk, the nearest
        // two overlapped by two thirds.
        Assert.NotEmpty(gaps);
        Assert.All(paces, pace => Assert.Equal(paces[0], pace, 1e-3f));
        Assert.True(gaps.Min() > 0.5f, $"closest {gaps.Min()}");
    }

    [Fact]
    public void AWaveThatAppearsAtOnceIsDrawnApartButStruckOnlyWhereTheRulesHaveIt()
    {
        using var game = FightingTheBossWave(50);
        var enemies = game.Battle.Enemies;
        game.Driver.WaitUntil(() => enemies.All(enemy => enemy.IsStanding)).Wait(0.2);
        float[] spots = [.. enemies.Select(enemy => enemy.X)];

        // While it grows in, the wave has only the field between its spots, which its figures are too wide for.
        List<float> gaps = [], drawn = [];
        while (!enemies.Any(enemy => enemy.EnemyActivate))
        {
            var line = enemies.OrderBy(enemy => enemy.DrawnX).ToList();
            gaps.AddRange(line.Zip(line.Skip(1))
                .Select(pair => (pair.Second.DrawnX - pair.First.DrawnX) / ((pair.First.Width + pair.Second.Width) / 2)));
            drawn.AddRange(line.Select(enemy => enemy.DrawnX));
            game.Driver.Host.Frames();
        }

        Assert.NotEmpty(gaps);
        Assert.True(gaps.Min() > 0.75f, $"closest {gaps.Min()}");
        Assert.All(drawn, x => Assert.InRange(x, -1.01f, 7.91f));
        Assert.Equal(spots, enemies.Select(enemy => enemy.X).Take(spots.Length));

        // Drawn ahead of its spot, the front one is not struck there: the wave falls at the rules' pace.
        var front = enemies.MinBy(enemy => enemy.DrawnX)!;
        game.Driver.WaitUntil(() => front.EnemyActivate);
        Assert.True(front.X - front.DrawnX > 1, $"drawn at {front.DrawnX}, standing at {front.X}");
        HashSet<Node> touched = [];
        var probe = game.Battle.Layers.Attacks.Add(new Node { Position = front.DrawnFeet + new Vector2(-0.5f, 1) });
        _ = new HitBox(probe, new Vector2(0.2f, 0.2f), box => touched.Add(box.Owner));
        game.Driver.Wait(0.05);
        Assert.DoesNotContain(front, touched);
    }

    /// <summary>The third wave of a best stage with a round number, whose enemies move.</summary>
    private static StillBattle FightingTheBossWave(int stage)
    {
        var game = new StillBattle(stage);
        game.WinWave();
        game.WinWave();
        game.Battle.Layers.Enemies.Show();
        return game;
    }

    private static bool StopsNearer(Enemy_MG enemy) => enemy.Enemy_Type is Rush or Tanker or Boss;

    /// <summary>The share of its room that each figure of a kind keeps, from the spots on either side of it.</summary>
    private static IEnumerable<float> Shares(EnemyKind[] wave, float[] spots, int[] frontToBack, Func<EnemyKind, bool> kinds)
    {
        float edge = Formation.Front;
        foreach (int slot in frontToBack)
        {
            float room = (spots[slot] - edge) * 2;
            if (kinds(wave[slot]))
                yield return room / Formation.RoomOf(wave[slot]);
            edge += room;
        }
    }
}
