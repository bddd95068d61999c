using System.Globalization;
using Lunabel.Core.Requests;
using Lunabel.Core.Store;

namespace Lunabel.Core.Away.Compensation;

/// <summary>Pays compensations, and keeps what the player and the server's log are to be told of them.</summary>
internal sealed class Ledger(Data_MG data)
{
    public Data_MG Data => data;

    public List<CompensationLine> Lines { get; } = [];

    public List<ActivityLog> Logs { get; } = [];

    /// <param name="reason">Null pays without a line.</param>
    public void Pay(Reason? reason, Currency currency, double amount)
    {
        currency.Add(data, amount);
        if (reason is not null && (!reason.IsKoreanOnly || data.IsKoreanEdition))
            Lines.Add(new CompensationLine(reason, new Reward(currency, amount)));
    }

    public void Log(int item, double amount, double second = 0, ActivityType type = ActivityType.Compensation) =>
        Logs.Add(new ActivityLog(type, item, amount.ToString("F0", CultureInfo.InvariantCulture), second));
}
