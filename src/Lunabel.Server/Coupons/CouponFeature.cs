using System.Security.Cryptography;
using System.Text;
using Dapper;
using Lunabel.Core.Mail;
using Lunabel.Core.Purchases;
using Lunabel.Core.Requests;
using Lunabel.Server.Accounts;
using Lunabel.Server.Frame;
using Lunabel.Server.Mail;
using Lunabel.Server.Saves;

namespace Lunabel.Server.Coupons;

/// <summary>
/// Coupons, each once to an account. The Korean edition's client grants the reward, and a code it has used is answered with the
/// reward again until a stored save has held the coupon's receipt, so that a game that died before its save, or lost the answer,
/// is paid once at its next try; the reward page mails it.
/// </summary>
internal sealed class CouponFeature : Feature
{
    private const int TokenDigits = 32, TokenSeconds = 1800;

    public override IReadOnlyList<string> Migrations { get; } =
    [
        """
        CREATE TABLE used_coupons (
            account_id INTEGER NOT NULL REFERENCES accounts (id) ON DELETE CASCADE,
            code TEXT NOT NULL,
            series TEXT,
            PRIMARY KEY (account_id, code),
            UNIQUE (account_id, series));
        CREATE TABLE reward_tokens (
            account_id INTEGER PRIMARY KEY REFERENCES accounts (id) ON DELETE CASCADE,
            digest TEXT NOT NULL UNIQUE,
            expires_at INTEGER NOT NULL);
        """,
        """
        ALTER TABLE used_coupons ADD COLUMN by_game INTEGER NOT NULL DEFAULT 0;
        """,
        """
        ALTER TABLE used_coupons ADD COLUMN settled INTEGER NOT NULL DEFAULT 0;
        """,
        """
        ALTER TABLE reward_tokens ADD COLUMN redeemed TEXT;
        """,
    ];

    public override void Map(Routes routes)
    {
        routes.On(SettingEndpoints.Coupon, call => Book(call, call.PlayingAccount(call["UID"]), call["Coupon"], byGame: true));
        routes.On(PublisherEndpoints.RewardToken, IssueToken);
        routes.On(PublisherEndpoints.Redeem, Redeem);
    }

    /// <param name="byGame">The game pays the reward itself and saves the coupon's receipt with it, rather than a mail.</param>
    private static string Book(Call call, Account account, string code, bool byGame)
    {
        if (!call.Settings<CouponSettings>().Codes.TryGetValue(code, out var coupon))
            return SettingEndpoints.NoCoupon;

        // A coupon that was set up wrongly is not used up.
        if (CouponReward.Of(coupon.Kind, coupon.Amount) is not { } reward)
            return StatusWord.No;

        var use = new { account.Id, code, coupon.Series, byGame };
        if (call.Db.ExecuteScalar<bool?>(
                "SELECT by_game AND NOT settled FROM used_coupons WHERE account_id = @Id AND code = @code", use) is { } pending)
        {
            bool unpaid = byGame && pending && call.TryLoadSave(account) is { } save && !Receipts.Holds(save, Receipts.OfCoupon(code));
            return unpaid ? reward.AnswerText : SettingEndpoints.AlreadyUse;
        }

        bool booked = call.Db.Execute("INSERT OR IGNORE INTO used_coupons VALUES (@Id, @code, @Series, @byGame, 0)", use) == 1;
        return booked ? reward.AnswerText : SettingEndpoints.Dup;
    }

    private static string IssueToken(Call call)
    {
        string token = RandomNumberGenerator.GetHexString(TokenDigits);
        call.Db.Execute(
            "REPLACE INTO reward_tokens (account_id, digest, expires_at) VALUES (@Id, @digest, @Now + @TokenSeconds)",
            new { call.PlayingAccount(call["user_uid"]).Id, digest = Digest(token), call.Now, TokenSeconds });
        return ServiceJson.Wrap(new TokenAnswer(token));
    }

    /// <summary>
    /// A token redeems one code. Asked again with that code while it lasts, as after a lost answer, it answers the reward that it
    /// mailed once more and mails nothing; with another code it has expired.
    /// </summary>
    private static string Redeem(Call call)
    {
        var token = new { digest = Digest(call["token"]), call.Now, code = call["code"] };
        const string Owner =
            "SELECT uid, redeemed FROM reward_tokens JOIN accounts ON id = account_id WHERE digest = @digest AND expires_at > @Now";
        if (call.Db.QuerySingleOrDefault<(string Uid, string? Redeemed)?>(Owner, token) is not { } held)
            return PublisherEndpoints.Expired;
        if (held.Redeemed is { } redeemed)
            return redeemed == call["code"] && Mailed(call, redeemed) is { } again ? again.AnswerText : PublisherEndpoints.Expired;

        var account = call.PlayingAccount(held.Uid);
        // This road pays by mail, which carries fewer kinds than the Korean edition's client grants: such a coupon is not used up.
        if (call.Settings<CouponSettings>().Codes.TryGetValue(call["code"], out var coupon) && MailReward.Find(coupon.Kind) is null)
            return StatusWord.No;

        string answer = Book(call, account, call["code"], byGame: false);
        if (CouponReward.From(new Answer(answer)) is { } reward)
        {
            call.SendMail(
                account,
                new Letter(MailWords.CouponSender, MailWords.CouponTitle, call["code"], reward.Kind.Name, WireText.Of(reward.Amount)));
            call.Db.Execute("UPDATE reward_tokens SET redeemed = @code WHERE digest = @digest", token);
        }

        return answer;
    }

    private static CouponReward? Mailed(Call call, string code) =>
        call.Settings<CouponSettings>().Codes.TryGetValue(code, out var coupon) ? CouponReward.Of(coupon.Kind, coupon.Amount) : null;

    private static string Digest(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}
