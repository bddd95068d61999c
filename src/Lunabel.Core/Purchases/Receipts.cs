using Lunabel.Core.Store;

namespace Lunabel.Core.Purchases;

/// <summary>
/// The mails whose goods, the orders whose records, the mode runs whose pay, the items won, the coupons and the world boss's
/// rewards paid that a save holds, newest last. They travel in the same save as what they
/// paid, so a game that died before that save reached the server has neither and is paid again, and one that has both is not.
/// </summary>
public static class Receipts
{
    /// <summary>
    /// How many are kept. The server settles a mail, a coupon, a season reward, a win, an order and a mode's run with the first
    /// upload that holds its receipt, and the device forgets an order or a mode's result once the server holds a save with its receipt, so
    /// a receipt is needed only for the few saves after it.
    /// </summary>
    public const int Kept = 32;

    private const char Separator = ',';
    private const string MailMark = "m", OrderMark = "o", RunMark = "r", WinMark = "w", CouponMark = "c", BossRewardMark = "b",
        RewardedBossMark = "s";

    public static string OfMail(long number) => MailMark + number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static string OfOrder(string order) => OrderMark + order;

    /// <summary>A mode's run whose booked result paid.</summary>
    public static string OfRun(string run) => RunMark + run;

    /// <summary>An accessory or artifact won, by the key of its booking.</summary>
    public static string OfWin(string key) => WinMark + key;

    /// <summary>A coupon whose reward the game paid itself, by a digest of its code, which may hold any letter.</summary>
    public static string OfCoupon(string code) =>
        CouponMark + Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(code)), 0, 8);

    /// <summary>The world boss's season reward, taken in the time of the boss of this index.</summary>
    public static string OfBossReward(int boss) => BossRewardMark + boss.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The world boss's season reward of the boss of this index, whenever it was taken.</summary>
    public static string OfRewardedBoss(int boss) => RewardedBossMark + boss.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static bool Holds(Data_MG data, string receipt) => All(data).Contains(receipt);

    /// <summary>Every receipt that the save holds, oldest first.</summary>
    public static string[] All(Data_MG data) => All(data.Receipts);

    /// <summary>Every receipt of a save's receipts as it writes them, oldest first.</summary>
    public static string[] All(string receipts) => receipts.Split(Separator, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Keeps a receipt; false, with nothing changed, when the save holds it already and so what it pays.</summary>
    public static bool Add(Data_MG data, string receipt)
    {
        string[] all = All(data);
        if (all.Contains(receipt))
            return false;

        data.Receipts = string.Join(Separator, all.Append(receipt).TakeLast(Kept));
        return true;
    }

    /// <summary>The numbers of the mails whose goods these receipts hold.</summary>
    public static IEnumerable<long> Mail(IEnumerable<string> receipts) => receipts
        .Where(receipt => receipt.StartsWith(MailMark, StringComparison.Ordinal))
        .Select(receipt => long.TryParse(receipt.AsSpan(MailMark.Length), out long number) ? number : 0)
        .Where(number => number > 0);

    /// <summary>The ids of the orders whose records these receipts hold.</summary>
    public static IEnumerable<string> Orders(IEnumerable<string> receipts) => Marked(receipts, OrderMark);

    /// <summary>The ids of the mode runs whose pay these receipts hold.</summary>
    public static IEnumerable<string> Runs(IEnumerable<string> receipts) => Marked(receipts, RunMark);

    /// <summary>The keys of the items won that these receipts hold.</summary>
    public static IEnumerable<string> Wins(IEnumerable<string> receipts) => Marked(receipts, WinMark);

    /// <summary>The indexes of the bosses in whose time these receipts hold the season reward taken.</summary>
    public static IEnumerable<int> BossRewards(IEnumerable<string> receipts) => Indexes(receipts, BossRewardMark);

    /// <summary>The indexes of the bosses whose season rewards these receipts hold.</summary>
    public static IEnumerable<int> RewardedBosses(IEnumerable<string> receipts) => Indexes(receipts, RewardedBossMark);

    /// <summary>Whether these receipts hold any coupon's.</summary>
    public static bool HoldCoupons(IEnumerable<string> receipts) => Marked(receipts, CouponMark).Any();

    private static IEnumerable<int> Indexes(IEnumerable<string> receipts, string mark) => Marked(receipts, mark)
        .Select(index => int.TryParse(
            index,
            System.Globalization.NumberStyles.None,
            System.Globalization.CultureInfo.InvariantCulture,
            out int boss) ? boss : -1)
        .Where(boss => boss >= 0);

    private static IEnumerable<string> Marked(IEnumerable<string> receipts, string mark) => receipts
        .Where(receipt => receipt.Length > mark.Length && receipt.StartsWith(mark, StringComparison.Ordinal))
        .Select(receipt => receipt[mark.Length..]);
}
