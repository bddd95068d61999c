using Lunabel.Core.Store;
using Lunabel.Rig.Bot;
using Lunabel.Rig.Shots;

namespace Lunabel.Game.Tests.Rig;

/// <summary>The bot's kept account, resumed on a new device and server.</summary>
public sealed class SavedAccountTests : IDisposable
{
    private static readonly DateTimeOffset KeptAt = new(2027, 1, 4, 9, 0, 0, TimeSpan.Zero);

    private readonly string _file = Path.GetTempFileName();

    private readonly DirectoryInfo _pictures = Directory.CreateTempSubdirectory("lunabel-kept");

    public void Dispose()
    {
        File.Delete(_file);
        _pictures.Delete(recursive: true);
    }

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

    // A shot on a kept account pictures that account on its own calendar, with the shot's change made to it, under the kept name.
    [Fact]
    public void AShotOnAKeptAccountPicturesItWithTheShotsChange()
    {
        KeepWithTheDimensionsRepeatOff(data => (data.MainQuest_Index, data.MaxStage) = (60, 4_321));
        (int Quest, int Stage, DateTimeOffset At) seen = default;
        var shot = new Shot("kept-state", driver => seen = (driver.Data.MainQuest_Index, driver.Data.MaxStage, driver.Clock.GetUtcNow()))
        {
            Arrange = data => data.MainQuest_Index = 61,
        };

        Assert.Empty(ShotRunner.Take(shot, ShotAccount.Kept(_file), "English", _pictures.FullName));
        Assert.Equal((61, 4_321), (seen.Quest, seen.Stage));
        Assert.Equal(KeptAt, seen.At, TimeSpan.FromMinutes(1));
        Assert.True(File.Exists(Path.Combine(_pictures.FullName, "kept-state.kept.english.png")));
    }

    // The server dates the account's start from its first day, not from the day it was given the keep, also for a file kept
    // before its first day was written, whose chain signed up where the rig's calendars begin.
    [Theory]
    [InlineData(4)]
    [InlineData(3)]
    public void AResumedKeepStartedOnItsFirstDay(int lines)
    {
        using (var kept = Driver.InMain(ProfileSaves.Create(Profile.Mid, ProfileAccount.Nickname), KeptAt))
        {
            kept.Clock.Advance(TimeSpan.FromDays(40));
            SavedAccount.Keep(kept, _file);
        }

        File.WriteAllLines(_file, File.ReadAllLines(_file)[..lines]);
        using var resumed = SavedAccount.Resume(_file, new DriverOptions());
        // The days since are counted at the server's answer to a save.
        resumed.Data.DataSave();
        resumed.Wait(1);
        Assert.Equal(("2027-01-04", 40), (resumed.Data.StartDay, resumed.Data.Dday));
    }

    // A kept account leaves out the pages of a system that it has not opened, unless the shot's change opens it; every shot that
    // the made late account takes is reached by it, so none is left out there.
    [Fact]
    public void AKeptAccountLeavesOutOnlyWhatItHasNotReached()
    {
        KeepWithTheDimensionsRepeatOff(_ => { });
        var kept = ShotAccount.Kept(_file);
        Shot Named(string name) => ShotRunner.All.Single(shot => shot.Name == name);
        Assert.Equal(
            [false, false, true, true],
            new[] { "equipment-book-endless", "accessories-amulet1", "equipment-book-locked", "equipment-orbs" }
                .Select(name => kept.Reaches(Named(name))));

        Assert.Empty(
            from shot in ShotRunner.All
            where shot.Suits(Profile.Late)
            let late = ProfileSaves.Create(Profile.Late, ProfileAccount.Nickname)
            where !Reached(shot, late)
            select shot.Name);
    }

    private static bool Reached(Shot shot, Data_MG data)
    {
        shot.Arrange?.Invoke(data);
        return shot.Reached(data);
    }

    private void KeepWithTheDimensionsRepeatOff(Action<Data_MG> change)
    {
        using var kept = Driver.InMain(ProfileSaves.Create(Profile.Mid, ProfileAccount.Nickname), KeptAt);
        kept.Game.Main.Battle.Runs.Dimension.Repeat.Again = false;
        change(kept.Data);
        SavedAccount.Keep(kept, _file);
    }
}
