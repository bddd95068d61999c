using Lunabel.Core.Battle;
using Lunabel.Game.Battle.Stages;
using static Lunabel.Core.Battle.EnemyKind;

namespace Lunabel.Game.Tests.Battle.Stages;

public sealed class FormationTests
{
    [Theory]
    [InlineData(new[] { Tanker, Rush, Shot, Buff, Boss }, new[] { 0, 1, 4, 2, 3 })]
    [InlineData(new[] { Tanker, Tanker, Rush, Rush, Shot }, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(new[] { Buff, Buff, Boss, Boss, Boss }, new[] { 2, 3, 4, 0, 1 })]
    [InlineData(new[] { Boss }, new[] { 0 })]
    public void AWaveStandsInALineFromTheFightersBackGivingEachFigureRoomByItsSize(EnemyKind[] wave, int[] frontToBack)
    {
        float[] spots = Formation.SpotsOf(wave);

        float[] line = [.. frontToBack.Select(slot => spots[slot])];
        Assert.Equal(line.Order(), line);
        Assert.All(line, spot => Assert.InRange(spot, Formation.Front, Formation.Back));

        // Neighbours stand apart by half of each one's room, all squeezed alike.
        float[] squeezes =
        [
            .. frontToBack.Zip(frontToBack.Skip(1), (a, b) => (spots[b] - spots[a]) / ((Formation.RoomOf(wave[a]) + Formation.RoomOf(wave[b])) / 2)),
        ];
        Assert.All(squeezes, squeeze => Assert.InRange(squeeze, squeezes.Min() - 1e-4f, Math.Min(squeezes.Min(), 1) + 1e-4f));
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
}
