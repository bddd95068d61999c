/*
 * Runs the server on a real SQLite file in a temporary folder, and where a test needs it behind a
 * loopback port or as a child process, to see what kills, locks, damage and slow writers do to it.
 * Tests open it through Open, so a second Open in the same test finds the file that the first one
 * left. Several tests keep the write turn by blocking inside Transact on an event, send requests
 * meanwhile, and then set the event; the blocked task can end no sooner than that. Servers and
 * connections are closed by the end of a test, before Dispose deletes the folder.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Dapper;
using Lunabel.Core.Save;
using Lunabel.Server.Frame;
using Lunabel.Server.Hosting;
using Lunabel.Server.Saves;
using Microsoft.Data.Sqlite;

namespace Lunabel.Server.Tests;

/// <summary>The server with a real database file, a real port and a real process.</summary>
public sealed class DurabilityTests : IDisposable
{
    private const string Uid = "device";

    /// <summary>
    /// xUnit makes a new instance for each test case, so each row of a theory also gets a folder
    /// and a database of its own.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("lunabel-").FullName;
    // A client that asks before it sends a body waits for the server's refusal rather than a second, as a busy machine may need.
    private readonly HttpClient _client =
        new(new SocketsHttpHandler { UseProxy = false, Expect100ContinueTimeout = TimeSpan.FromSeconds(30) });

    /// <summary>
    /// Has to match the name that the server gives its file in the folder, as tests read and
    /// overwrite the bytes here. The file exists once a server has been opened.
    /// </summary>
    private string DatabasePath => Path.Combine(_folder, "lunabel.db");

    public void Dispose()
    {
        _client.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// The ruby count serves as the number of a save: upload 7 carries 7 rubies, so the stored
    /// count tells which save came last. Each round uploads until the process dies, then opens the
    /// file in this process and compares.
    /// </summary>
    [Fact]
    public async Task AServerKilledDuringUploadsKeepsTheLastAcknowledgedSave()
    {
        // The block closes this server before a child process opens the same file.
        using (var server = Open())
        {
            server.Transact(call => call.CreateAccount(Uid, "Luna"));
            server.Ask(AccountEndpoints.Check, Uid, 1, 0);
        }

        int rubies = 0;
        foreach (int uploadsBeforeKill in new[] { 3, 10, 25 })
        {
            using var process = StartProcess();
            try
            {
                // Reading the first line also waits until the process has printed it; the address
                // is its last word.
                string address = (await process.StandardOutput.ReadLineAsync())!.Split(' ')[^1];
                int killAt = rubies + uploadsBeforeKill;
                // The count rises only after an acknowledged answer, so it stays at the last save
                // that the server has confirmed.
                while (await TryUpload(address, rubies + 1))
                {
                    // The kill is started without waiting for it, 3, 10 or 25 milliseconds later,
                    // so uploads go on and it can strike in the middle of one. The equality holds
                    // once in a round, so one kill is scheduled.
                    if (++rubies == killAt)
                        _ = Task.Delay(uploadsBeforeKill).ContinueWith(_ => process.Kill());
                }

                // The loop also ends when the server answers anything but OK; this tells such an
                // end from a kill.
                Assert.True(rubies >= killAt);
            }
            finally
            {
                // Killing a process that has already exited does nothing, so this serves both a
                // finished round and a failed one. The wait for the exit lets go of the file
                // before it is opened below.
                process.Kill();
                await process.WaitForExitAsync();
            }

            using var server = Open();
            // The upload that the kill cut off may have been stored without its answer arriving,
            // so one more than the confirmed count is right too. One less would be a lost save.
            Assert.InRange(server.Transact(call => call.LoadSave(call.FindAccount(Uid)!)).Ruby, rubies, rubies + 1);
            // Steps over the number that the cut-off upload may have used. If 4 was confirmed and
            // 5 cut off, the next round begins with 6, above whatever is stored.
            rubies++;
        }
    }

    /// <summary>
    /// With the write turn held, a login has to wait, and a read of the same account sent after it
    /// has to wait behind it, while a read of another account is answered at once.
    /// </summary>
    [Fact]
    public async Task RequestsOfOneAccountKeepTheirOrderAndNeverWaitForAnotherAccount()
    {
        using var server = Open();
        using var host = new HttpHost(server);
        server.Transact(call => call.CreateAccount("other", "Other"));
        server.Transact(call => call.CreateAccount(Uid, "Luna"));
        Task<string> Get(SignedRequest request) => _client.GetStringAsync(host.Address + request.Address.TrimStart('/'));

        using var writing = new ManualResetEventSlim();
        // The body blocks inside the transaction and so keeps the turn until the event is set. The
        // pause after it gives the task time to take the turn before the login asks for it.
        var held = Task.Run(() => server.Transact(_ => writing.Wait()));
        await Task.Delay(100);
        var login = Get(AccountEndpoints.Check.Fill(server.Signer, Uid, 1, 0));
        // The requests may travel on separate connections, so the login gets a head start;
        // otherwise the read could arrive first and rightly be answered first.
        await Task.Delay(100);
        var ownAfterLogin = Get(MenuEndpoints.MailCount.Fill(server.Signer, Uid));
        var othersRead = Get(MenuEndpoints.MailCount.Fill(server.Signer, "other"));

        Assert.Equal("0◇0", await othersRead.WaitAsync(TimeSpan.FromSeconds(5)));
        // Leaves time for a wrongly early answer to show itself before the check.
        await Task.Delay(100);
        Assert.False(ownAfterLogin.IsCompleted);
        writing.Set();
        await held;
        Assert.Equal([StatusWord.Pass, "0◇0"], await Task.WhenAll(login, ownAfterLogin));
    }

    /// <summary>
    /// Holds the turn, piles up 200 writes behind it and then asks for one read, which has to come
    /// back while the writes still wait.
    /// </summary>
    [Fact]
    public async Task WritesThatWaitForASlowTurnLeaveTheHostFreeToAnswer()
    {
        // More writers than the pool has threads at first: each one that waited on a thread of its own would starve the host.
        const int Writers = 200;
        using var server = Open();
        using var host = new HttpHost(server);
        string[] uids = [.. Enumerable.Range(0, Writers).Select(number => $"writer{number}")];
        server.Transact(call =>
        {
            call.CreateAccount("reader", "Reader");
            foreach (string uid in uids)
                call.CreateAccount(uid, uid);
        });
        Task<string> Get(SignedRequest request) => _client.GetStringAsync(host.Address + request.Address.TrimStart('/'));

        using var syncing = new ManualResetEventSlim();
        var slowTurn = Task.Run(() => server.Transact(_ => syncing.Wait()));
        List<Task<string>> writes;
        Task<string> read;
        bool writeAnsweredEarly;
        try
        {
            await Task.Delay(100);
            writes = [.. uids.Select(uid => Get(LogEndpoints.Activity.Fill(server.Signer, uid, 4, 1, 1, 1)))];
            await Task.Delay(500);
            read = Get(MenuEndpoints.MailCount.Fill(server.Signer, "reader"));
            // WhenAny does not throw when the read fails or is late, so the turn is released first
            // and the read is judged afterwards.
            await Task.WhenAny(read, Task.Delay(TimeSpan.FromSeconds(10)));
            // Has to be looked at before the event is set, as the writes are free to finish after
            // that.
            writeAnsweredEarly = writes.Exists(write => write.IsCompleted);
        }
        finally
        {
            // Set in a finally, so that a failure above does not leave the slow turn blocked for
            // good.
            syncing.Set();
        }

        Assert.True(read.IsCompletedSuccessfully, "The read waited for the writes' turn.");
        Assert.Equal("0◇0", await read);
        Assert.False(writeAnsweredEarly);
        await slowTurn;
        Assert.All(await Task.WhenAll(writes).WaitAsync(TimeSpan.FromSeconds(60)), answer => Assert.Equal(StatusWord.OK, answer));
        // Each write is stored once: none is lost and none is written twice.
        Assert.Equal(Writers, server.Transact(call => call.Db.ExecuteScalar<int>("SELECT count(*) FROM activity_log")));
    }

    [Fact]
    public async Task APortThatListensBeforeItsServerIsBuiltAnswersOnceItIs()
    {
        // The host gets a task instead of a server, and the request sent meanwhile is answered
        // after SetResult.
        var building = new TaskCompletionSource<GameServer>();
        using var host = new HttpHost(building.Task);
        using var server = Open();
        server.Transact(call => call.CreateAccount(Uid, "Luna"));
        var login = _client.GetStringAsync(host.Address + AccountEndpoints.Check.Fill(server.Signer, Uid, 1, 0).Address.TrimStart('/'));

        await Task.Delay(200);
        Assert.False(login.IsCompleted);
        building.SetResult(server);
        Assert.Equal(StatusWord.Pass, await login.WaitAsync(TimeSpan.FromSeconds(10)));
    }

    [Fact]
    public async Task ASocketThatListensBeforeItsHostIsBuiltIsServedOnceItIs()
    {
        using var listening = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // Port 0 lets the system choose a free port, which LocalEndPoint then tells.
        listening.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        // From here the system completes connections by itself and queues them, so the login can
        // connect and send its request although nothing accepts it yet.
        listening.Listen();
        string address = $"http://{listening.LocalEndPoint}/";
        using var server = Open();
        server.Transact(call => call.CreateAccount(Uid, "Luna"));
        var login = _client.GetStringAsync(address + AccountEndpoints.Check.Fill(server.Signer, Uid, 1, 0).Address.TrimStart('/'));

        await Task.Delay(200);
        Assert.False(login.IsCompleted);
        using var host = new HttpHost(Task.FromResult(server), listening);
        Assert.Equal(address, host.Address);
        Assert.Equal(StatusWord.Pass, await login.WaitAsync(TimeSpan.FromSeconds(10)));

        // The host listens on its own handle, and a new connection still finds it.
        listening.Dispose();
        // The first client could reuse its open connection, which would not show that the port
        // still takes new ones.
        using var another = new HttpClient();
        string again = await another.GetStringAsync(address + AccountEndpoints.Check.Fill(server.Signer, Uid, 1, 0).Address.TrimStart('/'));
        Assert.Equal(StatusWord.Pass, again);
    }

    [Fact]
    public async Task WritesThatWaitedTogetherAreEachKeptOrUndoneOnTheirOwn()
    {
        using var server = Open();
        using var writing = new ManualResetEventSlim();
        var held = Task.Run(() => server.Transact(_ => writing.Wait()));
        await Task.Delay(100);
        string[] uids = ["one", "two", "three"];
        // ToList starts the three tasks now; a lazy Select would start none until it was read.
        // They queue behind the held turn.
        var writes = uids.Select(uid => Task.Run(() => server.Transact(call =>
        {
            call.CreateAccount(uid, uid);
            // Thrown after the account is created, so there is a change to undo.
            if (uid == "two")
                throw new RefusedException("It is undone.");
        }))).ToList();
        await Task.Delay(100);
        writing.Set();
        await held;

        // The refusal reaches the writer that caused it, and the other two complete without an
        // error.
        await Assert.ThrowsAsync<RefusedException>(() => writes[1]);
        await Task.WhenAll(writes[0], writes[2]);
        Assert.Equal([true, false, true], server.Transact(call => uids.Select(uid => call.FindAccount(uid) is not null).ToArray()));
    }

    /// <summary>
    /// Two sign-ups are allowed for one address. "one" takes the first, "x" is refused for its name
    /// and uses up none, "two" takes the second, and "three" gets No.
    /// </summary>
    [Fact]
    public async Task SignUpsFromOneAddressAreBoundedByASetting()
    {
        // Written before Open, so that the server finds the setting when it is built.
        File.WriteAllText(Path.Combine(_folder, "server.json"), """{ "SignUp": { "PerAddress": 2 } }""");
        using var server = Open();
        using var host = new HttpHost(server);
        async Task<string> SignUp(string uid) =>
            await _client.GetStringAsync(host.Address + TitleEndpoints.Register.Fill(server.Signer, uid, uid, "").Address.TrimStart('/'));

        Assert.Equal(
            ["Insert", "DontNick", "Insert", "No"],
            [await SignUp("one"), await SignUp("x"), await SignUp("two"), await SignUp("three")]);
        // Asked in process and not through the port, a sign-up still succeeds after the limit is
        // reached.
        Assert.Equal("Insert", server.Ask(TitleEndpoints.Register, "four", "four", ""));
    }

    [Fact]
    public async Task HugeAndBrokenBodiesGetAClientError()
    {
        using var server = Open();
        using var host = new HttpHost(server);
        // The client sends its headers first and waits for leave to send the body, so it can read
        // the refusal instead of failing while it pushes two megabytes.
        _client.DefaultRequestHeaders.ExpectContinue = true;
        async Task<HttpStatusCode> Post(string body, string type) =>
            (await _client.PostAsync(host.Address + "UserData_Upload.php", new StringContent(body, null, type))).StatusCode;

        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, await Post(new string('a', 2_000_000), "application/x-www-form-urlencoded"));
        Assert.Equal(HttpStatusCode.BadRequest, await Post("no boundary", "multipart/form-data"));
        // GetStringAsync throws on a failure status, so broken escapes and empty pairs are shown
        // to get an ordinary answer with a word in it.
        Assert.Equal(StatusWord.KeyError, await _client.GetStringAsync(host.Address + "Quellan/v1/ID_Check.php?UID=%ff%00&&="));

        // The signature is right here, so the refusal has another cause than the KeyError above.
        var upload = SaveEndpoints.Upload.Fill(server.Signer, [0, Uid, .. SaveText.Write(FirstSave.Create("Luna\0")), 1, 1, 1]);
        var posted = await _client.PostAsync(host.Address + upload.Address.TrimStart('/'), new FormUrlEncodedContent(upload.Form!));
        Assert.Equal(SaveEndpoints.NoReciveData, await posted.Content.ReadAsStringAsync());
    }

    /// <summary>
    /// BEGIN IMMEDIATE takes SQLite's write lock. The login, which writes, has to give up within a
    /// second, while the name check, a read, still answers.
    /// </summary>
    [Fact]
    public void AWriteToAFileThatAnotherProgramLocksIsAnsweredSoonAsUnavailableAndReadsGoOn()
    {
        using var server = Open();
        server.Transact(call => call.CreateAccount(Uid, "Luna"));
        // Without pooling, disposing the connection closes the file, so the folder can be deleted
        // afterwards.
        using var other = new SqliteConnection($"Data Source={DatabasePath};Pooling=false");
        other.Open();
        other.Execute("BEGIN IMMEDIATE");

        var clock = Stopwatch.StartNew();
        var write = server.Handle(AccountEndpoints.Check.Fill(server.Signer, Uid, 1, 0).Address);
        Assert.Equal((HttpStatusCode.ServiceUnavailable, true), (write.Status, clock.Elapsed < TimeSpan.FromSeconds(1)));
        Assert.Equal("Luna", server.Ask(TitleEndpoints.DataCheck, Uid));

        other.Execute("ROLLBACK");
        // The same request passes once the lock is gone, so the failure does not outlast its
        // cause.
        Assert.Equal(StatusWord.Pass, server.Ask(AccountEndpoints.Check, Uid, 1, 0));
    }

    [Theory]
    [InlineData("BEGIN EXCLUSIVE")]
    [InlineData("PRAGMA locking_mode = EXCLUSIVE; BEGIN EXCLUSIVE; UPDATE calendar SET made_at = made_at")]
    public void ADatabaseThatAnotherProgramHoldsIsToldAsHeldNotAsDamaged(string hold)
    {
        // Creates the database and closes it, so that the bytes read next are those of a file at
        // rest.
        Open().Dispose();
        byte[] bytes = File.ReadAllBytes(DatabasePath);
        using var other = new SqliteConnection($"Data Source={DatabasePath};Pooling=false");
        other.Open();
        other.Execute(hold);

        var refused = Assert.Throws<DatabaseUnavailableException>(Open);
        Assert.Equal((true, false), (refused.IsLocked, refused.IsNewer));

        other.Execute("ROLLBACK");
        // Neither the refused start nor the other program's update, which was rolled back, has
        // changed a byte.
        Assert.Equal(bytes, File.ReadAllBytes(DatabasePath));
    }

    /// <summary>
    /// SQLite tells a file that Windows keeps from it only as one that it cannot open, read or write; the system's own refusal of
    /// the file, or a .NET failure, says by its code whether another program holds it. Other codes, and Linux's, are not taken for it.
    /// </summary>
    [Theory]
    [InlineData(14, 0x80070020, false, true)] // cannot open: shared with none
    [InlineData(10, 0x80070021, false, true)] // cannot read: a part locked
    [InlineData(8, 0x80070020, false, true)] // opened for reading only, as SQLite falls back to
    [InlineData(0, 0x80070020, true, true)]
    [InlineData(14, 0x80070005, false, false)] // access denied
    [InlineData(14, 0x80070002, false, false)] // not found
    [InlineData(14, 11, false, false)] // Linux's "would block"
    [InlineData(11, 0, false, false)] // read, and damaged
    public void AFileThatWindowsKeepsFromTheGameIsToldAsHeldByItsCode(int sqliteCode, uint systemCode, bool dotnetFails, bool held)
    {
        // An HResult is a signed int and codes such as 0x80070020 lie above its range, so the
        // unchecked cast keeps the bits and yields a negative number.
        var system = new IOException("The system's words.", unchecked((int)systemCode));
        // A .NET failure is passed alone and the row's SQLite code goes unused; otherwise the
        // SQLite error is passed with the system's refusal, or with null where the row's system
        // code is 0.
        var refused = dotnetFails ? new DatabaseUnavailableException(DatabasePath, system)
            : new DatabaseUnavailableException(
                DatabasePath,
                new SqliteException("SQLite's words.", sqliteCode),
                systemCode == 0 ? null : system);

        Assert.Equal((held, false), (refused.IsLocked, refused.IsNewer));
    }

    /// <summary>
    /// From 0 the whole file is overwritten, header included; from 4096 the first 4096 bytes stay
    /// intact and the damage starts behind them.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void ADamagedDatabaseIsReportedAndLeftAlone(int damagedFrom)
    {
        Open().Dispose();
        byte[] bytes = File.ReadAllBytes(DatabasePath);
        bytes.AsSpan(damagedFrom).Fill(0x5A);
        File.WriteAllBytes(DatabasePath, bytes);

        var refused = Assert.Throws<DatabaseUnavailableException>(Open);
        Assert.Contains(DatabasePath, refused.Message);
        // Damage must not be told as a file that another program holds.
        Assert.False(refused.IsLocked);

        Assert.Equal(bytes, File.ReadAllBytes(DatabasePath));
    }

    [Fact]
    public void ADamageFarFromWhatAStartReadsIsFoundBeforeAnythingIsWritten()
    {
        // SQLite's default page size, so the damage below covers the last page.
        const int PageBytes = 4096;
        using (var server = Open())
        {
            // 200 accounts make the file grow, so that its last page lies far behind its first.
            server.Transact(call =>
            {
                for (int account = 0; account < 200; account++)
                    call.CreateAccount($"device-{account}", $"Luna{account}");
            });
        }

        byte[] bytes = File.ReadAllBytes(DatabasePath);
        bytes.AsSpan(bytes.Length - PageBytes).Fill(0x5A);
        File.WriteAllBytes(DatabasePath, bytes);

        Assert.Contains("damaged", Assert.Throws<DatabaseUnavailableException>(Open).Message);
        Assert.Equal(bytes, File.ReadAllBytes(DatabasePath));
    }

    /// <summary>
    /// The first row raises the recorded count of each migration, the second records one that this
    /// server does not know; either marks the file as further on than the server.
    /// </summary>
    [Theory]
    [InlineData("UPDATE migrations SET applied = applied + 1")]
    [InlineData("INSERT INTO migrations VALUES ('LaterFeature', 1)")]
    public void ADatabaseOfANewerVersionIsNotOpened(string upgrade)
    {
        using (var server = Open())
        {
            server.Transact(call => call.Db.Execute(upgrade));
        }

        Assert.Throws<DatabaseUnavailableException>(Open);
    }

    [Fact]
    public void OnlyTheirOwnerCanReadTheFilesThatHoldTheIds()
    {
        // The server stays open while the files are listed, so what SQLite keeps beside the
        // database at that time is checked too.
        using var server = Open();
        foreach (string file in Directory.GetFiles(_folder))
            Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(file) == (UnixFileMode.UserRead | UnixFileMode.UserWrite));
    }

    /// <summary>
    /// Throws DatabaseUnavailableException when the file is held, damaged or newer, which the tests
    /// above rely on.
    /// </summary>
    private GameServer Open() => new(ServerOptions.In(_folder));

    /// <summary>
    /// Runs the server's own assembly with the dotnet host on this test's folder. Its output is
    /// redirected so that the caller can read the address; the caller also has to kill and dispose
    /// the process.
    /// </summary>
    private Process StartProcess()
    {
        string[] arguments = [typeof(GameServer).Assembly.Location, "--urls", HttpHost.FreeLoopbackPort, "--data-dir", _folder];
        return Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
    }

    /// <summary>
    /// Tells whether the server confirmed a save with this many rubies. Another answer and a broken
    /// connection both give false, which ends the caller's loop.
    /// </summary>
    private async Task<bool> TryUpload(string address, int rubies)
    {
        var data = FirstSave.Create("Luna");
        data.Ruby = rubies;
        // The child process inherits this process's environment, so a signer made from the
        // environment can sign for it.
        var request = SaveEndpoints.Upload.Fill(Signer.FromEnvironment, [0, Uid, .. SaveText.Write(data), 1, rubies, 1]);
        try
        {
            var response = await _client.PostAsync($"{address}Quellan/v1{request.Address}", new FormUrlEncodedContent(request.Form!));
            return (await response.Content.ReadAsStringAsync()).StartsWith(StatusWord.OK, StringComparison.Ordinal);
        }
        catch (HttpRequestException)
        {
            return false;
        }
    }
}
