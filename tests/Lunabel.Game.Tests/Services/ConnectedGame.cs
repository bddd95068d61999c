/*
 * Sets up a logged-in game and a server in one process, with the test class itself as the
 * transport between them. The constructor creates the account, logs the game in and fetches its
 * save, so a derived test starts with play ready and an empty Sent. Each request passes through
 * Send, where a test can replace the answer or route it over a network. Server and game share one
 * virtual clock, which moves only when a test moves it.
 */
using Lunabel.Core.Requests;
using Lunabel.Core.Store;
using Lunabel.Engine.Platform;
using Lunabel.Server;
using Lunabel.Server.Accounts;
using Lunabel.Server.Saves;

namespace Lunabel.Game.Tests.Services;

/// <summary>A game that has logged in to the real server, over a line that a test can hold up or answer for.</summary>
public abstract class ConnectedGame : IHttpTransport, IDisposable
{
    protected const string Uid = "device";

    protected ConnectedGame()
    {
        // The server must exist before the login below, because the game's requests reach it
        // through Send while this constructor still runs.
        Server = new GameServer(new ServerOptions { Time = Clock });
        Server.Transact(call => call.CreateAccount(Uid, "Luna"));
        Host = new HeadlessHost(new EngineServices { Clock = Clock, Host = Window, Transport = this });
        Game = new LunabelGame(Host.Loop, new GameOptions { ServerAddress = "http://server/" });
        Host.Loop.LoadScene(() => new Engine.Scenes.Node());
        Data.UID = Uid;
        Finish(() => Game.Server.Ask(AccountEndpoints.Check, Uid, Data.LoginToken, 0));
        Assert.True(Finish(Game.Download.Fetch));
        // Forgets the login's own requests, so tests count only theirs.
        Sent.Clear();
    }

    protected VirtualClock Clock { get; } = new();

    protected HeadlessServices Window { get; } = new();

    protected GameServer Server { get; }

    protected HeadlessHost Host { get; }

    protected LunabelGame Game { get; }

    protected Data_MG Data => Game.Data;

    protected List<HttpCall> Sent { get; } = [];

    /// <summary>While set, it answers in the server's place.</summary>
    protected Task<HttpAnswer>? Substitute { get; set; }

    /// <summary>While set, requests go over it, and each is waited for, since the game's time is virtual.</summary>
    protected HttpTransport? Network { get; set; }

    /// <summary>
    /// Read from the server's store, not from the running game, so it shows what an upload really
    /// left there.
    /// </summary>
    protected Data_MG Stored => Server.Transact(call => call.LoadSave(call.FindAccount(Uid)!));

    public Task<HttpAnswer> Send(HttpCall call)
    {
        // Recorded before the answer is chosen, so substituted requests are counted too.
        // Substitute wins over Network, and Network over the server in this process.
        Sent.Add(call);
        if (Substitute is not null)
            return Substitute;

        if (Network is not null)
            return Task.FromResult(Network.Send(call).Result);

        var response = Server.Handle(call.Url, call.Form);
        return Task.FromResult(new HttpAnswer((int)response.Status, response.Text));
    }

    public void Dispose()
    {
        Server.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The answer stands for every later request until Substitute is set to null.
    /// </summary>
    protected void AnswerWith(string text, int status = 200) => Substitute = Task.FromResult(new HttpAnswer(status, text));

    /// <summary>
    /// The task has ten frames to end. One that needs longer fails the assertion, which keeps
    /// Result from blocking on it.
    /// </summary>
    protected T Finish<T>(Func<Task<T>> start)
    {
        Task<T> task;
        using (Host.Loop.Enter())
            task = start();
        Host.Frames(10);
        Assert.True(task.IsCompleted);
        return task.Result;
    }
}
