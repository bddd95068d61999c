using Lunabel.Rig.Processes;
using Lunabel.Server;
using Lunabel.Server.Hosting;

namespace Lunabel.Rig.Load;

/// <summary>The server program on a port of its own, as a community would run it, on a folder that it deletes.</summary>
internal sealed class StandaloneServer : IDisposable
{
    private const string Listening = "Listening on ";

    // Every simulated player signs up from this one machine; the host says what it does every few seconds.
    private const string Settings = """{ "SignUp": { "PerAddress": 0 }, "Watch": { "Seconds": 10 } }""";

    private readonly ChildProcess _process;

    public StandaloneServer()
    {
        Folder = Directory.CreateTempSubdirectory("lunabel-load-").FullName;
        File.WriteAllText(Path.Combine(Folder, "server.json"), Settings);
        _process = ChildProcess.Of(typeof(GameServer).Assembly, null, "--urls", HttpHost.FreeLoopbackPort, "--data-dir", Folder);
        _process.WaitUntil(() => _process.Output.Any(line => line.Contains(Listening, StringComparison.Ordinal)), "the server to listen");
        Address = _process.Output.First(line => line.Contains(Listening, StringComparison.Ordinal)).Split(' ')[^1];
    }

    public string Folder { get; }

    /// <summary>What it has written to its log so far.</summary>
    public IEnumerable<string> Log => _process.Output.Concat(_process.Errors);

    /// <summary>Ends with a slash.</summary>
    public string Address { get; }

    /// <summary>Asks it to end, as its operator would, and waits.</summary>
    public int Stop()
    {
        _process.Terminate();
        return _process.WaitForExit();
    }

    public void Dispose()
    {
        _process.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
