/*
 * Answers the requests that make, look up, rename, link and delete an account. Register uses a
 * save drafted ahead of it, while Rename and Link start from PlayingAccount, which throws for an
 * unknown or banned account.
 */
using Lunabel.Core.Requests;
using Lunabel.Server.Frame;
using Lunabel.Server.Mail;

namespace Lunabel.Server.Accounts;

/// <summary>An account's life: made, renamed, linked and deleted. Each request may be repeated, since its answer can get lost.</summary>
internal sealed class ProfileFeature : Feature
{
    public override void Map(Routes routes)
    {
        routes.Read(TitleEndpoints.DataCheck, call => call.Account()?.Nickname ?? TitleEndpoints.NoData);
        routes.On(TitleEndpoints.Register, Register, look: call => call.DraftFirstSave(call["Nickname"]));
        routes.On(SettingEndpoints.Rename, Rename);
        routes.On(SettingEndpoints.Link, Link);
        routes.On(SettingEndpoints.Delete, Delete);
    }

    private static string Register(Call call)
    {
        var earlier = call.Account();
        if (earlier is { LoginToken: not null } or { Banned: true })
            throw new RefusedException("The id has an account already.");

        // Comes before MaySignUp, which books the attempt, so a refused name uses up no share. The
        // earlier account does not count as another holder of the name.
        if (call.RefusalOf(call["Nickname"], earlier) is { } refusal)
            return refusal;

        if (!call.MaySignUp())
            return StatusWord.No;

        // An account that was never entered is left of an attempt whose answer got lost.
        if (earlier is not null)
            call.DeleteAccount(earlier);

        // An earlier row must be gone by now: uid and nickname are unique, so the insert would be
        // ignored and CreateAccount would throw.
        call.CreateAccount(call["UID"], call["Nickname"], (FirstSaveDraft)call.Prepared!);
        return TitleEndpoints.Insert;
    }

    private static string Rename(Call call)
    {
        var (account, name) = (call.PlayingAccount(call["UID"]), call["ChangeNick"]);
        if (call.RefusalOf(name, account) is { } refusal)
            return refusal;

        call.Rename(account, name);
        return SettingEndpoints.Change;
    }

    private static string Link(Call call)
    {
        var (account, profile) = (call.PlayingAccount(call["GuestID"]), call["ChangeUID"]);
        if (profile == "")
            throw new RefusedException("The profile has no id.");

        // A repeated link ends here: the guest id still finds the moved account through former_uid
        // and the profile finds it through uid, so the ids match and the answer is Change again.
        if (call.FindAccount(profile) is { } owner)
            return owner.Id == account.Id ? SettingEndpoints.Change : SettingEndpoints.Already;

        call.MoveTo(account, profile);
        call.MarkGuest(account, isGuest: false);
        return SettingEndpoints.Change;
    }

    private static string Delete(Call call)
    {
        switch (call.Account())
        {
            case { Banned: true }:
                return SettingEndpoints.None;
            case { } account:
                call.DeleteAccount(account);
                break;
        }

        // An unknown account matches no case and arrives here, so a repeated deletion gets Ok too.
        return SettingEndpoints.Ok;
    }
}
