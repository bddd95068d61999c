using Lunabel.Engine;
using Lunabel.Engine.Platform;
using Lunabel.Game;
using Lunabel.Game.Services;
using Lunabel.Game.Services.Platform;
using Lunabel.Game.UI.Events.Away;
using Lunabel.Game.UI.Main;
using Lunabel.Game.UI.Main.Panels;
using Lunabel.Server;
using Lunabel.Server.Accounts;
using Lunabel.Server.Saves;

namespace Lunabel.Rig.Driving;

/// <summary>
/// The real game against the real server, without a window and on virtual time. While it lives its game is this thread's current
/// one, so a test can call game code. The player's hands and eyes are in <see cref="Gestures"/> and <see cref="Sight"/>.
/// </summary>
public sealed class Driver : IDisposable
{
    private const int RememberedEvents = 200;

    private readonly DriverOptions _options;
    private readonly DeviceInfo _device = new(new DeviceSettings());
    // The game's latest named events as they came; their names are made only when asked, as a numbered one comes without one.
    private readonly Queue<LogEntry> _events = new(RememberedEvents + 1);
    private GameLoop.Scope _entered;
    private ulong _launches;

    /// <summary>A first launch on an empty device.</summary>
    public Driver(DriverOptions? options = null) : this(options, prepare: null) { }

    private Driver(DriverOptions? options, Action<Driver>? prepare)
    {
        _options = options ?? new DriverOptions();
        Glance = new Glance(_options.KeepsGlance);
        Clock = _options.Beside?.Clock ?? new VirtualClock();
        Server = _options.Beside?.Server ?? new GameServer(new ServerOptions { Time = Clock, Seed = (int)(_options.Seed % int.MaxValue) });
        Transport = new LocalTransport(Server);
        Settings.SetString(nameof(Data_MG.Lang), _options.Language);
        if (_options.Hearing == Hearing.Muted)
        {
            Settings.Set(nameof(Data_MG.Setting_BGM), false);
            Settings.Set(nameof(Data_MG.Setting_SE), false);
        }

        if (_options.Plain)
        {
            Settings.Set(nameof(Data_MG.Setting_Magic), false);
            Settings.Set(nameof(Data_MG.Setting_Damage), false);
        }

        prepare?.Invoke(this);
        Launch();
    }

    public VirtualClock Clock { get; }

    public DeviceSettings Settings { get; } = new();

    public GameServer Server { get; }

    public LocalTransport Transport { get; }

    /// <summary>What the player saw at her last look, while nothing has changed since.</summary>
    internal Glance Glance { get; }

    public HeadlessHost Host { get; private set; } = null!;

    /// <summary>The presses of the pointer and of keys so far; a held press counts once, a drag or the wheel not at all.</summary>
    public int Clicks { get; internal set; }

    /// <summary>The latest named events of the latest launch, in their order.</summary>
    public IReadOnlyList<string> Events => [.. _events.Select(static entry => entry.Text[LocalPlatform.EventNote.Length..])];

    public LunabelGame Game { get; private set; } = null!;

    public GameLoop Loop => Host.Loop;

    public Data_MG Data => Game.Data;

    /// <summary>The account as the server holds it.</summary>
    public Data_MG Saved => Server.Transact(call => call.LoadSave(call.FindAccount(Data.UID)!));

    /// <summary>A returning player, brought to the main screen with nothing open.</summary>
    /// <param name="arrange">Changes the account's save before the game loads it.</param>
    public static Driver InMain(Profile profile = Profile.Fresh, Action<Data_MG>? arrange = null, DriverOptions? options = null)
    {
        var driver = new Driver(options, it => ProfileAccount.Install(profile, it.Server, it.Settings, arrange, it._options.Account));
        driver.EnterMain();
        driver.CloseGreetings();
        return driver;
    }

    /// <summary>A returning player whose account the server is given as it was saved at a moment, brought to the main screen.</summary>
    /// <param name="device">Values that the device kept beside the account, by key, in place of a new device's.</param>
    /// <param name="firstDay">When the account was made, for the server to date it from; the moment it was saved when null.</param>
    public static Driver InMain(
        Data_MG save, DateTimeOffset savedAt, DriverOptions? options = null, IReadOnlyDictionary<string, string>? device = null,
        DateTimeOffset? firstDay = null)
    {
        var driver = new Driver(options, it =>
        {
            it.Clock.Advance(savedAt - it.Clock.GetUtcNow());
            ProfileAccount.Install(save, it.Server, it.Settings, (it._options.Account.Uid, save.UserName), firstDay, device);
        });
        driver.EnterMain();
        driver.CloseGreetings();
        return driver;
    }

    /// <summary>Ends the program without a word, lets time pass, and starts it again on the same device and server.</summary>
    public void Relaunch(TimeSpan away = default)
    {
        _entered.Dispose();
        Clock.Advance(away);
        Launch();
    }

    /// <summary>The machine sleeps, and wakes with the game still running.</summary>
    public Driver Sleep(TimeSpan time)
    {
        Clock.Advance(time);
        Loop.NotifyResumed(time);
        return this.Wait(0.1);
    }

    /// <summary>From the launch to the main scene, for a player who has an account.</summary>
    public void EnterMain()
    {
        this.PressStart().ReadPrologue().WaitUntil(() => Loop.Scene is MainScene);
        Host.Frames();
    }

    /// <summary>Closes what the game opens by itself at a start, such as the guide or the away reward.</summary>
    public void CloseGreetings()
    {
        const int MostLayers = 4;
        while (Data.OutRewardOpen != 0)
            this.Wait(OutTimeUI.ReadSeconds + 0.1).Click("PopUI/휴식보상_획득하기");
        for (int i = 0; i < MostLayers && Game.Main.Screens.Current is not null; i++)
        {
            if (Game.Main.Screens.Current is BubbleUI)
                this.Click("PopUI/가이드_퀘스트확인");
            else
                this.Back();
        }
    }

    public void Dispose()
    {
        _entered.Dispose();

        // A game beside another leaves the server to the one that made it.
        if (_options.Beside is null)
            Server.Dispose();
    }

    private void Launch()
    {
        ulong seed = _options.Seed + (_launches++ << 32);
        var services = new EngineServices { Seed = seed, Clock = Clock, Settings = Settings, Transport = Transport };
        Host = new HeadlessHost(services) { PlaysSound = _options.Hearing == Hearing.Device };
        _events.Clear();
        Loop.Log.Written += entry =>
        {
            if (entry.Message.StartsWith(LocalPlatform.EventNote, StringComparison.Ordinal))
            {
                _events.Enqueue(entry);
                if (_events.Count > RememberedEvents)
                    _events.Dequeue();
            }
        };
        Game = new LunabelGame(Loop, new GameOptions
        {
            ServerAddress = "http://localhost/",
            ServerType = _options.ServerType,
            Device = _device,
            Links = _options.Links,
            DataFolder = _options.DataFolder,
            Refusal = _options.Refusal,
        });
        _entered = Loop.Enter();
        Host.Frames();
    }
}
