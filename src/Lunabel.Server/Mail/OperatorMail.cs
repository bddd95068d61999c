using Lunabel.Core.Mail;
using Lunabel.Server.Accounts;

namespace Lunabel.Server.Mail;

/// <summary>A normal mail that the server's operator sends to one player, or to every player who is not banned.</summary>
public static class OperatorMail
{
    /// <summary>The sender line of the server's own mails, unless a setting names another.</summary>
    public const string Sender = "Lunabel";

    /// <param name="uid">The player's id, or null for all.</param>
    /// <returns>How many players it reached.</returns>
    /// <exception cref="ArgumentException">The reward is no kind that a mail
    /// pays, the amount is no gift, or no player has the id.</exception>
    public static int Send(GameServer server, string? uid, Letter letter)
    {
        if (MailReward.Find(letter.RewardType) is not { } reward
            || (reward.Currency is not null && reward.AmountOf(letter.RewardAmount) is null))
            throw new ArgumentException($"A mail cannot pay {letter.RewardAmount} {letter.RewardType}.");

        return server.Transact(call =>
        {
            if (uid is not null)
            {
                call.SendMail(call.FindAccount(uid) ?? throw new ArgumentException($"No player has the id {uid}."), letter);
                return 1;
            }

            return call.SendMailToAll(letter);
        });
    }
}
