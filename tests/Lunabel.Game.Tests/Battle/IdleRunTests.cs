/*
 * Runs the real battle with nobody playing, to see that it keeps going and that its results stay
 * plausible. One test follows a new account from its first loot to the stage that defeats it; the
 * other lets grown accounts fight for 300 seconds in each ladder variant.
 */
using Lunabel.Core.Store;
using Lunabel.Game.Battle;

namespace Lunabel.Game.Tests.Battle;

/// <summary>The whole battle, left alone. Any exception, missing text or missing picture fails a run.</summary>
public sealed class IdleRunTests
{
    [Fact]
    public void ANewAccountClimbsCollectsLootAndFallsBackToRepeat()
    {
        using var driver = Driver.InMain();
        var (data, battle) = (driver.Data, driver.Game.Main.Battle);

        driver.WaitUntil(() => battle.Drops.DropItem.Any(pickup => pickup.Visible));
        driver.WaitUntil(() => data.MaxStage == 2, withinSeconds: 150);
        Assert.True(data.Gold > 0);
        Assert.Contains(Currency.Gold.Held, driver.Texts(driver.Game.Main.Panel));
        Assert.Contains("Stage 1-2", driver.Texts(driver.Game.Main.Panel));

        // Climbing goes on until a stage defeats her, which switches to repeating; an hour of game
        // time is the limit.
        driver.WaitUntil(() => data.StageRestart == 1, withinSeconds: 3600);
        int lost = data.SelectStage;
        driver.Wait(200);
        // The lost stage stays the highest reached, while she repeats one below it and does not
        // try it again by herself.
        Assert.Equal(lost, data.MaxStage);
        Assert.InRange(data.SelectStage, 1, lost - 1);
    }

    [Theory]
    [InlineData(Profile.Mid, LadderVariant.Normal)]
    [InlineData(Profile.Late, LadderVariant.Normal)]
    [InlineData(Profile.Late, LadderVariant.HotTime)]
    [InlineData(Profile.Late, LadderVariant.Deep)]
    public void AGrownAccountFightsOnUnderThePlayersEyes(Profile profile, LadderVariant variant)
    {
        using var driver = Driver.InMain(profile, data => data.SeasonTime = 3600);
        var (data, battle) = (driver.Data, driver.Game.Main.Battle);
        int stages = 0;
        // Subscribed before the stage change, so that the first stage is counted too.
        battle.Ladder.StageBegan += () => stages++;
        data.Variant = variant;
        int first = data.CurrentStage;
        battle.StageChange(first);

        // The view is prepared after each second, so that drawing is exercised along with the
        // rules.
        for (int second = 0; second < 300; second++)
            driver.Wait(1).Loop.View.Prepare();

        Assert.Equal(variant, data.Variant);
        Assert.InRange(stages, 5, 60);
        // A boss that wins sends her one stage back, and she fights on from there.
        Assert.InRange(data.CurrentStage, first - 1, first + stages);
        // No currency may overflow to an infinite amount or be spent below zero.
        Assert.All(Currency.All, goods => Assert.True(goods.Balance(data) is { IsFinite: true } held && held >= 0, goods.Name));
    }
}
