using Lunabel.Engine.Platform;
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
        Assert.True(ProfileAccount.TryInstall(ProfileSaves.Create(Profile.Late, ProfileAccount.Nickname), _folder, keptAt, firstDay));

        using var server = new GameServer(ServerOptions.In(_folder) with { Time = new VirtualClock(keptAt.AddMinutes(95)) });
        var save = server.Transact(call => call.LoadSave(call.FindAccount(ProfileAccount.Uid)!));
        Assert.Equal((95 * 60, "2027-01-04"), (save.OutTime, save.StartDay));
        Assert.Equal(new DateOnly(2027, 1, 4), server.Clock.FirstDay);
    }
}
