using Lunabel.Engine.Platform;
using Lunabel.Rig.Profiles;
using Lunabel.Server;
using Lunabel.Server.Accounts;
using Lunabel.Server.Saves;

namespace Lunabel.Game.Tests.Rig;

public sealed class ProfileAccountTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("lunabel-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void AKeptAccountIsAwayFromTheMomentItWasKept()
    {
        var keptAt = new DateTimeOffset(2027, 1, 19, 7, 30, 0, TimeSpan.Zero);
        Assert.True(ProfileAccount.TryInstall(ProfileSaves.Create(Profile.Late, ProfileAccount.Nickname), _folder, keptAt));

        using var server = new GameServer(ServerOptions.In(_folder) with { Time = new VirtualClock(keptAt.AddMinutes(95)) });
        var save = server.Transact(call => call.LoadSave(call.FindAccount(ProfileAccount.Uid)!));
        Assert.Equal(95 * 60, save.OutTime);
    }
}
