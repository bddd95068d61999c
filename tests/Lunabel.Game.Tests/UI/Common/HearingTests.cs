namespace Lunabel.Game.Tests.UI.Common;

public sealed class HearingTests
{
    // A new player's first steps, where clicks, the fight, its loot and a summon all make sounds: muted, with no device and with a
    // device that plays, each step ends on the same fixed step and the account comes out the same.
    [Fact]
    public void WhatIsHeardNeverChangesPlay()
    {
        var runs = Enum.GetValues<Hearing>().ToDictionary(hearing => hearing, Play);

        Assert.Equal(0, runs[Hearing.Muted].Sounds);
        Assert.All(runs.Values, run => Assert.Equal(runs[Hearing.Muted].Play, run.Play));
        Assert.All([runs[Hearing.NoDevice], runs[Hearing.Device]], run => Assert.True(run.Sounds > 0));
    }

    private static (string[] Play, int Sounds) Play(Hearing hearing)
    {
        using var driver = new Driver(new DriverOptions { Seed = 3, KeepsGlance = true, Hearing = hearing });
        int sounds = 0;
        driver.Loop.Services.Mixer.Started += (_, _) => sounds++;
        return (driver.PlayUntilQuest(6), sounds);
    }
}
