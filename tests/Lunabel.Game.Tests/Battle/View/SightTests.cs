namespace Lunabel.Game.Tests.Battle.View;

public sealed class SightTests
{
    // A new player's first steps, up to the long climb to growth level 100 with its fights, loot, wins and runs: with spell effects
    // and damage numbers shown and with both switches off, each step ends on the same fixed step and the account, with the
    // receipts of its keyed requests, comes out the same.
    [Fact]
    public void WhatIsShownNeverChangesPlay()
    {
        var (shown, plain) = (Play(plain: false), Play(plain: true));

        Assert.Equal((true, false), (shown.Switches, plain.Switches));
        Assert.Equal(shown.Play, plain.Play);
    }

    private static (string[] Play, bool Switches) Play(bool plain)
    {
        using var driver = new Driver(new DriverOptions { Seed = 3, KeepsGlance = true, Plain = plain });
        return (driver.PlayUntilQuest(34), driver.Data is { Setting_Magic: true, Setting_Damage: true });
    }
}
