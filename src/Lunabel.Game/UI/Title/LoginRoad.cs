/*
 * Brings the title from launch to a start button that can be pressed. Begin connects to the
 * service where the edition needs it, then either shows the start button for a stored UID or goes
 * through the gate to the login panel. Signing in and playing as a guest both end in DataCheck_Co,
 * which finds an existing nickname or opens the form for a new one. NameCheck_Co registers that
 * new name, and Adopt finishes both cases. The UID must be stored before NameCheck_Co runs,
 * because the registration is sent under it.
 */
using Lunabel.Core;
using Lunabel.Core.Requests;
using Lunabel.Game.Services;

namespace Lunabel.Game.UI.Title;

/// <summary>From the launch to the start button: finds the server and, on a device that has none yet, the account.</summary>
internal sealed class LoginRoad(TitleUI title)
{
    private const float GateRetrySeconds = 1;

    private readonly SingleFlight _flight = new();
    /// <summary>
    /// Starts true outside the Korean edition. The gate's answer can only turn it on, never off.
    /// </summary>
    private bool _admitsGuests = !Data.IsKoreanEdition;

    public async Task Begin()
    {
        title.Turn(new LoadingLine("PopUI/타이틀_서버연결중"));
        if (Data.IsKoreanEdition)
        {
            // The Korean edition takes only notices from the service, and does not wait for them.
            Data.IsGuest = false;
            App.Settings.Write();
        }
        else if (!await GlobalInit())
        {
            // Retrying runs Begin from the top, so the connection is tried anew.
            title.Cover(NoticePanel.Trouble(ServiceTexts.ConnectionFailed, () => title.Run(Begin)));
            return;
        }

        if (Data.UID == "")
            await Login_Access_Co();
        else
            title.StartButtonActive();
    }

    /// <summary>Makes the account under a name that has passed the filter.</summary>
    public async Task NameCheck_Co(string name)
    {
        // Only the first field decides; a word other than Insert is told to the player and nothing
        // is stored.
        string word = (await App.Server.Ask(title, TitleEndpoints.Register, Data.UID, name, Data.PushToken)).Fields('◈')[0];
        if (word != TitleEndpoints.Insert)
        {
            TitleUI.Tell(NicknameTexts.RefusalOf(word));
            return;
        }

        Toast(T("PopUI/타이틀_닉네임생성완료"));
        Adopt(name);
    }

    private static async Task<bool> GlobalInit()
    {
        App.Support.LogEvent("app_game_server_login_start");
        bool connected = await App.Service.Connected();
        if (connected)
            App.Support.LogEvent("app_game_server_login_end");
        return connected;
    }

    private async Task Login_Access_Co()
    {
        Answer answer;
        // Without the gate there is no login, so this asks again after a second for as long as the
        // request fails.
        while ((answer = await App.Server.Gate(GateEndpoints.Login)).Failed)
        {
            Toast(T("PopUI/타이틀_로그인인터넷필요"));
            await title.Seconds(GateRetrySeconds);
        }

        string[] fields = answer.Fields('★');
        // Guests are also admitted when this program is newer than the server's version: 12
        // against 11 admits them, 11 against 11 changes nothing. TryInt writes the server's
        // version into Data on the way.
        if (fields is [StatusWord.Pass, var version, ..] && WireText.TryInt(version, out Data.SvVersion))
            _admitsGuests |= Data.Version > Data.SvVersion;
        // Both words open the panel; No merely brings no version to compare.
        if (fields[0] is StatusWord.Pass or StatusWord.No)
            LoginPanelActive();
        else
            title.Cover(NoticePanel.Trouble(ServiceTexts.FailureOf(fields[0]), () => title.Run(Begin)));
    }

    /// <summary>
    /// Both ways of logging in share one flight. A null guest action hides that button in the
    /// panel.
    /// </summary>
    private void LoginPanelActive() =>
        title.Turn(new LoginPanel(() => _flight.Run(SignIn), _admitsGuests ? () => _flight.Run(GuestLogin) : null));

    private async Task SignIn()
    {
        App.Support.LogEvent("app_social_platform_auth_start");
        // No id means no login took place; the panel is still up, so the player can choose again.
        if (await App.Support.SignIn() is not { } id)
            return;

        Toast(T("PopUI/타이틀_로그인성공"));
        await DataCheck_Co(id, asGuest: false);
    }

    private Task GuestLogin()
    {
        Toast(T("PopUI/타이틀_게스트성공"), 3.5f);
        return DataCheck_Co(App.Options.Device.Id, asGuest: true);
    }

    /// <summary>The login panel stays up until this has succeeded, so a failure leaves something to press.</summary>
    private async Task DataCheck_Co(string id, bool asGuest)
    {
        (Data.UID, Data.IsGuest) = (id, asGuest);
        App.Settings.Write();
        // The same text carries either a status word or the nickname itself. KeyError is ruled out
        // before the spelling test so that it cannot be adopted as a name, and what is not spelled
        // as a name is reported as a failure.
        string answer = (await App.Server.Ask(title, TitleEndpoints.DataCheck, id)).Text ?? "";
        if (answer == TitleEndpoints.NoData)
            title.NicknameActive();
        else if (answer != StatusWord.KeyError && NameFilter.IsSpelledAsName(answer))
            Adopt(answer);
        else
            TitleUI.Tell(ServiceTexts.FailureOf(answer));
    }

    /// <summary>
    /// The common end for a name just registered and one the server already knew: it is written to
    /// the settings before the start button appears.
    /// </summary>
    private void Adopt(string nickname)
    {
        Data.UserName = nickname;
        App.Settings.Write();
        title.StartButtonActive();
    }
}
