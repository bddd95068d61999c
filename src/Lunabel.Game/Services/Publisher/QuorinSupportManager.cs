using Lunabel.Core.Requests;
using Lunabel.Game.Services.Platform;

namespace Lunabel.Game.Services.Publisher;

/// <summary>The player as the publisher knows them: their platform profile, the support login and the game's named events.</summary>
public sealed class QuorinSupportManager(LunabelGame game, ISignIn signIn, IAnalytics analytics)
{
    private const string NetworkIdKey = "velmora_networkuid";
    private const int UnknownGraphicsMemory = 0;

    private static readonly string[] UnusableIds = ["", "Unavailable Player Identification", "UnknownID", "unavailable"];

    private string? _countryCode;

    private DeviceInfo Device => game.Options.Device;

    private string NetworkId => game.Loop.Services.Settings.GetString(NetworkIdKey);

    private WireValue[] Player => [game.Data.ServerTpye, game.Data.UserIndex, game.Data.UID];

    private WireValue[] Languages =>
        [game.Service.VersionName, Language.Current.ServiceName, Language.Of(Device.Culture).ServiceName, Device.Culture.Name];

    private WireValue[] Hardware =>
    [
        Uri.EscapeDataString(Device.Model), Uri.EscapeDataString(Device.System),
        Device.MemoryMegabytes, Device.Graphics, UnknownGraphicsMemory,
    ];

    public void LogEvent(string name) => analytics.LogEvent(name);

    public void LogEvent(string name, long number) => analytics.LogEvent(name, number);

    /// <summary>Runs once, when the game starts. The local log needs no setting up, so it is ready at once.</summary>
    public void Start()
    {
        LogEvent("start_plugin_init_start");
        LogEvent($"start_plugin_{analytics.KitName}_init_end");
    }

    /// <summary>Signs in with the platform and gives the player's id. After a failure it is null, and the player has been told.</summary>
    public async Task<string?> SignIn()
    {
        Toast(T("PopUI/타이틀_로그인중"));
        if (await signIn.Authenticate() is not { } id || UnusableIds.Contains(id))
        {
            Toast(T("PopUI/타이틀_로그인실패"));
            return null;
        }

        SetSocialUID(id);
        return id;
    }

    /// <summary>True when the support service has taken the login.</summary>
    public Task<bool> UserLogin()
    {
        LogEvent("support_server_login_start");
        return QSUserLogin();
    }

    /// <summary>Tells the support service of a new nickname or id. The Korean edition has nobody to tell.</summary>
    public async Task OnUpdateGameUser(bool logInAgain)
    {
        if (game.Data.IsKoreanEdition)
            return;

        if ((await Ask(PublisherEndpoints.UpdateUser, [.. Player, game.Data.UserName])).Accepted && logInAgain)
            await QSUserLogin();
    }

    /// <summary>Lets the publisher deliver its mail. The mail box opens after it, whatever came of it.</summary>
    public Task CheckNoticeMail() => Ask(PublisherEndpoints.NoticeMail);

    /// <summary>The token that lets the reward page act for this account; null when none was given.</summary>
    public async Task<string?> GetQuorinRewardToken()
    {
        var answer = await Ask(PublisherEndpoints.RewardToken, [.. Player, game.Data.UserName, Device.Id, NetworkId, .. Languages]);
        return ServiceJson.Unwrap<TokenAnswer>(answer)?.Token;
    }

    public Task<Answer> Ask(Endpoint endpoint, params WireValue[] values) => game.Server.AskAt(game.Service.SupportUrl, endpoint, values);

    /// <summary>The first profile to sign in stays the device's.</summary>
    private void SetSocialUID(string id)
    {
        if (NetworkId != "")
            return;

        game.Loop.Services.Settings.SetString(NetworkIdKey, id);
        game.Loop.Services.Settings.Commit();
    }

    private async Task<bool> QSUserLogin()
    {
        game.Lifetime.Run(UserCheck);
        _countryCode ??= ServiceJson.Read<CountryAnswer>(await game.Service.Ask(PublisherEndpoints.Country))?.CountryCode;
        bool loggedIn = false;
        if (_countryCode is not null)
        {
            WireValue[] form = [.. Player, Device.Id, NetworkId, game.Data.UserName, .. Languages, _countryCode, .. Hardware];
            loggedIn = (await Ask(PublisherEndpoints.Login, form)).Accepted;
            LogEvent(loggedIn ? "service_server_login_success" : "support_server_login_error");
        }

        game.Lifetime.Run(CheckNoticeMail);
        return loggedIn;
    }

    private Task UserCheck() => game.Service.Ask(
        PublisherEndpoints.UserCheck,
        [
            game.Server.Signer[PublisherEndpoints.ClientKey], Device.Id, NetworkId,
            game.Service.VersionName, Language.Current.ServiceName, Device.Culture.Name, .. Hardware,
        ]);
}
