using Lunabel.Core.Requests;

namespace Lunabel.Game.Services.Publisher;

/// <summary>What the publisher's service says of the game: where its server is, which versions may play, notices and texts.</summary>
public sealed class QuorinServiceManager(LunabelGame game)
{
    private ServiceData? _serviceData;
    private (ServiceData?, int)? _chatAsked;
    private bool _showsChat;
    private Task<bool>? _startUp;

    /// <summary>The support service's base address; empty until <see cref="Connected"/> has succeeded.</summary>
    public string SupportUrl { get; private set; } = "";

    public string VersionName => GameVersion.NameOf(game.Data.Version);

    private string ServiceKey => game.Server.Signer[PublisherEndpoints.ClientKey];

    /// <summary>
    /// Sends the start-up request once a run, whichever the server, as the first scene starts: the title's road finds its answer
    /// at the end of the title's pause, or waits there for it.
    /// </summary>
    public void Start()
    {
        if (_startUp is null)
            Send();
    }

    /// <summary>Whether the start-up request has found the game's server and the support address; one that failed is sent again.</summary>
    public Task<bool> Connected()
    {
        if (_startUp is not ({ IsCompleted: false } or { IsCompletedSuccessfully: true, Result: true }))
            Send();
        return _startUp!;
    }

    private void Send() => game.Lifetime.Run(() => _startUp = Connect());

    /// <summary>Fetches the service data, points the game at its server and asks that for the support address.</summary>
    private async Task<bool> Connect()
    {
        game.Support.LogEvent("service_server_login_start");
        var answer = await Ask(PublisherEndpoints.Info, ServiceKey, Language.Current.ServiceName, VersionName);
        if (ServiceJson.Unwrap<ServiceData>(answer) is not { } received || !NamesUsableHost(received))
        {
            game.Support.LogEvent("support_server_login_error");
            return false;
        }

        _serviceData = received;
        game.Support.LogEvent("service_server_login_success");
        if (!game.Data.IsKoreanEdition)
            game.Lifetime.Run(() => new LocaleTable(game).Refresh(received, () => Ask(PublisherEndpoints.Locale, ServiceKey)));
        if (GetGameHostUrl() == "")
            return false;

        if (!game.Data.IsKoreanEdition)
            game.Data.SetServerAddress(GetGameHostUrl());
        SupportUrl = Resolve((await game.Server.Ask(PublisherEndpoints.SupportUrl)).Text);
        return SupportUrl != "";
    }

    public Task<Answer> Ask(Endpoint endpoint, params WireValue[] values) =>
        game.Server.AskAt(game.Options.ServerAddress, endpoint, values);

    public bool IsMaster() => _serviceData?.IsMaster == true;

    public string GetUpdateUrl() => _serviceData?.Provider?.UpdateUrl ?? "";

    public string GetLimitVersion() => _serviceData?.Provider?.LimitVersion ?? "";

    public string GetRecommendVersion() => _serviceData?.Provider?.RecomVersion ?? "";

    public bool IsNeedUpdate() => GameVersion.IsLower(VersionName, GetLimitVersion());

    public bool IsNeedRecommendUpdate() => GameVersion.IsLower(VersionName, GetRecommendVersion());

    /// <summary>The first server that is plainly open or closed decides.</summary>
    public bool IsServerAccessable() =>
        _serviceData?.Server?.FirstOrDefault(host => host?.State is ServiceData.Closed or ServiceData.Open)?.State == ServiceData.Open;

    public string GetGameHostUrl() => HostOf(_serviceData?.Server?.FirstOrDefault()?.GameUrl);

    public string GetNoticeTitle() => _serviceData?.Message?.NoticeTitle ?? "";

    public string GetNoticeMessage() => _serviceData?.Message?.NoticeMessage ?? "";

    public string GetStopTitle() => _serviceData?.Message?.StopTitle ?? "";

    public string GetStopMessage() => _serviceData?.Message?.StopMessage ?? "";

    public bool IsShowCoupon() => !game.Data.IsKoreanEdition;

    /// <summary>Asked by the menu before every picture, so worked out again only when the answer or the game's version changes.</summary>
    public bool IsShowChatting()
    {
        if (game.Data.IsKoreanEdition)
            return false;

        var asked = (_serviceData, game.Data.Version);
        if (asked != _chatAsked)
        {
            _chatAsked = asked;
            _showsChat = GameVersion.IsLower(
                VersionName,
                _serviceData?.Value?.FirstOrDefault(pair => pair?.Key == ServiceData.ChatKey)?.Value ?? "");
        }

        return _showsChat;
    }

    /// <summary>
    /// An answer that names no game server is kept, as the title then says that it cannot connect; one that names a server by
    /// anything but a host's address is as unreadable as a cut one, since every request of the game would go there.
    /// </summary>
    private bool NamesUsableHost(ServiceData received) =>
        received.Server?.FirstOrDefault()?.GameUrl is not { Length: > 0 } named || HostOf(named) != "";

    /// <summary>The game server's address, which the requests' paths follow directly: a folder, so it ends in "/", with no query.</summary>
    private string HostOf(string? address) =>
        Resolve(address) is { Length: > 0 } resolved && new Uri(resolved) is { Query: "", Fragment: "", UserInfo: "" } url
            && url.AbsolutePath.EndsWith('/')
            ? resolved
            : "";

    /// <summary>A web address, whole or from "./" on; empty for anything else, such as an error page.</summary>
    private string Resolve(string? address)
    {
        if (address?.StartsWith("./", StringComparison.Ordinal) == true)
            address = game.Options.ServerAddress + address[2..];
        return Uri.TryCreate(address, UriKind.Absolute, out var url) && url.Scheme is "http" or "https" ? url.AbsoluteUri : "";
    }
}
