using Lunabel.Core.Store;
using Lunabel.Rig.Bot;
using Lunabel.Rig.Driving;
using Lunabel.Rig.Profiles;

namespace Lunabel.Game.Tests.Rig;

/// <summary>The bot's kept account, resumed on a new device and server.</summary>
public sealed class SavedAccountTests : IDisposable
{
    private static readonly DateTimeOffset KeptAt = new(2027, 1, 4, 9, 0, 0, TimeSpan.Zero);

    private readonly string _file = Path.GetTempFileName();

    public void Dispose() => File.Delete(_file);

    // A chain that turned the dimension's repeat off at its first loss and the skip up to ten goes on from its keep so, rather than
    // climbing by itself as a new device's switches would have it.
    [Fact]
    public void AResumedKeepPlaysWithTheSwitchesItWasKeptWith()
    {
        KeepWithTheDimensionsRepeatOff(data => data.DungeonSkipCount = 10);

        using var resumed = SavedAccount.Resume(_file, new DriverOptions());
        var dimension = resumed.Game.Main.Battle.Runs.Dimension.Repeat;
        Assert.False(dimension.Again || dimension.Next);
        Assert.True(resumed.Game.Main.Battle.Runs.Dungeon.Repeat.Next);
        Assert.Equal(10, resumed.Data.DungeonSkipCount);
        Assert.Equal(KeptAt, resumed.Clock.GetUtcNow(), TimeSpan.FromMinutes(1));
    }

    // A file of two lines, kept before the device's settings were, still goes on, as a new device.
    [Fact]
    public void AKeepWithoutDeviceSettingsStartsAsANewDevice()
    {
        KeepWithTheDimensionsRepeatOff(data => data.MainQuest_Index = 60);

        File.WriteAllLines(_file, File.ReadAllLines(_file)[..2]);
        using var resumed = SavedAccount.Resume(_file, new DriverOptions());
        Assert.Equal(60, resumed.Data.MainQuest_Index);
        Assert.True(resumed.Game.Main.Battle.Runs.Dimension.Repeat.Again);
    }

    private void KeepWithTheDimensionsRepeatOff(Action<Data_MG> change)
    {
        using var kept = Driver.InMain(ProfileSaves.Create(Profile.Mid, ProfileAccount.Nickname), KeptAt);
        kept.Game.Main.Battle.Runs.Dimension.Repeat.Again = false;
        change(kept.Data);
        SavedAccount.Keep(kept, _file);
    }
}
