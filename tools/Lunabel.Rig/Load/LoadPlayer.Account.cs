using Lunabel.Core.Purchases;
using Lunabel.Core.Requests;
using Lunabel.Core.Store;

namespace Lunabel.Rig.Load;

/// <summary>The settings screen's requests: a coupon, a new name and the account's deletion, and the game's error reports.</summary>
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
