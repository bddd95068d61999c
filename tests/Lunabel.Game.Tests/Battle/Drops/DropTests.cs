using System.Numerics;
using Lunabel.Core.Store;
using Lunabel.Game.Battle;
using Lunabel.Game.Battle.Drops;
using Lunabel.Rig.Driving;

namespace Lunabel.Game.Tests.Battle.Drops;

public sealed class DropTests
{
    [Fact]
    public void APickupUsedAgainStartsAfreshAndOutlivesItsOldTimer()
    {
        using var game = new StillBattle();
        var drops = game.Battle.Drops;
        game.AwaitWave();
        for (int i = 0; i < drops.DropItem.Count; i++)
            drops.Show(DropKind.Of(Currency.Gold), 5, Vector2.Zero);
        game.Driver.Wait(3);
        Assert.Equal(["Gold X5"], game.Driver.Texts(drops.DropItem[0].Caption));

        drops.Show(DropKind.Of(Currency.TransStone), 2, Vector2.Zero);
        game.Driver.Wait(2);
        Assert.Equal([drops.DropItem[0]], drops.DropItem.Where(pickup => pickup.Visible));
        Assert.Equal(["Transcend Stone X2"], game.Driver.Texts(drops.DropItem[0].Caption));
        game.Driver.Wait(2);
        Assert.False(drops.DropItem[0].Visible);
    }

    [Fact]
    public void AHoardSpreadsOutSoThatEveryNameIsRead()
    {
        using var game = new StillBattle();
        game.AwaitWave();
        for (int i = 0; i < 8; i++)
            game.Battle.Drops.Show(DropKind.Of(Currency.TransStone), 2, Vector2.Zero);
        game.Driver.Wait(1);
        Assert.Equal(8, game.Driver.Texts(game.Battle.Layers.Loot).Count(text => text == "Transcend Stone X2"));
    }

    [Fact]
    public void LootKeepsItsPlaceOnTheGroundAndIsNotShownInPowerSave()
    {
        using var game = new StillBattle();
        var (drops, pickup) = (game.Battle.Drops, game.Battle.Drops.DropItem[0]);
        game.AwaitWave();
        game.Data.IdleMode = true;
        drops.Show(DropKind.Of(Currency.Gold), 5, Vector2.Zero);
        Assert.False(pickup.Visible);

        game.Data.IdleMode = false;
        drops.Show(DropKind.Of(Currency.Gold), 5, Vector2.Zero);
        game.Driver.Wait(1);
        float landed = pickup.X;
        game.Battle.Background.Background_SetSpeed();
        game.Driver.Wait(1);
        Assert.Equal(0.4 * 1280, landed - pickup.X, tolerance: 1);
    }

    [Theory]
    //         from, rises at least
    [InlineData(-1, 100)]
    [InlineData(2, 0)]
    public void LootLeapsButNeverIntoThePanelsAlongTheTop(float fromY, float rises)
    {
        using var game = new StillBattle();
        var drops = game.Battle.Drops;
        game.AwaitWave();
        for (int i = 0; i < drops.DropItem.Count; i++)
            drops.Show(DropKind.Of(Currency.Gold), 5, new Vector2(0, fromY));

        float highest = float.MinValue;
        for (int step = 0; step < 60; step++)
        {
            game.Driver.Host.Frames();
            highest = Math.Max(highest, drops.DropItem.Max(pickup => pickup.Y));
        }

        float from = fromY * BattleLayers.Unit;
        Assert.InRange(highest, from + rises, Math.Max(120, from + 60));
    }
}
