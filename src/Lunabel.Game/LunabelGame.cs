using Lunabel.Core;
using Lunabel.Core.Requests;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.Services;
using Lunabel.Game.Services.Adverts;
using Lunabel.Game.Services.Packages;
using Lunabel.Game.Services.Platform;
using Lunabel.Game.Services.Publisher;
using Lunabel.Game.UI.Main;
using Lunabel.Game.UI.Settings;
using Lunabel.Game.UI.Shop.Adverts;
using Lunabel.Game.UI.Title;

namespace Lunabel.Game;

/// <summary>The root of one run of the game: the store and all else that outlives a scene. Game code reaches it as <c>App</c>.</summary>
public sealed class LunabelGame
{
    public LunabelGame(GameLoop loop, GameOptions options)
    {
        (Loop, Options) = (loop, options);
        Data = new Data_MG { Random = new RuleRandom(loop.Rules), ServerTpye = options.ServerType };
        Data.UnknownKey += key => loop.Log.Warning($"No setter knows the key \"{key}\".");
        Data_MG.ins = Data;
        loop.Entered += () => Data_MG.ins = Data;
        loop.Owner = this;

        using var entered = loop.Enter();
        (Data.Version, Data.ServerVersion) = (GameVersion.Number, GameVersion.ServerFolder);
        Data.SetServerAddress(options.ServerAddress);
        Data.DrawLoginToken();
        Lifetime = loop.Persistent.Add(new Node());
        Sounds = Lifetime.Add(new SoundPlayers());
        Settings = new StoredSettings(Data, loop.Services.Settings);
        Settings.Read();
        Server = Lifetime.Add(new ServerClient(this));
        var platform = Lifetime.Add(new LocalPlatform(options.Device));
        Service = new QuorinServiceManager(this);
        Support = new QuorinSupportManager(this, signIn: platform, analytics: platform);
        Support.Start();
        Review = platform;
        Adverts = Lifetime.Add(new AdManager(Lifetime.Add(new HouseAdverts())));
        Packages = Shop = Lifetime.Add(new ShopManager(this));
        Saves = Lifetime.Add(new SaveChain(this));
        Saves.CaughtUp += Shop.ForgetSaved;
        Saves.CaughtUp += RunBooking.ForgetSaved;
        Download = Lifetime.Add(new SaveDownload(this));
        Ranks = new StageRanks(this);
        Reminder = new ReturnReminder(this, new LocalNotifications());
        Errors = new ErrorReporter(this);
        Overlay = loop.Persistent.Add(new UiRoot());
        Cover = Overlay.Add(new LoadingCover { Foremost = true });
        Overlay.Add(new PlayStopCover(Saves));
        loop.Persistent.Add(new WindowClose());
        Toast = loop.Persistent.Add(new UiRoot()).Add(new ToastMSG(keeper: Lifetime));
        loop.LoadScene(() => options.Refusal is { } refusal ? new RefusalUI(refusal) : new TitleUI());
    }

    public GameLoop Loop { get; }

    public GameOptions Options { get; }

    public Data_MG Data { get; }

    /// <summary>Never hidden: the owner of every task that must run to its end, such as a request that grants goods.</summary>
    public Node Lifetime { get; }

    public SoundPlayers Sounds { get; }

    public StoredSettings Settings { get; }

    public ServerClient Server { get; }

    public QuorinServiceManager Service { get; }

    public QuorinSupportManager Support { get; }

    public IStoreReview Review { get; }

    public AdManager Adverts { get; }

    /// <summary>What the store's packages cost: the purchase road's captions, or a stand-in's.</summary>
    public IPackagePrices Packages { get; set; }

    /// <summary>The purchase road that every screen selling a package takes.</summary>
    public ShopManager Shop { get; }

    /// <summary>Carries out every <see cref="Data_MG.DataSave"/>.</summary>
    public SaveChain Saves { get; }

    public SaveDownload Download { get; }

    public StageRanks Ranks { get; }

    public ReturnReminder Reminder { get; }

    public ErrorReporter Errors { get; }

    /// <summary>In front of every scene, behind the toast.</summary>
    public UiRoot Overlay { get; }

    public LoadingCover Cover { get; }

    public ToastMSG Toast { get; }

    /// <summary>The main scene; only for code that runs in it.</summary>
    public MainScene Main { get; internal set; } = null!;

    private sealed class RuleRandom(RandomStream stream) : IRandomSource
    {
        public int Range(int min, int maxExclusive) => stream.Range(min, maxExclusive);

        public float Range(float min, float max) => stream.Range(min, max);
    }
}
