using Lunabel.Core.Store;

namespace Lunabel.Core.Summons;

/// <summary>All that a press decides about a summon. Nothing that happens while the server is asked can change it.</summary>
/// <param name="Count">The results before any bonus: <see cref="Single"/> or <see cref="Eleven"/>.</param>
/// <param name="Copies">Of each result: 1, or <see cref="Tenfold"/> at ten times the price.</param>
public sealed record SummonOrder(SummonKind Kind, int Count, int Copies, bool TicketMode)
{
    public const int Single = 1;
    public const int Eleven = 11;
    public const int Tenfold = 10;

    /// <summary>Eleven summons cost as much as ten.</summary>
    private const int PaidOfEleven = 10;

    public Price Price => TicketMode ? new Price(Currency.MagicTicket, Paid) : new Price(Currency.Ruby, Paid * Kind.Rubies);

    public int Experience => Count * Copies;

    private int Paid => (Count == Eleven ? PaidOfEleven : Count) * Copies;

    /// <summary>Spells are paid with tickets while any is held, also when there are too few.</summary>
    public static SummonOrder Of(Data_MG data, SummonKind kind, int count, bool tenfold = false) =>
        new(kind, count, tenfold && kind.IsSpell && count == Eleven ? Tenfold : 1, kind.IsSpell && data.MagicTicket > 0);

    /// <summary>Whether the tickets held would pay for a tenfold summon.</summary>
    public static bool HasTenfoldTickets(Data_MG data) => data.MagicTicket >= PaidOfEleven * Tenfold;

    /// <summary>The same once more. It may go over from rubies to tickets, but never from tickets to rubies.</summary>
    public SummonOrder Again(Data_MG data) => TicketMode ? this : Of(data, Kind, Count, Copies == Tenfold);

    public int BonusCount(Data_MG data) => Count == Eleven ? Math.Min(data[Kind.Level], SummonKind.MaxLevel) : 0;
}
