using Lunabel.Core.Purchases;
using Lunabel.Core.Requests;

namespace Lunabel.Rig.Load;

/// <summary>
/// The settings screen's requests: a coupon typed in the game or on the reward page, a new name, the guest's link to a profile
/// and the account's deletion, and the game's error reports.
/// </summary>
internal sealed partial class LoadPlayer
{
    /// <summary>How many times the coupon paid this player; more than once is a fault.</summary>
    public int CouponsPaid { get; private set; }

    /// <summary>Uses of the coupon that were never answered, which the server may hold or not.</summary>
    public int CouponsUnanswered { get; private set; }

    /// <summary>The name that the server last answered as taken.</summary>
    public string? Renamed { get; private set; }

    /// <summary>A rename never answered, which the server may hold or not.</summary>
    public string? RenameUnanswered { get; private set; }

    /// <summary>Whether the server answered the account as gone, or a deletion whose answer was lost.</summary>
    public bool Deleted { get; private set; }

    public bool DeleteUnanswered { get; private set; }

    public Told Errors { get; } = new();

    /// <summary>The reward page's coupon, answered as mailed; more than once is a fault.</summary>
    public Told PageCoupons { get; } = new();

    /// <summary>The profile that the guest's account was answered as linked to, or whose link was never answered.</summary>
    public string? LinkedFrom { get; private set; }

    public string? LinkUnanswered { get; private set; }

    /// <summary>
    /// A coupon typed twice: the gate, the code and the grant's save that holds what it paid, and the code again, which must pay
    /// nothing more.
    /// </summary>
    public async Task UseCoupon(string code)
    {
        for (int use = 0; use < 2; use++)
        {
            await Ask(GateEndpoints.Coupon, GateEndpoints.AnyVersion);
            string answer = await Ask(SettingEndpoints.Coupon, code, Uid);
            if (answer == "")
            {
                CouponsUnanswered++;
                continue;
            }

            if (answer.Split('◇')[0] != SettingEndpoints.Use)
            {
                if (answer != SettingEndpoints.AlreadyUse)
                    record.Fault(Uid, $"the coupon answered \"{answer}\"");
                continue;
            }

            if (!PaysCoupon(code))
                continue;

            CouponsPaid++;
            if (CouponsPaid > 1)
                record.Fault(Uid, "the coupon paid twice");
            await Upload(SaveType.Grant);
        }
    }

    /// <summary>
    /// The game pays a coupon once, by the receipt that its save keeps: the server answers it again until a stored save holds it.
    /// </summary>
    private bool PaysCoupon(string code) => Receipts.Add(_save, Receipts.OfCoupon(code));

    /// <summary>A new name, as the settings screen asks for it, then the grant's save that pays its price.</summary>
    public async Task Rename(string name)
    {
        string answer = await Ask(SettingEndpoints.Rename, Uid, name);
        if (answer == SettingEndpoints.Change)
        {
            (Renamed, _save.UserName) = (name, name);
            await Upload(SaveType.Grant);
            await Ask(PublisherEndpoints.UpdateUser, [.. Player, Name]);
        }
        else if (answer == "")
        {
            RenameUnanswered = name;
        }
        else
        {
            record.Fault(Uid, $"the rename answered \"{answer}\"");
        }
    }

    /// <summary>
    /// The same coupon typed twice on the reward page, each with the token that the settings screen asks for: the first mails its
    /// reward, the second is answered as used.
    /// </summary>
    public async Task UsePageCoupon(string code)
    {
        for (int use = 0; use < 2; use++)
        {
            string version = GameVersion.NameOf(GateEndpoints.AnyVersion);
            string given = await Ask(PublisherEndpoints.RewardToken, [.. Player, Name, Device, Uid, version, Locale, Locale, Culture]);
            if (ServiceJson.Unwrap<TokenAnswer>(new Answer(given))?.Token is not { } token)
            {
                record.Fault(Uid, $"the reward page's token answered \"{given}\"");
                return;
            }

            string answer = await Ask(PublisherEndpoints.Redeem, token, code);
            bool mailed = CouponReward.From(new Answer(answer)) is not null;
            PageCoupons.Note(answer, mailed);
            if (!mailed && answer is not (SettingEndpoints.AlreadyUse or ""))
                record.Fault(Uid, $"the reward page's coupon answered \"{answer}\"");
        }

        if (PageCoupons.Booked > 1)
            record.Fault(Uid, "the reward page's coupon mailed twice");
    }

    /// <summary>
    /// The guest's account moved to a platform profile, as the settings screen links it: the link, the save under the new id, and
    /// the support service told and signed in again. Done last, since a link whose answer was lost leaves the game under the old id.
    /// </summary>
    public async Task Link(string profile)
    {
        string answer = await Ask(SettingEndpoints.Link, Uid, profile);
        if (answer == "")
        {
            LinkUnanswered = profile;
            return;
        }

        if (answer != SettingEndpoints.Change)
        {
            record.Fault(Uid, $"the link answered \"{answer}\"");
            return;
        }

        (LinkedFrom, Uid) = (Uid, profile);
        await Upload(SaveType.Grant);
        await Ask(PublisherEndpoints.UpdateUser, [.. Player, Name]);
        await LogInToSupport(GameVersion.NameOf(GateEndpoints.AnyVersion));
    }

    /// <summary>The account erased from the settings screen; the player plays no more.</summary>
    public async Task Delete()
    {
        string answer = await Ask(SettingEndpoints.Delete, Uid);
        Deleted = answer == SettingEndpoints.Ok;
        DeleteUnanswered = answer == "";
        if (!Deleted && !DeleteUnanswered)
            record.Fault(Uid, $"the deletion answered \"{answer}\"");
    }

    /// <summary>An error that the game caught, reported with its trace.</summary>
    public async Task ReportError()
    {
        string answer = await Ask(LogEndpoints.Error, Uid, Name, "at Lunabel.Load.Errand()");
        Errors.Note(answer, answer == StatusWord.OK);
    }
}
