using Lunabel.Core.Requests;
using Lunabel.Game.Services;

namespace Lunabel.Game.UI.Settings;

/// <summary>What the settings do to the account itself. Nothing changes on this device before the server has agreed.</summary>
internal static class AccountChanges
{
    public static readonly Price RenamePrice = new(Currency.Ruby, 1_250);

    /// <summary>The words that refuse a new name; null when the server may be asked.</summary>
    public static string? RenameRefusal(string name)
    {
        if (name != "" && !RenamePrice.CanPay(Data))
            return RenamePrice.Currency.Shortage;
        return (name == Data.UserName ? "PopUI/설정_같은닉네임" : NicknameTexts.FaultOf(name)) is { } fault ? T(fault) : null;
    }

    /// <returns>Whether the account has the name now.</returns>
    public static async Task<bool> Rename(string name)
    {
        using var wait = App.Cover.Hold();
        var answer = await App.Server.Ask(SettingEndpoints.Rename, Data.UID, name);
        string word = answer.Failed && await NameOnServer() == name ? SettingEndpoints.Change : answer.Fields('◇')[0];
        if (word != SettingEndpoints.Change)
        {
            Toast(T(NicknameTexts.RefusalOf(word)));
            return false;
        }

        Play(UiSound.RewardGet);
        Toast(T("PopUI/설정_닉네임변경완료", name));
        Data.UserName = name;
        App.Settings.Write();
        RenamePrice.Currency.Add(Data, -RenamePrice.Amount);
        Data.DataSave(SaveType.Grant);
        App.Lifetime.Run(() => App.Support.OnUpdateGameUser(logInAgain: false));
        return true;
    }

    /// <summary>Moves a guest's account to the platform profile.</summary>
    public static async Task Link()
    {
        if (!Data.IsGuest)
        {
            Toast(T("PopUI/설정_이미연동"));
            return;
        }

        using var wait = App.Cover.Hold();
        if (await App.Support.SignIn() is not { } profile)
            return;

        switch (await Ask(SettingEndpoints.Link, Data.UID, profile))
        {
            case SettingEndpoints.Change:
                Play(UiSound.RewardGet);
                Toast(T("PopUI/타이틀_로그인성공"));
                App.Settings.MoveAccount(profile);
                (Data.UID, Data.IsGuest) = (profile, false);
                App.Settings.Write();
                Data.DataSave(SaveType.Grant);
                await App.Support.OnUpdateGameUser(logInAgain: true);
                await App.Shop.AskState();
                break;
            case SettingEndpoints.Already:
                Toast(T("PopUI/설정_계정연동불가"), 6);
                break;
            case var word:
                Toast(T(ServiceTexts.FailureOf(word)));
                break;
        }
    }

    /// <summary>Erases the account and this device's settings, and quits.</summary>
    public static async Task Delete()
    {
        using var wait = App.Cover.Hold();
        var answer = await App.Server.Ask(SettingEndpoints.Delete, Data.UID);
        string word = answer.Failed ? "" : answer.Fields('◇')[0];
        // Only "None" says that nothing was deleted: after a lost or garbled answer, or a refusal, the account may be gone all
        // the same, and a game that played on would only find it gone at its next save.
        if (word is not (SettingEndpoints.Ok or SettingEndpoints.None) && await IsGone())
            word = SettingEndpoints.Ok;
        if (word != SettingEndpoints.Ok)
        {
            Toast(T(word == SettingEndpoints.None ? "PopUI/설정_계정탈퇴불가" : ServiceTexts.FailureOf(word)));
            return;
        }

        App.Saves.IsLoaded = false;
        App.Settings.Erase();
        App.Loop.Services.Host.Quit();
    }

    /// <summary>A rename whose answer was lost may have been done all the same: the server says the account's name.</summary>
    private static async Task<string?> NameOnServer() => (await App.Server.Ask(TitleEndpoints.DataCheck, Data.UID)).Text;

    /// <summary>A deletion whose answer was lost or unreadable may have been done all the same; only the server knows.</summary>
    private static async Task<bool> IsGone() => (await App.Server.Ask(TitleEndpoints.DataCheck, Data.UID)).Is(TitleEndpoints.NoData);

    private static async Task<string> Ask(Endpoint endpoint, params WireValue[] values) =>
        (await App.Server.Ask(endpoint, values)).Fields('◇')[0];
}
