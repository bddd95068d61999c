using Lunabel.Core.Purchases;
using Lunabel.Core.Save;
using Lunabel.Core.Store;

namespace Lunabel.Server.Tests;

/// <summary>A server in memory on a clock that tests move, with one player who has logged in.</summary>
public abstract class ServerFixture : TimeProvider, IDisposable
{
    protected const string Uid = "device-1";
    protected const string Nickname = "루나";
    protected const int Token = 123456;

    private DateTimeOffset _now = new(2026, 3, 1, 12, 0, 0, TimeSpan.Zero);
    private int _uploads;

    protected ServerFixture()
    {
        Server = new GameServer(new ServerOptions { Time = this });
        Server.Transact(call => call.CreateAccount(Uid, Nickname));
        Server.Ask(AccountEndpoints.Check, Uid, Token, 0);
    }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    protected GameServer Server { get; }

    public override DateTimeOffset GetUtcNow() => _now;

    public void Dispose()
    {
        Server.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Wait(int seconds) => _now += TimeSpan.FromSeconds(seconds);

    /// <summary>The next upload of the run, or the one of that number.</summary>
    protected SignedRequest UploadOf(string[] texts, int token = Token, string uid = Uid, int series = 7, int? number = null) =>
        SaveEndpoints.Upload.Fill(Server.Signer, [0, uid, .. texts, token, number ?? ++_uploads, series]);

    protected string Send(SignedRequest request) => Server.Handle(request.Address, request.Form).Text;

    protected string Upload(Data_MG data, int token = Token) => Send(UploadOf(SaveText.Write(data), token));

    /// <summary>Stores the player's save with these receipts added, as the game keeps them with what they paid.</summary>
    protected void SaveWith(params IEnumerable<string> receipts)
    {
        var save = Download();
        foreach (string receipt in receipts)
            Receipts.Add(save, receipt);
        Assert.StartsWith(StatusWord.OK + "◈", Upload(save), StringComparison.Ordinal);
    }

    /// <summary>Stores a save whose receipts are all newer ones, as after a while of play.</summary>
    protected void SaveWithNewerReceipts() => SaveWith(Enumerable.Range(0, Receipts.Kept).Select(run => Receipts.OfRun($"later{run}")));

    protected Data_MG Download(string uid = Uid)
    {
        var (save, isIntact) = SaveEndpoints.Unseal(Server.Signer, new Answer(Server.Ask(AccountEndpoints.Download, uid)))!.Value;
        Assert.True(isIntact);
        return SaveLoader.Load(save);
    }
}
