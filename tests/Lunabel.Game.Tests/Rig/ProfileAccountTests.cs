using Lunabel.Core.Store;
using Lunabel.Engine.Platform;
using Lunabel.Rig.Bot;
using Lunabel.Server;
using Lunabel.Server.Accounts;
using Lunabel.Server.Saves;

namespace Lunabel.Game.Tests.Rig;

public sealed class ProfileAccountTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("lunabel-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // It is away from the moment it was kept, and started on the first day of its own calendar, which the server's calendars
    // count from too, so that the weeks and days that grant the hunter shop's allowances are the ones it has lived through.
    [Fact]
    public void AKeptAccountIsAwayFromTheMomentItWasKept()
    {
        var keptAt = new DateTimeOffset(2027, 1, 19, 7, 30, 0, TimeSpan.Zero);
        var firstDay = new DateTimeOffset(2027, 1, 4, 12, 0, 0, TimeSpan.Zero);
        Assert.True(ProfileAccount.TryInstall(Kept(keptAt, firstDay, []), _folder));

        using var server = new GameServer(ServerOptions.In(_folder) with { Time = new VirtualClock(keptAt.AddMinutes(95)) });
        var save = server.Transact(call => call.LoadSave(call.FindAccount(ProfileAccount.Uid)!));
        Assert.Equal((95 * 60, "2027-01-04"), (save.OutTime, save.StartDay));
        Assert.Equal(new DateOnly(2027, 1, 4), server.Clock.FirstDay);
    }

    // The window opens a kept account on the switches it was played with: a ladder that repeats its stage since a defeat goes on
    // repeating it, rather than climbing into the stage that beat it, as a new device's switches would have it.
    [Fact]
    public void AKeptAccountOpensWithTheDevicesSwitches()
    {
        var at = new DateTimeOffset(2027, 1, 4, 12, 0, 0, TimeSpan.Zero);
        var switches = new Dictionary<string, string>
        {
            [nameof(Data_MG.StageRestart)] = "1",
            [nameof(Data_MG.Dungeon_AutoRetry)] = "True",
        };
        Assert.True(ProfileAccount.TryInstall(Kept(at, at, switches), _folder));

        var device = new DeviceSettings(new SettingsFile(Path.Combine(_folder, SettingsFile.UsualName), _ => { }));
        Assert.All(switches, pair => Assert.Equal(pair.Value, device.GetString(pair.Key)));
        Assert.Equal(ProfileAccount.Uid, device.GetString(nameof(Data_MG.UID)));
    }

    private static SavedAccount.Kept Kept(DateTimeOffset at, DateTimeOffset firstDay, Dictionary<string, string> switches) =>
        new(at, ProfileSaves.Create(Profile.Late, ProfileAccount.Nickname), firstDay, switches);
}
