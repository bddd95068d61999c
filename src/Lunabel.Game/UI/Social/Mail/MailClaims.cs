using Lunabel.Core.Mail;
using Lunabel.Core.Purchases;
using Lunabel.Core.Requests;

namespace Lunabel.Game.UI.Social.Mail;

/// <summary>
/// The mail box's claims, one at a time. A claim is checked before it is sent, runs on the game's lifetime so that closing the
/// box or changing tab never drops its answer, and pays each mail once: its receipt goes into the save with its goods, and the
/// server answers the claim again until a save holding that receipt has arrived.
/// </summary>
internal sealed class MailClaims
{
    private const int Retries = 2;

    // The balances that a purchase's activity log reports before and after its goods, with their log codes.
    private static readonly (NumberKey Balance, int Code)[] Logged = [(Key.Ruby, 2), (Key.SilverKey, 14), (Key.RubyKey, 15)];
    private const string UnpayableKey = "PopUI/우편_받기불가";

    /// <summary>Told the shelf and number of each mail that has left the server's list.</summary>
    public event Action<MailShelf, int>? Removed;

    public bool IsClaiming { get; private set; }

    /// <summary>Whether this version can pay what the mail holds.</summary>
    public static bool CanPay(MailShelf shelf, MailEntry mail) => shelf.IsPurchases
        ? Products.Find(mail.Title, Data.ServerTpye) is not null
        : MailReward.Find(mail.Reward) is { } reward && reward.AmountOf(mail.Amount) is not null;

    public void Claim(MailShelf shelf, MailEntry mail)
    {
        if (IsClaiming)
            return;
        if (!CanPay(shelf, mail))
        {
            Toast(T(UnpayableKey));
            return;
        }

        IsClaiming = true;
        App.Lifetime.Run(async () =>
        {
            try
            {
                using var wait = App.Cover.Hold();
                await Ask(shelf, mail);
            }
            finally
            {
                IsClaiming = false;
            }
        });
    }

    private async Task Ask(MailShelf shelf, MailEntry mail)
    {
        var answer = await App.Server.Ask(shelf.Claim, Data.UID, mail.Number);
        // The server answers a repeat as the first, so a lost answer is asked for again.
        for (int retry = 0; retry < Retries && answer.Failed; retry++)
            answer = await App.Server.Ask(shelf.Claim, Data.UID, mail.Number);
        if (App.Server.Explain(answer))
            return;

        string[] fields = answer.Fields('◇');
        string status = shelf.IsPurchases ? fields[0] : fields.ElementAtOrDefault(1) ?? "";
        if (status == StatusWord.No)
            Toast(T("PopUI/우편_점검중"));
        else if (status == MailEndpoints.Expired)
        {
            Toast(T("PopUI/우편_만료우편"));
            Removed?.Invoke(shelf, mail.Number);
        }
        else if (status == PurchaseEndpoints.Get)
        {
            if (shelf.IsPurchases)
                await App.Shop.RecordUnreported(mail.Title);
            Pay(shelf, mail);
        }
    }

    // The mail as listed was checked before the claim; the server's answer only says that it may be paid.
    private void Pay(MailShelf shelf, MailEntry mail)
    {
        if (!Receipts.Add(Data, Receipts.OfMail(mail.Number)))
        {
            Removed?.Invoke(shelf, mail.Number);
            return;
        }

        if (shelf.IsPurchases)
            Deliver(Products.Find(mail.Title, Data.ServerTpye)!);
        else
            Pay(MailReward.Find(mail.Reward)!, mail.Amount);

        Data.DataSave(SaveType.Grant);
        Play(UiSound.RewardGet);
        if (mail.Reward != MailReward.Empty)
            Toast(T(shelf.ClaimedKey));
        Removed?.Invoke(shelf, mail.Number);
    }

    private static void Pay(MailReward reward, string amount)
    {
        string? before = reward.Currency is { } currency ? Short(currency.Balance(Data)) : null;
        reward.Pay(Data, reward.AmountOf(amount)!.Value);
        if (reward is { Currency: { } paid, LogCode: { } code })
            Log(code, before!, Short(paid.Balance(Data)));
    }

    private static void Deliver(Product product)
    {
        string[] before = [.. Logged.Select(logged => Short(Data[logged.Balance]))];
        product.Deliver(Data);
        for (int at = 0; at < Logged.Length; at++)
            Log(Logged[at].Code, before[at], Short(Data[Logged[at].Balance]));
    }

    private static void Log(int code, string before, string after) =>
        App.Server.Run(() => App.Server.Log(ActivityType.Granted, code, before, after));
}
